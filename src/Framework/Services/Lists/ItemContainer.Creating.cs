/*
 * Builds the rows and dividers of a list and puts them under a root. CreateItems retires the old
 * rows unless it appends, then either reports that there is nothing to show or removes the
 * placeholder, makes a row for each data item through CreateItem and puts the siblings in order.
 * CreateItem brings a row back from the pool or sets up a new object, configures it and lists it.
 * Items, the id counts, the pool and the table of owned objects must stay in step, since removing
 * and clearing rely on all four.
 */
namespace Quendra.Panels;

// Making rows and dividers.
public partial class ItemContainer<TItemType, TDataType>
{
    /// <param name="hasSharedItems">Another list fills the same root, so it is not empty even when this one is.</param>
    /// <param name="templateSelector">May choose another template for a data item.</param>
    /// <returns>The rows made by this call.</returns>
    public List<TItemType> CreateItems(
        IEnumerable<TDataType> dataItems,
        SceneObject? template = null,
        bool appendItems = false,
        Transform? itemRoot = null,
        bool hasSharedItems = false,
        Func<TDataType, SceneObject?>? templateSelector = null
    )
    {
        Transform root = RootOr(itemRoot);
        Items ??= [];
        // Read before ClearItems, which empties Items. Rows under other roots do not count.
        bool hadItemsBefore = Items.Exists(row => row.Exists() && row.Transform.Parent == root);
        // Copied once before clearing, so a lazy sequence that reads the current rows still yields
        // its data.
        TDataType[] data = [.. dataItems];
        if (!appendItems)
        {
            // The root limits only which dividers and placeholder go: listed rows are retired
            // whatever root they are under.
            ClearItems(root, clearAllChildren: true, hasAnyItems: data.Length > 0 || hasSharedItems);
        }

        if (data.Length == 0)
        {
            // Reached when appending nothing as well, so NoItemsDetected can be raised while older
            // rows remain; the automatic placeholder still appears only if the root has no rows.
            HandleNoItems(root, hadItemsBefore);
            return [];
        }

        // When a pooled list was just cleared, its placeholder is already leaving and is skipped
        // here. This call serves appending and lists without a pool.
        RemovePlaceHolder(root, Configuration.AnimatePlaceholdersOnRemove);
        List<TItemType> created = CreateRows(data, root, dataItem => templateSelector?.Invoke(dataItem) ?? template);
        ArrangeSiblings(Items);
        return created;
    }

    /// <param name="useAsInstance">The template itself becomes the row.</param>
    /// <returns>Null when rows must be unique and the id is taken.</returns>
    public TItemType? CreateItem(
        TDataType dataItem,
        int itemIndex,
        SceneObject? template = null,
        Transform? itemRoot = null,
        bool useAsInstance = false
    )
    {
        string id = IdOf(dataItem);
        // Only listed rows are counted, so a cleared row waiting in the pool does not block its
        // id.
        if (Configuration.ItemsAreUnique && _itemIdMap.ContainsKey(id))
        {
            if (Application.IsDevelopmentBuild)
            {
                Log.Info($"Skipping item with id {id} as it's already present in the item list");
            }

            return null;
        }

        Items ??= [];
        // A pooled row can be on show already. With caching on and two data items of id "a", the
        // first row enters the pool; the second lookup finds it listed, so a new object is made
        // instead of listing one row twice.
        if (TryGetFromPool(id, out TItemType? row) && !Items.Contains(row!))
        {
            // A resumed row skips SetUpRow, so its click handler is not added a second time.
            row!.Resume(dataItem, RootOr(itemRoot), itemIndex);
        }
        else
        {
            row = SetUpRow(RowObjectFrom(template, RootOr(itemRoot), useAsInstance), dataItem, itemIndex);
        }

        // Runs before the row is listed, so the callbacks do not find it in Items yet.
        Configure(row, itemIndex);
        Items.Add(row);
        // Two rows with id "a" bring the count to 2, and the id is free again only after both are
        // unlisted.
        _itemIdMap[id] = _itemIdMap.GetValueOrDefault(id) + 1;
        return row;
    }

    /// <summary>
    /// Each call adds another click handler, so call it once for a row object. A row without a
    /// button is left as it is.
    /// </summary>
    public void InitializeItem(TItemType item, TDataType dataItem) =>
        item.SelectButton?.Clicked += () => SelectItem(item);

    public ListPanelDividerItem InsertDivider(
        string message,
        SceneObject? divederPrefab = null,
        Transform? itemRoot = null
    )
    {
        SceneObject template =
            divederPrefab
            ?? ListItemDivider
            ?? throw new NullReferenceException("No item divider prefab has been connected to the panel: ");
        var divider = template.Instantiate(RootOr(itemRoot)).RequireComponent<ListPanelDividerItem>();
        // Ownership is what lets RemoveDividers find the divider and Destroy accept it; it never
        // enters Items.
        _containerObjects[divider.SceneObject] = divider;
        divider.Initialize(message, this);
        return divider;
    }

    /// <summary>Takes in a row that exists already.</summary>
    public void AttachItem(TItemType item, TDataType dataItem)
    {
        // Read first, because CreateItem moves the object under this list's root and its place can
        // change.
        int index = item.Transform.SiblingIndex;
        CreateItem(dataItem, index, item.SceneObject, useAsInstance: true);
        item.TransferComplete();
        // One place above where it stood: 3 becomes 2, while 0 stays 0.
        item.Transform.SiblingIndex = Math.Max(0, index - 1);
        _containerObjects[item.SceneObject] = item;
    }

    /// <summary>Replaces a row of this list by one in another.</summary>
    public void TransferItem<TOtherItem, TOtherData>(
        TItemType thisItem,
        ItemContainer<TOtherItem, TOtherData> receivingContainer,
        TOtherItem otherItem,
        TOtherData otherDataItem
    )
        where TOtherItem : UIListItem<TOtherData>
        where TOtherData : notnull
    {
        // The other list takes its row in first; then this row's object is destroyed, so otherItem
        // must sit on a different object.
        receivingContainer.AttachItem(otherItem, otherDataItem);
        RemoveItem(thisItem);
    }

    private List<TItemType> CreateRows(TDataType[] data, Transform root, Func<TDataType, SceneObject?> templateOf)
    {
        // Numbering goes on after the listed rows. With 5 listed and three new items of which the
        // second is refused, the new rows get 5 and 7.
        int firstIndex = Items!.Count;
        List<TItemType> created = [];
        foreach ((int index, TDataType dataItem) in data.Index())
        {
            if (CreateItem(dataItem, firstIndex + index, templateOf(dataItem), root) is not { } row)
            {
                continue;
            }

            created.Add(row);
            // The test is by equality, not position, so every new row whose data equals the last
            // item gets this divider state.
            if (dataItem.Equals(data[^1]))
            {
                row.ToggleDividers(topOn: true, bottomOn: false);
            }
        }

        return created;
    }

    private SceneObject RowObjectFrom(SceneObject? template, Transform root, bool useAsInstance)
    {
        template ??= ListItemPrefab ?? throw new InvalidOperationException("The list has no row template.");
        if (!useAsInstance)
        {
            return template.Instantiate(root);
        }

        // The object itself is moved, not copied, and takes its placement from the new root.
        template.Transform.SetParent(root, keepWorldPlacement: false);
        return template;
    }

    private TItemType SetUpRow(SceneObject rowObject, TDataType dataItem, int itemIndex)
    {
        var row = rowObject.RequireComponent<TItemType>();
        _containerObjects[rowObject] = row;
        // Must come before the pooling below, which uses the name as its key.
        rowObject.Name = IdOf(dataItem);
        row.ParentScroller = ScrollRect;
        row.Initialize(dataItem, itemIndex);
        InitializeItem(row, dataItem);
        if (CacheItems)
        {
            // TryAdd keeps the first row of an id; a later duplicate stays out of the pool and is
            // destroyed when the list is cleared.
            _itemPool?.TryAdd(rowObject.Name, row);
        }

        return row;
    }

    /// <summary>
    /// Runs for new and resumed rows alike. UseImmediateUpdate is read after the early callback, so
    /// that callback can still change it; the later callback runs even when the update is skipped.
    /// </summary>
    private void Configure(TItemType row, int itemIndex)
    {
        _configurePreUpdateCallback?.Invoke(row);
        if (row.UseImmediateUpdate)
        {
            UpdateItem(row, itemIndex);
        }

        _configurePostUpdateCallback?.Invoke(row);
    }

    private void ArrangeSiblings(List<TItemType> rows)
    {
        // Rows that keep their place are left out before numbering, so they use up no index.
        bool KeepsItsPlace(TItemType row) => row.WasResumed && Configuration.DisallowSortingOnResume;

        foreach ((int index, TItemType row) in rows.Where(row => !KeepsItsPlace(row)).Index())
        {
            row.Transform.SiblingIndex = index;
        }

        // Done after the rows, so that the static content ends up with the first places.
        foreach ((int index, RectTransform content) in Configuration.StaticContent.Index())
        {
            content.SiblingIndex = index;
        }
    }
}
