namespace Palvane.UI;

// OUTLINE (menus)
public class SettingsScreen : UIScreen<SettingsScreenData>
{
    public static SettingsScreen Build() => Outline.Screen<SettingsScreen>();

    public static event Action? OnLanguageChanged
    {
        add { }
        remove { }
    }
}
