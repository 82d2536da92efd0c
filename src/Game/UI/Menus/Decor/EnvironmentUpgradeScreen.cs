namespace Palvane.UI;

// OUTLINE (menus)
public class EnvironmentUpgradeScreen : UIScreen<EnvironmentUpgradeScreenData>
{
    public static EnvironmentUpgradeScreen Build() => Outline.Screen<EnvironmentUpgradeScreen>();

    public static event Action? OnPurchaseFailed
    {
        add { }
        remove { }
    }
}
