/*
 * Offers an accessories screen that does almost nothing when called: the event drops its handlers,
 * and SupportsInGameTabType answers false for Colours alone.
 */
namespace Palvane.UI;

// OUTLINE (menus)
public class AccessoriesScreen : UIScreen<AccessoriesScreenData>
{
    public static AccessoriesScreen Build() => Outline.Screen<AccessoriesScreen>();

    public static event Action? OnPurchaseFailed
    {
        add { }
        remove { }
    }

    public void SelectItemWithData(AccessoryData data) { }

    public bool SupportsInGameTabType(InGameTabType type) => type != InGameTabType.Colours;

    public void SetTab(InGameTabType currentTabType) { }
}
