/*
 * Lets the player change vibration, sound, music and language, and follow links out of the game.
 * Load copies the stored values into the switches, which announce later presses to the Set methods
 * subscribed in OnEnable. A new language goes out through the static OnLanguageChanged, on which
 * the switches redraw their labels. Leaving for the shop closes the screen and then hands over to
 * the GameManager. The feedback and mail methods are static, and so need no open screen.
 */
namespace Palvane.UI;

/// <summary>Vibration, sound, music and language, and the way back to the shop from a level.</summary>
public sealed partial class SettingsScreen : UIScreen<SettingsScreenData>
{
    private const string versionFormat = "v{0}";
    private const string feedbackEmailSubject = "{0} v{1} - Feedback";
    private const string feedbackEmailSubjectFromEndPopup = "{0} v{1} - Feedback!";

    private Label versionLabel = null!;
    private Button returnToStoreButton = null!;
    private SettingsButtonElement vibrationToggle = null!;
    private SettingsButtonElement sfxToggle = null!;
    private SettingsButtonElement musicToggle = null!;

    /// <summary>
    /// Raised once Localization has the new language. It is static, so subscribers must remove
    /// themselves, as SettingsButtonElement does when disabled.
    /// </summary>
    public static event Action? OnLanguageChanged;

    public Button ReturnToStoreButton => returnToStoreButton;
    public Button CloseButton { get; private set; } = null!;

    private static string feedbackEmailAddress => Constants.SupportEmail;
    private static GameConstants Constants => ContentManager.Instance.GameLibrary.Constants;
    private static UserData UserData => GameManager.Instance.UserData;

    public static void OnSendFeedback(bool fromEndPopup) =>
        SendEmail(feedbackEmailAddress, fromEndPopup ? feedbackEmailSubjectFromEndPopup : feedbackEmailSubject);

    /// <param name="subject">Takes the product's name as {0} and its version as {1}.</param>
    public static void SendEmail(string email, string subject)
    {
        // "{0} v{1} - Feedback" for a product Demo at version 1.2 becomes "Demo v1.2 - Feedback",
        // and the escaping turns that into "Demo%20v1.2%20-%20Feedback". A stray brace in a
        // subject would make Format throw.
        string filled = string.Format(subject, Application.ProductName, Application.Version);
        UIManager.Instance.OpenLink($"mailto:{email}?subject={MyEscapeURL(filled)}");
    }

    /// <summary>A blank becomes "%20", because mail programs take a "+" as it stands.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public override void Load(SettingsScreenData screenData, bool openOnTop)
    {
        versionLabel.Text = string.Format(versionFormat, Application.Version);
        // SetToggle raises no event, so showing the stored values doesn't write them back.
        vibrationToggle.SetToggle(UserData.EnableVibration);
        sfxToggle.SetToggle(UserData.EnableSFX);
        musicToggle.SetToggle(UserData.EnableMusic);
        returnToStoreButton.Interactable = screenData.CanReturnToShop;
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        base.Load(screenData, openOnTop);
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        // After a reset in the debug menu the shop is told that changes were made, whereas
        // OnPressGoToStore passes false.
        if (fromState is DebugMenuScreen { JustResetProgress: true })
        {
            CloseSelf();
            GameManager.Instance.GoToStore(changesWereMade: true);
        }
    }

    public override void Exit()
    {
        base.Exit();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    public void OnPressLanguage()
    {
        List<string> languages = [.. Localization.Languages];
        // Steps to the next language and wraps: of three, index 2 leads to (2 + 1) % 3 = 0. A
        // current language missing from the list has index -1 and so leads to the first.
        Localization.CurrentLanguage = languages[
            (languages.IndexOf(Localization.CurrentLanguage) + 1) % languages.Count
        ];
        OnLanguageChanged?.Invoke();
    }

    public void OnPressGoToStore()
    {
        CloseSelf();
        GameManager.Instance.GoToStore(changesWereMade: false);
    }

    public void OnPressPrivacyLink() => UIManager.Instance.OpenLink(Constants.PrivacyUrl);

    public void OnPressSocialLink() => UIManager.Instance.OpenLink(Constants.InstagramURL);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Removed again in OnDisable; otherwise a reopened screen would handle each press twice.
        vibrationToggle.OnToggleButtonPressed += SetVibration;
        sfxToggle.OnToggleButtonPressed += SetSounds;
        musicToggle.OnToggleButtonPressed += SetMusic;
    }

    protected override void OnDisable()
    {
        vibrationToggle.OnToggleButtonPressed -= SetVibration;
        sfxToggle.OnToggleButtonPressed -= SetSounds;
        musicToggle.OnToggleButtonPressed -= SetMusic;
    }

    private static void SetVibration(bool isOn) => UserData.SetVibrationEnabled(isOn);

    private static void SetSounds(bool isOn) => SoundManager.Instance.SetSFXEnabled(isOn);

    private static void SetMusic(bool isOn) => SoundManager.Instance.SetMusicEnabled(isOn);
}
