/*
 * Finishes of a premium paint, which PremiumPaintAccessoryData.GetLabelFromType maps to labels.
 */
namespace Palvane.Data;

public enum PremiumPaintType
{
    Glossy = 0,
    Metallic = 1,
    Leather = 2,
}
