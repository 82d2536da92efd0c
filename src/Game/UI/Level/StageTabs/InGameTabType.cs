/*
 * Identifies the tabs; the numbers do not follow the order in which the bar builds them.
 */
namespace Palvane.UI;

public enum InGameTabType
{
    Colours = 0,
    PremiumPaints = 1,
    Laces = 2,
    Boxes = 3,
    Brushes = 4,
    Stickers = 5,
    Patterns = 6,
}
