namespace Palvane.UI;

// OUTLINE (menus)
public class ConsentScreen : UIScreen
{
    public static ConsentScreen Build() => Outline.Screen<ConsentScreen>();
}
