/*
 * Holds the options for opening AccessoriesScreen, with both show flags on by default.
 */
namespace Palvane.UI;

// OUTLINE (menus)
public class AccessoriesScreenData
{
    public bool IsDebugView;
    public AccessoryScreenSelectionHelper? accessoryScreenSelectionHelper;
    public bool showTabs = true;
    public bool showRVButton = true;
}
