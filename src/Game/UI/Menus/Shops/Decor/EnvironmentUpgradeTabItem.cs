/*
 * Ties a tab to one room and passes fromController on to the decor shop, which uses it to skip
 * reloading the open tab.
 */
namespace Palvane.UI;

public sealed class EnvironmentUpgradeTabItem(EnvironmentUpgradeScene tabType) : TabItem
{
    public EnvironmentUpgradeScene TabType => tabType;

    public override void SetTab(bool fromController)
    {
        base.SetTab(fromController);
        UIManager.Instance.EnvironmentUpgradeScreen.SetTab(tabType, fromController);
    }

    public override void ToggleState(bool isSelected) => Button.Selected.SetActive(isSelected);
}
