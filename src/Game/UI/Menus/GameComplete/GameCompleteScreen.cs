namespace Palvane.UI;

// OUTLINE (menus)
public class GameCompleteScreen : UIScreen
{
    public static GameCompleteScreen Build() => Outline.Screen<GameCompleteScreen>();
}
