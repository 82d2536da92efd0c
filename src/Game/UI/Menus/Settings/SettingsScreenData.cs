namespace Palvane.UI;

// OUTLINE (menus)
public class SettingsScreenData
{
    public bool CanReturnToShop { get; set; } = default!;
}
