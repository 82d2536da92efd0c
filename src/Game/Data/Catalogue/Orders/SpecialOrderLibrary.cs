/*
 * Holds the special orders and picks them by a count of designs. Content is a copy of the repair
 * orders, made at its first read and then kept, so an order added later does not show in it.
 * MessagesManager asks here for the orders that are due, the next one, and the one behind a
 * message.
 */
using Newtonsoft.Json;

namespace Palvane.Data;

public sealed class SpecialOrderLibrary : ContentLibrary<SpecialOrder, SpecialOrderConstants>
{
    private readonly List<RepairOrder> _repairOrders = [];
    private readonly List<ArtRef<Sprite>> _avatars = [];
    private readonly string _specialOrdersJson = "";

    [JsonIgnore]
    private List<SpecialOrder>? _allContent;

    public override List<SpecialOrder> Content
    {
        get => _allContent ??= [.. AllOrders];
        set => throw new NotImplementedException("Can not set content directly as it's a compound list");
    }

    public List<RepairOrder> RepairOrders => _repairOrders;
    public IEnumerable<SpecialOrder> AllOrders => _repairOrders;

    // For authoring tools.
    public IEnumerable<Sprite> Avatars => _avatars.Select(avatar => avatar.Required);
    public string SpecialOrdersJson => _specialOrdersJson;

    /// <summary>
    /// Takes the first match in list order, which is the nearest threshold only while the list
    /// ascends by MinDesignCount.
    /// </summary>
    public RepairOrder? GetNextRepairOrder(int currentDesignCount) =>
        _repairOrders.Find(order => order.MinDesignCount > currentDesignCount);

    public IEnumerable<SpecialOrder> GetActiveSpecialOrders(int designCount) =>
        _repairOrders.Where(order => order.MinDesignCount <= designCount);

    public void ClearAllMessages() => Content.ForEach(order => order.ResetMessage());

    /// <summary>
    /// An order that is found but is not a T makes the cast throw.
    /// </summary>
    public T? GetRelatedOrder<T>(string? orderId)
        where T : SpecialOrder => (T?)FindItemById(orderId);
}
