/*
 * Assembles the settings pop-up: three switches, the language, link and shop buttons, and the
 * version. Build stores in the screen's fields the widgets that it works with later, and wires the
 * buttons to its handlers. The switches' events aren't connected here; the screen does that
 * whenever it is enabled.
 */
namespace Palvane.UI;

public sealed partial class SettingsScreen
{
    public static SettingsScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(SettingsScreen)).Stretch();
        SettingsScreen screen = root.SceneObject.Add<SettingsScreen>();
        PopUp popUp = root.AddPopUp("SettingsScreen/SettingsLabel", height: 440);
        RectTransform content = popUp.Content;

        screen.musicToggle = SettingsButtonElement.Build(content, "Music", "music").Place(0, 6, 295, 50);
        screen.sfxToggle = SettingsButtonElement.Build(content, "SFX", "sound").Place(0, 62, 295, 50);
        screen.vibrationToggle = SettingsButtonElement.Build(content, "Haptics", "vibration").Place(0, 118, 295, 50);
        screen.AddButtons(content);
        screen.versionLabel = content.AddLabel(default, TextStyle.Note).Place(87, 352, 120, 24);
        // Development builds get the debug menu's button on the version label; a return from that
        // menu after a reset is handled in Refocus.
        if (Application.IsDevelopmentBuild)
        {
            DebugMenuButton.Build(screen.versionLabel);
        }

        screen.CloseButton = popUp.Close;
        // The close button and the back key share CloseSelf, so both leave the same way.
        screen.CloseButton.OnClick = screen.CloseSelf;
        root.AnimateAsPopUp(popUp.Card);
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.CloseSelf });
    }

    private void AddButtons(RectTransform content)
    {
        Button language = content
            .AddButton(Tone.Grape, "SettingsScreen/ButtonLanguage", "language")
            .Place(0, 180, 295, 50);
        language.Name = "Language";
        language.OnClick = OnPressLanguage;
        content.AddButton(Tone.Cream, "SettingsScreen/Privacy", "privacy").Place(0, 238, 143, 44).OnClick =
            OnPressPrivacyLink;
        content.AddButton(Tone.Cream, "SettingsScreen/Follow", "follow").Place(152, 238, 143, 44).OnClick =
            OnPressSocialLink;
        // Kept in a field, unlike its neighbours, because Load sets whether it can be pressed.
        returnToStoreButton = content.AddButton(Tone.Sun, "SettingsScreen/ExitLabel", "shop").Place(0, 292, 295, 54);
        returnToStoreButton.OnClick = OnPressGoToStore;
    }
}
