namespace Quendra.Panels;

// Pooling and destroying rows.
public partial class ItemContainer<TItemType, TDataType>
{
    /// <param name="clearAllChildren">The root's dividers go too, and so may its placeholder.</param>
    /// <param name="hasAnyItems">Rows are about to come, so a pooled list's placeholder can start to leave.</param>
    public void ClearItems(Transform? itemRoot = null, bool clearAllChildren = false, bool hasAnyItems = false)
    {
        Items?.ForEach(Retire);
        Items?.Clear();
        _itemIdMap.Clear();
        if (clearAllChildren && (itemRoot ?? ListItemRoot) is { } root)
        {
            RemoveDividers(root);
        }

        if (clearAllChildren && hasAnyItems && _itemPool is not null)
        {
            RemovePlaceHolder(itemRoot, animate: true);
        }
    }

    /// <param name="removeOnly">The row's object is given up but not destroyed.</param>
    public void RemoveItem(TItemType item, bool removeOnly = false)
    {
        Unlist(item);
        if (IsPooled(item))
        {
            _itemPool!.Remove(IdOf(item.DataItem));
        }

        Destroy(item.SceneObject, removeOnly);
    }

    /// <summary>Destroys every row of the pool, listed or not.</summary>
    public void ClearCache()
    {
        foreach (TItemType row in _itemPool?.Values.ToList() ?? [])
        {
            if (Items!.Contains(row))
            {
                Unlist(row);
            }

            Destroy(row.SceneObject);
        }

        _itemPool?.Clear();
    }

    private void RemoveDividers(Transform root)
    {
        List<SceneObject> dividers =
        [
            .. _containerObjects
                .Where(owned => owned.Value is ListPanelDividerItem && owned.Key.Transform.Parent == root)
                .Select(owned => owned.Key),
        ];
        dividers.ForEach(divider => Destroy(divider));
    }

    private bool IsPooled(TItemType row) => TryGetFromPool(IdOf(row.DataItem), out TItemType? entry) && entry == row;

    // The pool holds one row for an id, so a second row with that id could never come back.
    private void Retire(TItemType row)
    {
        if (!row.Exists())
        {
            Log.Exception(new NullReferenceException("Existing item is null when trying to clear container items"));
        }
        else if (IsPooled(row))
        {
            row.Pool();
        }
        else
        {
            Destroy(row.SceneObject);
        }
    }

    private void Unlist(TItemType row)
    {
        string id = IdOf(row.DataItem);
        bool wasListed = Items?.Remove(row) == true;
        if (!_itemIdMap.ContainsKey(id))
        {
            Log.Error($"Item with id {id} was not present in the map when removing objects in container");
        }
        else if (wasListed && --_itemIdMap[id] <= 0)
        {
            _itemIdMap.Remove(id);
        }
    }

    private void Destroy(SceneObject obj, bool removeOnly = false)
    {
        if (!_containerObjects.Remove(obj))
        {
            throw new InvalidOperationException("Trying to remove an object which does not belong to this container");
        }

        if (!removeOnly)
        {
            obj.DestroyNow();
        }
    }
}
