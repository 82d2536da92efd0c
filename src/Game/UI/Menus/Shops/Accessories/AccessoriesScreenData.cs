namespace Palvane.UI;

public sealed class AccessoriesScreenData
{
    /// <summary>Show every item as owned.</summary>
    public bool IsDebugView;

    /// <summary>The item whose tab opens, and on which the list is centred.</summary>
    public AccessoryData? ScrollToItem;

    /// <summary>The bridge to a level's trays. With one, the screen is their overlay instead of a shop.</summary>
    public AccessoryScreenSelectionHelper? accessoryScreenSelectionHelper;

    public bool showTabs = true;
    public bool showRVButton = true;
}
