namespace Palvane.Game;

// OUTLINE (shop)
public class StoreItemData
{
    public string SlotId { get; set; } = default!;
    public SneakerBlueprint? CurrentBlueprint { get; set; } = default!;

    public void MarkAsDirty() { }

    public void MarkAsUnchanged() { }

    public void ForceRefresh() { }
}
