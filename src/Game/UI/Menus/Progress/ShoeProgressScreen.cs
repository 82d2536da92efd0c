namespace Palvane.UI;

// OUTLINE (results)
public class ShoeProgressScreen : UIScreen<ShoeProgressScreenData>
{
    public static ShoeProgressScreen Build() => Outline.Screen<ShoeProgressScreen>();
}
