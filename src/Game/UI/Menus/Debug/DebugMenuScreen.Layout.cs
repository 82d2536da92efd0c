/*
 * Builds the development menu as a scrolling grid of two columns and connects its buttons to their
 * handlers. Build runs four Add methods in turn, and that order is the order of the buttons on
 * screen. They all go through AddButton, directly or by way of AddSwitch, which also stores a
 * caption pattern. The label fields assigned along the way are those RefreshLabels writes to, so a
 * field left out here would fail at the first refresh.
 */
namespace Palvane.UI;

// The menu is for developers, and speaks English only. Every press is followed by a refresh of all its labels.
public sealed partial class DebugMenuScreen
{
    private const float CaptionSize = 13f;

    /// <summary>
    /// Kept in a field because Load shows or hides this button according to what the adverts
    /// manager supports.
    /// </summary>
    private Button adMediationButton = null!;

    public Button CloseButton { get; private set; } = null!;

    public static DebugMenuScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(DebugMenuScreen)).Stretch();
        DebugMenuScreen screen = root.SceneObject.Add<DebugMenuScreen>();
        PopUp popUp = root.AddPopUp(Wording.Literal("Debug menu"), height: 540, Tone.Coral, canClose: true, width: 343);
        RectTransform grid = popUp.Content.AddScrollGrid(columns: 2, 148, 38).Stretch(-8, 0, -8, 0).Content;
        screen.AddCheats(grid);
        screen.AddAdvertButtons(grid);
        screen.AddSwitches(grid);
        screen.AddPresets(grid);

        screen.CloseButton = popUp.Close;
        // The close button belongs to the pop-up, not to the grid, so pressing it does not refresh
        // the labels. Load does that at the next opening.
        screen.CloseButton.OnClick = screen.OnPressClose;
        root.AnimateAsPopUp(popUp.Card);
        // The Android back button shares the close handler, so leaving that way also restarts a
        // level under way.
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.OnPressClose });
    }

    /// <summary>
    /// Green buttons give or advance something, and the two coral ones at the end reset something.
    /// Those without a caption keep their label in a field, since their text depends on the player
    /// record.
    /// </summary>
    private void AddCheats(RectTransform grid)
    {
        unlockAllShoesButtonLabel = AddButton(grid, Tone.Go, OnPressUnlockAllShoes).Label;
        unlockAllAccessoriesButtonLabel = AddButton(grid, Tone.Go, OnPressUnlockAllAccessories).Label;
        // The first dollar sign is plain text and the braces insert the amount, which gives "Add
        // $1000". The caption is made once, which is enough because the amount is read-only.
        AddButton(grid, Tone.Go, OnPressAddCash, $"Add ${cashToAdd}");
        AddButton(grid, Tone.Go, OnPressSkipLevel, "Skip level");
        cumulativeDaysLabel = AddButton(grid, Tone.Go, OnPressCumulativeDaysButton).Label;
        increaseDesignCountLabel = AddButton(grid, Tone.Go, OnPressIncreaseDesignCount).Label;
        AddButton(grid, Tone.Go, OnPressNextRepairOrder, "Next repair order");
        AddButton(grid, Tone.Go, OnPressNextVIPLevel, "Next VIP level");
        AddButton(grid, Tone.Coral, OnPressResetOffers, "Reset offers");
        AddButton(grid, Tone.Coral, OnPressResetProgress, "Reset progress and quit");
    }

    private void AddAdvertButtons(RectTransform grid)
    {
        AddButton(grid, Tone.Sky, OnPressShowInterstitial, "Show interstitial");
        AddButton(grid, Tone.Sky, OnPressShowRV, "Show rewarded video");
        adMediationButton = AddButton(grid, Tone.Sky, OnPressShowMediationDebugger, "Mediation debugger");
        toggleBannerAdsLabel = AddSwitch(grid, "Banner", OnPressToggleBannerAds);
        toggleSkipAds = AddSwitch(grid, "Skip adverts", OnPressToggleSkipAds);
    }

    private void AddSwitches(RectTransform grid)
    {
        // This one is a plain button and not a switch, because its caption names the art in use,
        // "Realistic" or "Default", where a switch reports on or off.
        toggleCopyrightedShoesButtonLabel = AddButton(grid, Tone.Cream, OnPressToggleCopyrightedShoes).Label;
        toggleReferenceButtonLabel = AddSwitch(grid, "Reference", OnPressToggleReferenceImage);
        toggleHeaderButtonLabel = AddSwitch(grid, "Header", OnPressToggleHeader);
        toggleSettingsButtonLabel = AddSwitch(grid, "Settings", OnPressToggleSettings);
        toggleSubmitButtonLabel = AddSwitch(grid, "Submit", OnPressToggleSubmit);
        toggleDiscardButtonLabel = AddSwitch(grid, "Discard", OnPressToggleDiscard);
        toggleEnvUpgradeButtonLabel = AddSwitch(grid, "Decor shop", OnPressToggleEnvUpgrade);
        toggleMessageCenterButtonLabel = AddSwitch(grid, "Messages", OnPressToggleMessageCenter);
        toggleTrayLabel = AddSwitch(grid, "Tray", OnPressToggleTray);
        toggleSeeAllButtonLabel = AddSwitch(grid, "See all", OnPressToggleSeeAll);
        toggleBrushTeleportLabel = AddSwitch(grid, "Brush teleport", OnPressToggleBrushTeleport);
        toggleCustomCursorButtonLabel = AddSwitch(grid, "Hand cursor", OnPressShowCustomCursor);
    }

    private void AddPresets(RectTransform grid)
    {
        // The capture presets are switches, since a second press turns them off. The decor presets
        // below are plain buttons that only apply.
        ad4x5Label = AddSwitch(grid, "Capture 4:5", OnPressAD4x5);
        ad16x9Label = AddSwitch(grid, "Capture 16:9", OnPressAD16x9);
        Action<bool>[] decorPresets =
        [
            OnPressEnvironmentToggle1,
            OnPressEnvironmentToggle2,
            OnPressEnvironmentToggle3,
            OnPressEnvironmentToggle4,
            OnPressEnvironmentToggle5,
        ];
        foreach ((int index, Action<bool> preset) in decorPresets.Index())
        {
            // The handlers take a bool, but the button passes true each time, so the branch for
            // false is not reached from here. The index starts at 0 and the captions at 1, so
            // index 2 becomes "Decor preset 3" and runs OnPressEnvironmentToggle3.
            AddButton(grid, Tone.Grape, () => preset(true), $"Decor preset {index + 1}");
        }
    }

    /// <summary>
    /// Creates the button without a caption and leaves the text to the attached component. For
    /// "Tray" the pattern is "Tray : {0}", in which the placeholder stands for the state.
    /// </summary>
    private ToggleEnabledDebugButton AddSwitch(RectTransform grid, string name, Action onPress)
    {
        CandyButton button = AddButton(grid, Tone.Cream, onPress);
        return button.SceneObject.Add(new ToggleEnabledDebugButton(button.Label, name + " : {0}"));
    }

    /// <summary>
    /// The caption is wrapped as literal wording because this menu's texts are not translation
    /// keys.
    /// </summary>
    private CandyButton AddButton(RectTransform grid, Tone tone, Action onPress, string caption = "")
    {
        CandyButton button = grid.AddButton(tone, Wording.Literal(caption));
        button.FontSize = CaptionSize;
        // Combined delegates run in order, so the handler has changed the state before the labels
        // read it. If the handler throws, the refresh does not run.
        button.OnClick = onPress + RefreshLabels;
        return button;
    }
}
