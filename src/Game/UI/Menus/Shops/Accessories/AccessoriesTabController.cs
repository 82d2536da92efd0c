/*
 * Lights the given tab, puts out the others, then has that tab switch the accessories screen to
 * its type.
 */
namespace Palvane.UI;

public sealed class AccessoriesTabController : TabController
{
    /// <summary>Presses the type's tab, even while the row is hidden.</summary>
    public void ForceSetTab(AccessoryType accessoryType) =>
        GetComponentsInChildren<AccessoriesTabItem>()
            .First(tab => tab.accessoryType == accessoryType)
            .SetTab(fromController: false);

    public override void SetTab(TabItem activeTab, bool overrideSettings, bool isSetSetFromTab)
    {
        // Presses are dropped while CanInteract is false, unless the caller sets overrideSettings.
        if (!CanInteract && !overrideSettings)
        {
            return;
        }

        foreach (AccessoriesTabItem tab in tabItems.Cast<AccessoriesTabItem>())
        {
            tab.ToggleTab(tab == activeTab);
        }

        activeTab.SetTab(fromController: true);
    }
}
