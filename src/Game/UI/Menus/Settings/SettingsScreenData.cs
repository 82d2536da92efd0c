/*
 * Tells SettingsScreen.Load whether its return-to-shop button can be pressed.
 */
namespace Palvane.UI;

public sealed class SettingsScreenData
{
    public bool CanReturnToShop;
}
