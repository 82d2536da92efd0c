namespace Palvane.UI;

/// <summary>A row of the phone's inbox.</summary>
public sealed class PhoneMessagePreview : Component
{
    private Label _senderNameLabel = null!;
    private Image _senderAvatarImage = null!;
    private Button _openButton = null!;
    private SpecialOrder _order = null!;

    public SpecialOrder Order => _order;

    /// <summary>A template.</summary>
    public static PhoneMessagePreview Build()
    {
        ListCard card = Widgets.Detached.AddListCard(default, default);
        card.Detail.Inactive();
        TextStyle.Body.Left.ApplyTo(card.Title.Stretch(68, 8, 30, 10));
        return card.SceneObject.Add(
            new PhoneMessagePreview
            {
                _senderNameLabel = card.Title,
                _senderAvatarImage = card.Picture,
                _openButton = card,
            }
        );
    }

    public void Init(SpecialOrder specialOrder, Action<PhoneMessagePreview> onMessageOpen)
    {
        _order = specialOrder;
        Contact sender = specialOrder.ReadMessage().Sender;
        string kind = Localization.Translate($"Messages/{specialOrder.Type}");
        _senderAvatarImage.Sprite = sender.Avatar;
        _senderNameLabel.Text = Localization.Translate("Messages/From", sender.Name, kind);
        _openButton.SafeAddListener(() => onMessageOpen(this));
    }
}
