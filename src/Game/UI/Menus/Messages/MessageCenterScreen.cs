namespace Palvane.UI;

/// <summary>The phone: the customers' unanswered messages, and the one that is open.</summary>
public sealed partial class MessageCenterScreen : UIScreen<MessageCenterScreenData>
{
    private PhoneView _noNewMessagesView = null!;
    private PhoneView _previewMessageView = null!;
    private Transform _scrollableRoot = null!;
    private PhoneMessagePreview _messagePrefab = null!;
    private PhoneMessageView _openedMessage = null!;
    private MessagesManager? _messagesManager;

    public PhoneMessageView OpenedMessage => _openedMessage;
    public Button CloseButton { get; private set; } = null!;

    private MessagesManager Messages => _messagesManager ??= MessagesManager.Instance;

    public override void Load(MessageCenterScreenData screenData, bool openOnTop)
    {
        base.Load(screenData, openOnTop);
        RefreshMessages();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PhoneOpen);
    }

    public override void Exit()
    {
        base.Exit();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PhoneClose);
    }

    public void RefreshMessages()
    {
        List<MessageBase> unhandled = [.. Messages.GetUnhandledMessages()];
        _scrollableRoot.DismissChildren();

        // A saved message may name an order that the catalogue no longer has.
        IEnumerable<RepairOrder> orders = unhandled
            .Where(message => message.Type == MessageType.SpecialOrder)
            .Select(Messages.GetSpecialOrderFromMessage<RepairOrder>)
            .OfType<RepairOrder>();
        foreach (RepairOrder order in orders)
        {
            _messagePrefab.Instantiate(_scrollableRoot).Init(order, MessageOpened);
        }

        _openedMessage.Hide();
        _noNewMessagesView.Toggle(unhandled.Count == 0);
        _previewMessageView.Toggle(unhandled.Count > 0);
    }

    public void MessageOpened(PhoneMessagePreview preview)
    {
        _previewMessageView.Hide();
        Messages.OpenMessage(preview.Order.ReadMessage());
        _openedMessage.Load(preview.Order, OnOrderResponseReceived);
    }

    public void OnOrderResponseReceived(SpecialOrder order, bool wasAccepted)
    {
        Messages.ConfirmMessageHandled(order.ReadMessage());
        if (wasAccepted)
        {
            GameManager.Instance.LoadRepairOrder(
                order as RepairOrder
                    ?? throw new NotImplementedException(
                        $"The special order type {order.Type} has not been implemented."
                    )
            );
        }
        else
        {
            RefreshMessages();
        }
    }
}
