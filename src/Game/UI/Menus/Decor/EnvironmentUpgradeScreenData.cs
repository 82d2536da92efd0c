namespace Palvane.UI;

// OUTLINE (menus)
public class EnvironmentUpgradeScreenData
{
    public UIView? Screen;
    public EnvironmentUpgradeScene StartTab;
}
