/*
 * Fills the tray with the plain colours and selects the default one on each Load, which raises
 * SelectionChanged and so clears the special paint trays that listen.
 */
namespace Palvane.UI;

/// <summary>The plain colours. Picking a premium paint or a pattern clears its selection.</summary>
public sealed class ColorTray : ToolTray<ColorTrayButton, ColorSetup>
{
    private bool isInit;

    public static ColorTray Build(Component parent) => Build(parent, new ColorTray(), ColorTrayButton.Build());

    public override void Load()
    {
        base.Load();
        Setup(ContentManager.Instance.ColorLibrary.Content, selectFirst: true, clearItems: true);
        // The events are static, so without the flag each further Load would add another handler,
        // of which OnDestroy removes only one.
        if (!isInit)
        {
            isInit = true;
            PremiumPaintTray.SelectionChanged += ClearSelection;
            PatternPaintTray.SelectionChanged += ClearSelection;
        }
    }

    protected override void OnDestroy()
    {
        PremiumPaintTray.SelectionChanged -= ClearSelection;
        PatternPaintTray.SelectionChanged -= ClearSelection;
    }
}
