/*
 * Builds a pattern's button with the tool-select sound, leaving ownership to AccessoryTrayButton.
 */
namespace Palvane.UI;

public sealed class PatternPaintTrayButton : AccessoryTrayButton<PatternPaintTrayButton, PatternPaintAccessoryData>
{
    public static PatternPaintTrayButton Build() =>
        Build(new PatternPaintTrayButton { tapSound = SoundEffectIds.SFX.Painting_Tool_Select });
}
