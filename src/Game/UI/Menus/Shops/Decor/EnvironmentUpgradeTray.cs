/*
 * Fills the tray from the colour library with the first colour selected, and listens to the
 * premium tray for as long as it lives.
 */
namespace Palvane.UI;

/// <summary>A tray of colours for decorating. Picking a premium paint clears its selection.</summary>
public sealed class EnvironmentUpgradeTray : ToolTray<ColorTrayButton, ColorSetup>
{
    public static EnvironmentUpgradeTray Build(Component parent) =>
        Build(parent, new EnvironmentUpgradeTray(), ColorTrayButton.Build());

    public override void Load()
    {
        base.Load();
        Setup(ContentManager.Instance.ColorLibrary.Content, selectFirst: true, clearItems: true);
        // Removing the handler first keeps it single if Load runs again.
        PremiumPaintTray.SelectionChanged -= ClearSelection;
        PremiumPaintTray.SelectionChanged += ClearSelection;
    }

    protected override void OnDestroy() => PremiumPaintTray.SelectionChanged -= ClearSelection;
}
