namespace Palvane.UI;

/// <summary>Congratulates the player on a full shop.</summary>
public sealed partial class GameCompleteScreen : UIScreen
{
    public Button CloseButton { get; private set; } = null!;

    public static string EscapeURL(string url) => SettingsScreen.MyEscapeURL(url);

    public void OnPressOpenEmail()
    {
        GameConstants constants = ContentManager.Instance.GameLibrary.Constants;
        string subject = string.Format(constants.SupportEmailSubject, Application.Version);
        UIManager.Instance.OpenLink($"mailto:{constants.SupportEmail}?subject={EscapeURL(subject)}");
    }

    public void OnPressClose() => CloseSelf();
}
