/*
 * Merges the saved messages with those of due orders into one set, built when first needed and
 * kept until something changes. Opening or handling a message changes its state, writes the set to
 * the player record and saves it. Changes of the design count, resets and saves all end in
 * UserDataChanged, which drops the set and tells the listeners to read again.
 */
namespace Palvane.Game;

/// <summary>The phone's messages: those in the player record, and those of the orders that have become due.</summary>
public sealed class MessagesManager : Singleton<MessagesManager>
{
    private List<MessageBase>? currentMessageSet;
    /// <summary>
    /// Above zero, it replaces the real count of completed designs in deciding which orders are
    /// due.
    /// </summary>
    private int debugDesignCount;
    private UserData? _userData;

    /// <summary>The set may have changed.</summary>
    public event Action? ChangesDetected;

    private static SpecialOrderLibrary OrderLib => ContentManager.Instance.SpecialOrderLibrary;

    private UserData UserData => _userData.Exists() ? _userData : _userData = GameManager.Instance.UserData;
    private int DesignCount => debugDesignCount > 0 ? debugDesignCount : GameManager.Instance.TotalCompletedDesigns;
    private List<MessageBase> MessageSet => currentMessageSet ??= BuildMessageSet();

    public static MessagesManager Build() => new SceneObject(nameof(MessagesManager)).Add<MessagesManager>();

    public IEnumerable<MessageBase> GetAllMessages() => MessageSet;

    /// <summary>
    /// Discarded (3) and Opened (4) lie below Handled (5), so such messages are still listed.
    /// </summary>
    public IEnumerable<MessageBase> GetUnhandledMessages() =>
        MessageSet.Where(message => message.State < MessageState.Handled);

    public void OpenMessage(MessageBase message)
    {
        // The state must change on the object in the set, because that is what Save writes; the
        // caller may hold another copy with the same id.
        CounterpartOf(message).Open();
        Save();
    }

    public void ConfirmMessageHandled(MessageBase message)
    {
        CounterpartOf(message).ConfirmHandled();
        Save();
    }

    public T? GetSpecialOrderFromMessage<T>(MessageBase message)
        where T : SpecialOrder => OrderLib.GetRelatedOrder<T>(message.RelatedContentId);

    public T? OpenSpecialOrderMessage<T>(MessageBase message)
        where T : SpecialOrder
    {
        message.Open();
        Save();
        return GetSpecialOrderFromMessage<T>(message);
    }

    /// <summary>For the development menu: makes the next order due, starting over after the last.</summary>
    public void ShowNextRepairOrder()
    {
        // With orders at 5 and 12 designs and a count of 5, this finds 12. At 12 it finds none, so
        // the messages are cleared and the search from 0 gives 5 again.
        RepairOrder? next = OrderLib.GetNextRepairOrder(DesignCount);
        if (next is null && OrderLib.RepairOrders.Count > 0)
        {
            GameManager.Instance.ClearMessages();
            next = OrderLib.GetNextRepairOrder(0);
        }

        if (next is not null)
        {
            debugDesignCount = next.MinDesignCount;
            UserDataChanged();
        }
    }

    protected override void Start()
    {
        UserData.OnDesignCountChanged += OnDesignCountChanged;
        GameManager.Instance.MessagesReset += OnMessagesReset;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UserData.OnDesignCountChanged -= OnDesignCountChanged;
        // The game manager may already be gone when this object is destroyed.
        if (GameManager.Instance.Exists())
        {
            GameManager.Instance.MessagesReset -= OnMessagesReset;
        }
    }

    private List<MessageBase> BuildMessageSet()
    {
        List<MessageBase> stored = UserData.Messages;
        // An order whose message id is already stored is left out, so the saved copy and its state
        // win over the order's own message.
        IEnumerable<MessageBase> newlyDue = OrderLib
            .GetActiveSpecialOrders(DesignCount)
            .Select(order => order.ReadMessage())
            .Where(due => !stored.Exists(message => message.Id == due.Id));
        return [.. stored.Union(newlyDue)];
    }

    // After a restart the set holds the saved copy of an order's message, not the order's own.
    private MessageBase CounterpartOf(MessageBase message) => MessageSet.Find(each => each.Id == message.Id) ?? message;

    private void Save()
    {
        // The record takes the set before UserDataChanged drops it. Dropped first, the set would
        // be rebuilt from the old record.
        UserData.UpdateMessages(MessageSet);
        SaveManager.Instance.Save();
        UserDataChanged();
    }

    private void OnDesignCountChanged(int currentDesignCount) => UserDataChanged();

    private void OnMessagesReset()
    {
        // The orders' own messages are reset first, since the next set is built from them.
        OrderLib.ClearAllMessages();
        UserDataChanged();
    }

    private void UserDataChanged()
    {
        // Cleared before the event, so that a listener reading the messages gets a fresh set.
        currentMessageSet = null;
        ChangesDetected?.Invoke();
    }
}
