namespace Palvane.UI;

/// <summary>An open message, with the customer's shoe and the two answers. Accepting costs a video.</summary>
public sealed partial class PhoneMessageView : PhoneView
{
    private Label _acceptButtonLabel = null!;
    private Label _rejectButtonLabel = null!;
    private Label _contentLabel = null!;
    private Label _senderNameLabel = null!;
    private Image _avatarImage = null!;
    private Image _attachmentImage = null!;
    private Action<SpecialOrder, bool>? _onResponseCallback;
    private SpecialOrder _order = null!;

    public Button AcceptButton { get; private set; } = null!;
    public Button RejectButton { get; private set; } = null!;

    public void Load(SpecialOrder order, Action<SpecialOrder, bool> onResponse)
    {
        _order = order;
        _onResponseCallback = onResponse;

        SpecialOrderMessage message = order.ReadMessage();
        _senderNameLabel.Text = message.Sender.Name;
        _avatarImage.Sprite = message.Sender.Avatar;
        _acceptButtonLabel.Text = message.AcceptText;
        _rejectButtonLabel.Text = message.RejectText;
        _contentLabel.Text = message.Content;

        ShowAttachment(order, picture: null);
        if (order.UsesMessageAttachment)
        {
            order.LoadAttachment(picture => ShowAttachment(order, picture));
        }

        Show();
    }

    public void OnPressAccept()
    {
        _canvasGroup.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(OnVideoEnded, RewardedAdTrigger.CustomerOrderAccepted);
    }

    public void OnPressReject() => Respond(wasAccepted: false);

    protected override void Wake() => _canvasGroup.Alpha = 0f;

    private void ShowAttachment(SpecialOrder order, Sprite? picture)
    {
        // A picture may arrive after the player has moved on to another message.
        if (order == _order)
        {
            _attachmentImage.Sprite = picture;
            _attachmentImage.SceneObject.SetActive(picture is not null);
        }
    }

    private void OnVideoEnded(bool rewardClaimed)
    {
        if (rewardClaimed)
        {
            Respond(wasAccepted: true);
        }
        else
        {
            _canvasGroup.Interactable = true;
        }
    }

    private void Respond(bool wasAccepted)
    {
        Hide();
        _onResponseCallback?.Invoke(_order, wasAccepted);
    }
}
