namespace Palvane.UI;

// The menu is for developers, and speaks English only. Every press is followed by a refresh of all its labels.
public sealed partial class DebugMenuScreen
{
    private const float CaptionSize = 13f;

    private readonly List<Action> labelRefreshers = [];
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
        screen.CloseButton.OnClick = screen.OnPressClose;
        root.AnimateAsPopUp(popUp.Card);
        return screen.With(new AndroidBackButtonUIView { onBackPressed = screen.OnPressClose });
    }

    private void AddCheats(RectTransform grid)
    {
        Add(
            grid,
            Tone.Go,
            OnPressUnlockAllShoes,
            () => AreAllShoesUnlocked ? "All shoes unlocked" : "Unlock all shoes"
        );
        Add(
            grid,
            Tone.Go,
            OnPressUnlockAllAccessories,
            () => AreAllAccessoriesUnlocked ? "All accessories unlocked" : "Unlock all accessories"
        );
        Add(grid, Tone.Go, OnPressAddCash, () => $"Add ${cashToAdd}");
        Add(grid, Tone.Go, OnPressSkipLevel, () => "Skip level");
        Add(
            grid,
            Tone.Go,
            OnPressCumulativeDaysButton,
            () => $"Cumulative Days Played : {UserData.CumulativeDaysPlayed + addedCumulativeDays}"
        );
        Add(
            grid,
            Tone.Go,
            OnPressIncreaseDesignCount,
            () => $"Increase design count : {UserData.GetCompletedDesignCount()}"
        );
        Add(grid, Tone.Go, OnPressNextRepairOrder, () => "Next repair order");
        Add(grid, Tone.Go, OnPressNextVIPLevel, () => "Next VIP level");
        Add(grid, Tone.Coral, OnPressResetOffers, () => "Reset offers");
        Add(grid, Tone.Coral, OnPressResetProgress, () => "Reset progress and quit");
    }

    private void AddAdvertButtons(RectTransform grid)
    {
        Add(grid, Tone.Sky, OnPressShowInterstitial, () => "Show interstitial");
        Add(grid, Tone.Sky, OnPressShowRV, () => "Show rewarded video");
        adMediationButton = Add(grid, Tone.Sky, OnPressShowMediationDebugger, () => "Mediation debugger");
        AddSwitch(grid, "Banner", OnPressToggleBannerAds, isOff: () => !enableBannerAds);
        AddSwitch(grid, "Skip adverts", OnPressToggleSkipAds, isOff: () => !SkipAdsEnabled);
    }

    private void AddSwitches(RectTransform grid)
    {
        Add(
            grid,
            Tone.Cream,
            OnPressToggleCopyrightedShoes,
            () => $"Shoe Prefabs : {(AreShoesIllegal ? "Realistic" : "Default")}"
        );
        AddSwitch(grid, "Reference", OnPressToggleReferenceImage, isOff: () => HideReferenceImage);
        AddSwitch(grid, "Header", OnPressToggleHeader, isOff: () => HideHeader);
        AddSwitch(grid, "Settings", OnPressToggleSettings, isOff: () => HideSettings);
        AddSwitch(grid, "Submit", OnPressToggleSubmit, isOff: () => HideSubmit);
        AddSwitch(grid, "Discard", OnPressToggleDiscard, isOff: () => HideDiscard);
        AddSwitch(grid, "Decor shop", OnPressToggleEnvUpgrade, isOff: () => HideEnvUpgrade);
        AddSwitch(grid, "Messages", OnPressToggleMessageCenter, isOff: () => HideMessageCenter);
        AddSwitch(grid, "Tray", OnPressToggleTray, isOff: () => HideTray);
        AddSwitch(grid, "See all", OnPressToggleSeeAll, isOff: () => HideSeeAll);
        AddSwitch(grid, "Brush teleport", OnPressToggleBrushTeleport, isOff: () => !TeleportBrush);
        AddSwitch(grid, "Hand cursor", OnPressShowCustomCursor, isOff: () => hideCustomCursor);
    }

    private void AddPresets(RectTransform grid)
    {
        AddSwitch(grid, "Capture 4:5", OnPressAD4x5, isOff: () => !AD4x5);
        AddSwitch(grid, "Capture 16:9", OnPressAD16x9, isOff: () => !AD16x9);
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
            Add(grid, Tone.Grape, () => preset(true), () => $"Decor preset {index + 1}");
        }
    }

    private CandyButton Add(RectTransform grid, Tone tone, Action onPress, Func<string> caption)
    {
        CandyButton button = AddButton(grid, tone, onPress);
        labelRefreshers.Add(() => button.Label.Text = caption());
        return button;
    }

    private void AddSwitch(RectTransform grid, string name, Action onPress, Func<bool> isOff)
    {
        CandyButton button = AddButton(grid, Tone.Cream, onPress);
        ToggleEnabledDebugButton label = button.SceneObject.Add(
            new ToggleEnabledDebugButton(button.Label, name + " : {0}")
        );
        labelRefreshers.Add(() => label.SetText(isOff()));
    }

    private CandyButton AddButton(RectTransform grid, Tone tone, Action onPress)
    {
        CandyButton button = grid.AddButton(tone, default);
        button.FontSize = CaptionSize;
        button.OnClick = onPress + RefreshLabels;
        return button;
    }

    private void RefreshLabels() => labelRefreshers.ForEach(refresh => refresh());
}
