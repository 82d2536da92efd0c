/*
 * Gives SpecialPaintTray the premium paints to offer; ColorTray hears of a selection through the
 * static SelectionChanged event and clears its own.
 */
namespace Palvane.UI;

public sealed class PremiumPaintTray : SpecialPaintTray<PremiumPaintTrayButton, PremiumPaintAccessoryData>
{
    protected override List<PremiumPaintAccessoryData> Paints =>
        ContentManager.Instance.AccessoriesLibrary.PremiumPaintAccessoryData;

    public static PremiumPaintTray Build(Component parent) =>
        Build(parent, new PremiumPaintTray(), PremiumPaintTrayButton.Build());
}
