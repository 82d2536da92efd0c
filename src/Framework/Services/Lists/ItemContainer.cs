/*
 * Holds the state of a list: its rows, their id counts, the pool and the objects it owns.
 * Creating, removing and placeholder handling all work on these same collections. Data flows from
 * CreateItems or UpdateItems to rows, each refreshed through UpdateItem, and a click on a row
 * comes back through SelectItem as the ItemSelected event. Pooling and uniqueness go by a row's
 * id, whereas UpdateItems and ContainsItem compare the data items themselves.
 */
namespace Quendra.Panels;

/// <summary>
/// Turns data items into rows under a root. A row's id is the text form of its data item, and a null root always
/// means the configured one.
/// </summary>
public partial class ItemContainer<TItemType, TDataType> : ItemContainerBase, IListItemContainer<TItemType, TDataType>
    where TItemType : UIListItem<TDataType>
    where TDataType : notnull
{
    /// <summary>
    /// One row for an id, whether on show or cleared. Null when caching was off at construction.
    /// </summary>
    private readonly Dictionary<string, TItemType>? _itemPool;
    /// <summary>
    /// Rows, dividers and placeholders that belong to this list. Destroy throws for an object that
    /// is not in here.
    /// </summary>
    private readonly Dictionary<SceneObject, object> _containerObjects = [];

    /// <summary>How many listed rows have each id.</summary>
    private readonly Dictionary<string, int> _itemIdMap = [];

    private Action<TItemType>? _configurePostUpdateCallback;
    private Action<TItemType>? _configurePreUpdateCallback;
    private Action<TItemType>? _updateCallback;

    public ItemContainer(ItemContainerConfiguration configuration)
        : base(configuration)
    {
        // Decided once: switching CacheItems on later does not create a pool.
        _itemPool = configuration.CacheItems ? [] : null;
        foreach (Transform placeholder in configuration.DefaultPlaceholders)
        {
            // Its parent in the scene becomes the root it stands for, so it must have one.
            Register(placeholder.RequireComponent<IContainerPlaceholder>(), placeholder.Parent!);
        }
    }

    public event Action<ItemSelection<TItemType, TDataType>>? ItemSelected;

    /// <summary>Null until rows are first created.</summary>
    public List<TItemType>? Items { get; private set; }

    /// <summary>
    /// Clearing or removing rows does not reset this; it keeps the last selection.
    /// </summary>
    public ItemSelection<TItemType, TDataType>? SelectedItem { get; private set; }
    public string? SortingField { get; set; }
    public bool InvertSorting { get; set; }
    public bool HasAnyItems => Items is [_, ..];
    public ItemClearing ItemClearing => Configuration.ItemClearing;
    public SceneObject? ListItemPrefab => Configuration.ListItemPrefab;
    public SceneObject? ListItemDivider => Configuration.ListItemDivider;
    public Transform? ListItemRoot => Configuration.ListItemRoot;
    public bool CacheItems => Configuration.CacheItems;

    /// <summary>Runs on each row that is created, after its first update.</summary>
    public ItemContainer<TItemType, TDataType> ConfigureItem(Action<TItemType>? postUpdateAction)
    {
        _configurePostUpdateCallback = postUpdateAction;
        return this;
    }

    /// <summary>Runs on each row that is created, before its first update.</summary>
    public ItemContainer<TItemType, TDataType> ConfigureItemEarly(Action<TItemType>? preUpdateAction)
    {
        _configurePreUpdateCallback = preUpdateAction;
        return this;
    }

    /// <summary>
    /// Runs at every update of a row, not just at creation. There is one slot, so a second call
    /// replaces the first action and null removes it.
    /// </summary>
    public ItemContainer<TItemType, TDataType> OnUpdateItem(Action<TItemType>? updateAction)
    {
        _updateCallback = updateAction;
        return this;
    }

    public virtual void SelectItem(TItemType item)
    {
        // Set first, so that the row and the event's handlers already see the new selection.
        SelectedItem = new ItemSelection<TItemType, TDataType>(item, item.DataItem);
        item.Select();
        ItemSelected?.Invoke(SelectedItem);
    }

    public virtual void UpdateItem(TItemType item, int itemIndex, Action<TItemType>? refreshCallback = null)
    {
        // Both callbacks run before the row redraws, so what they change on it shows in the same
        // update.
        refreshCallback?.Invoke(item);
        _updateCallback?.Invoke(item);
        item.RefreshContent(itemIndex);
    }

    /// <summary>Updates the rows of the data items, creating those that are missing. None is removed.</summary>
    public void UpdateItems(
        IEnumerable<TDataType> dataItems,
        SceneObject? template = null,
        Transform? itemRoot = null,
        Action<TItemType>? refreshCallback = null
    )
    {
        int index = 0;
        foreach (TDataType dataItem in dataItems)
        {
            // A new row with UseImmediateUpdate is refreshed inside CreateItem and again here.
            // CreateItem gives null when ids must be unique and an unequal item holds the same id;
            // no index is used up then.
            if ((RowOf(dataItem) ?? CreateItem(dataItem, index, template, itemRoot)) is { } row)
            {
                UpdateItem(row, index++, refreshCallback);
            }
        }
    }

    /// <summary>
    /// Null for the last row and for one that is not listed. The check on the index matters: -1
    /// would otherwise give the first row.
    /// </summary>
    public TItemType? GetNextItem(TItemType item) =>
        Items?.IndexOf(item) is >= 0 and int index ? Items.ElementAtOrDefault(index + 1) : null;

    /// <summary>
    /// An item without a row gets the largest int, which places it after all others in an ascending
    /// sort.
    /// </summary>
    public int GetItemSiblingIndex(TDataType data) => RowWithId(IdOf(data))?.Transform.SiblingIndex ?? int.MaxValue;

    public bool ContainsItem(TDataType data) => RowOf(data) is not null;

    public Vector3? GetPositionIfPresent(TDataType data) => RowWithId(IdOf(data))?.Position;

    public Vector3? GetPositionIfPresent(string itemName) => RowWithId(itemName)?.Position;

    /// <summary>
    /// The row found may be on show at the moment, so check Items before reusing it.
    /// </summary>
    public bool TryGetFromPool(string id, out TItemType? entry)
    {
        entry = CacheItems ? _itemPool?.GetValueOrDefault(id) : null;
        return entry is not null;
    }

    /// <summary>
    /// The id is worked out anew at each use, so a data item's text must not change while its row
    /// is listed or pooled.
    /// </summary>
    private static string IdOf(TDataType dataItem) => dataItem.ToString() ?? "";

    /// <summary>
    /// Matches by equality, unlike RowWithId: two unequal items with the same text share an id but
    /// not a row here.
    /// </summary>
    private TItemType? RowOf(TDataType dataItem) => Items?.Find(row => dataItem.Equals(row.DataItem));

    private TItemType? RowWithId(string id) => Items?.Find(row => IdOf(row.DataItem) == id);

    private Transform RootOr(Transform? itemRoot) =>
        itemRoot ?? ListItemRoot ?? throw new InvalidOperationException("The list has no root.");
}
