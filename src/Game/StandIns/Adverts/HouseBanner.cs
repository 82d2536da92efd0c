namespace Palvane.Game.StandIns;

/// <summary>A slim strip with the game's slogan. Asked for before it is created, it appears once it is.</summary>
public sealed class HouseBanner(ModalLayer layer) : IBannerAds
{
    private Component? strip;
    private bool isWanted;

    public event Action<string>? Loaded;

    // The slogan is always at hand.
    public event Action<string>? LoadFailed
    {
        add { }
        remove { }
    }

    public void Create(string unitId, BannerPosition position)
    {
        strip ??= layer.AddBanner("Advert/Slogan");
        strip.Transform.SiblingIndex = 0;
        SetWanted(isWanted);
        Loaded?.Invoke(unitId);
    }

    // The strip fills its place in its own colours, so neither setting has anything to change.
    public void SetExtraParameter(string unitId, string key, string value) { }

    public void SetBackground(string unitId, Color colour) { }

    public void Show(string unitId) => SetWanted(true);

    public void Hide(string unitId) => SetWanted(false);

    private void SetWanted(bool wanted)
    {
        isWanted = wanted;
        strip?.SceneObject.SetActive(wanted);
    }
}
