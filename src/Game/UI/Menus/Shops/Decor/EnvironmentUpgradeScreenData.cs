namespace Palvane.UI;

public sealed class EnvironmentUpgradeScreenData
{
    /// <summary>Show every item as owned.</summary>
    public bool IsDebugView;

    public EnvironmentUpgradeScene StartTab;

    /// <summary>The screen that opens the shop, which tells what room is behind it.</summary>
    public UIView? Screen;
}
