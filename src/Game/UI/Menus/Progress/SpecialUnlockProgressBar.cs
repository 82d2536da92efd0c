/*
 * Shows the player's design progress against the nearest threshold among the locked special
 * models. GetProgressToNextUnlock sets the bar, without animation after enabling and animated once
 * a video on ShoeProgressScreen has added progress.
 */
namespace Palvane.UI;

/// <summary>The progress towards the next special shoe model.</summary>
public sealed class SpecialUnlockProgressBar : Component
{
    public required ProgressBar progressBar;

    public void GetProgressToNextUnlock()
    {
        UserData player = GameManager.Instance.UserData;
        IEnumerable<NormalLevelData> locked = ContentManager.Instance.LevelLibrary.NormalLevelData.Where(level =>
            level is { DisplayType: DisplayType.Special, IsFakeData: false } && !player.HasUnlockedLevel(level.Id)
        );
        // With models at 40, 25 and 60 still locked, the maximum is 25. The cast to int? makes Min
        // give null for an empty sequence, where a plain int would throw.
        progressBar.MaxValue = locked.Min(level => (int?)level.DesignsToUnlock) ?? 0;
        progressBar.Value = player.GetDesignProgress();
    }

    protected override void Wake() => this.RequireAssigned(progressBar);

    protected override void OnEnable()
    {
        ShoeProgressScreen.OnProgressSpedUp += OnProgressSpedUp;
        progressBar.Animates = false;
    }

    protected override void OnDisable() => ShoeProgressScreen.OnProgressSpedUp -= OnProgressSpedUp;

    private void OnProgressSpedUp()
    {
        progressBar.Animates = true;
        GetProgressToNextUnlock();
    }
}
