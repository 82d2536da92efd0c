/*
 * Accepts subscribers to SelectionChanged but keeps none, as both accessors are empty.
 */
namespace Palvane.UI;

// OUTLINE (hud)
public class BoxTray
{
    public static event Action<ShoeBoxAccessoryData>? SelectionChanged
    {
        add { }
        remove { }
    }
}
