/*
 * Tells unlockable items apart by kind, as each record's AccessoryType property reports.
 */
namespace Palvane.Data;

public enum AccessoryType
{
    Laces = 0,
    ShoeBox = 1,
    PremiumPaint = 2,
    Brush = 3,
    Stickers = 4,
    PatternPaint = 5,
    ShoePart = 6,
    EnvironmentUpgrade = 7,
}
