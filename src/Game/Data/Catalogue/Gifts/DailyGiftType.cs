/*
 * Selects which of a gift's three ids is looked up.
 */
namespace Palvane.Data;

public enum DailyGiftType
{
    Accessory = 0,
    Brush = 1,
    Shoe = 2,
}
