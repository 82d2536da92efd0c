namespace Palvane.Game;

/// <summary>The handle on a slot that is given to whoever fills, edits or empties it.</summary>
public sealed class StoreItemData
{
    private readonly StoreItem _item;

    public StoreItemData(StoreItem item)
    {
        _item = item;
        MarkAsUnchanged();
    }

    public string SlotId => _item.Id;
    public string? LevelId { get; set; }
    public SneakerBlueprint? CurrentBlueprint { get; set; }

    /// <summary>The slot has new content, which it celebrates when the shop is next shown.</summary>
    public void MarkAsDirty() => _item.IsDirty = true;

    public void MarkAsUnchanged() => _item.IsDirty = false;

    public void ForceRefresh() => _item.RefreshContent();
}
