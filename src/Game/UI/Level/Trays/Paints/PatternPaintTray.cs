/*
 * Gives SpecialPaintTray the patterns to offer; a selection here reaches ColorTray through the
 * static SelectionChanged event and clears its colour.
 */
namespace Palvane.UI;

public sealed class PatternPaintTray : SpecialPaintTray<PatternPaintTrayButton, PatternPaintAccessoryData>
{
    protected override List<PatternPaintAccessoryData> Paints =>
        ContentManager.Instance.AccessoriesLibrary.PatternPaintAccessoryData;

    public static PatternPaintTray Build(Component parent) =>
        Build(parent, new PatternPaintTray(), PatternPaintTrayButton.Build());
}
