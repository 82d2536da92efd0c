namespace Palvane.UI;

public sealed class ShoeCatalogueScreenData
{
    /// <summary>The level that stands in the slot, if any.</summary>
    public string? LevelId;

    /// <summary>The slot that was tapped.</summary>
    public StoreItemData? StoreItemData;
}
