/*
 * Opens a room's tab from code; the room must have a tab in the row, or First throws.
 */
namespace Palvane.UI;

public sealed class EnvironmentUpgradeTabController : TabController
{
    /// <summary>Presses the room's tab.</summary>
    public void ForceSetTab(EnvironmentUpgradeScene type) =>
        tabItems.Cast<EnvironmentUpgradeTabItem>().First(tab => tab.TabType == type).SetTab(fromController: false);
}
