namespace Palvane.UI;

// OUTLINE (menus)
public class DailyGiftScreen : UIScreen<DailyGiftScreenData>
{
    public static DailyGiftScreen Build() => Outline.Screen<DailyGiftScreen>();

    public static event Action<string>? OnGiftClaimed
    {
        add { }
        remove { }
    }
}
