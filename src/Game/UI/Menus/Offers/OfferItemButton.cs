namespace Palvane.UI;

/// <summary>One offer of the offers panel: what to do, and what it pays.</summary>
public sealed class OfferItemButton : Component
{
    public const float Height = 76f;

    private const string RewardFormat = "+${0}";

    private Label _rewardLabel = null!;
    private Label taskLabel = null!;
    private Button _button = null!;
    private Image _buttonImage = null!;
    private SceneObject _loadingGO = null!;
    private RewardedVideoButton _rvButton = null!;

    public static ArtShelf<SceneObject> Templates { get; } = new("widget", ["OfferButton"], _ => Build().SceneObject);

    public Button Button => _button;

    public void Load(OfferData offer)
    {
        bool isVideo = offer.Type == OfferType.WatchAd;
        Name = offer.Id;
        _buttonImage.Sprite = offer.ButtonSprite;
        taskLabel.Text = Localization.Translate($"Offers/{offer.Id}");
        _rewardLabel.Text = string.Format(RewardFormat, offer.Reward);
        _loadingGO.SetActive(isVideo);
        _rvButton.Enabled = isVideo;
    }

    private static OfferItemButton Build()
    {
        ListCard card = Widgets.Detached.AddListCard(default, default).Sized(295, Height);
        TextStyle.Button.Left.In(Palette.Money).ApplyTo(card.Detail);
        SceneObject loading = card
            .Body.AddSpinner(24, Tone.Sky.Bottom)
            .Pin(Alignment.Right, 24, 24, dx: -14)
            .Inactive()
            .SceneObject;
        RewardedVideoButton video = RewardedVideoButton.Build(card, loading);
        video.Enabled = false;
        return card.SceneObject.Add(
            new OfferItemButton
            {
                _button = card,
                _buttonImage = card.Picture,
                taskLabel = card.Title,
                _rewardLabel = card.Detail,
                _loadingGO = loading,
                _rvButton = video,
            }
        );
    }
}
