/*
 * Keeps the menu's captions in step with the state they describe. The label fields are filled
 * while the menu is built, and RefreshLabels rewrites their texts from the player record and the
 * switches. It runs when the menu loads and again after a press on a grid button. Nothing is
 * cached here, so a new switch needs a field, a button and a line in RefreshSwitches.
 */
namespace Palvane.UI;

// The captions that follow the player record and the switches.
public sealed partial class DebugMenuScreen
{
    private Label unlockAllShoesButtonLabel = null!;
    private Label unlockAllAccessoriesButtonLabel = null!;
    private Label cumulativeDaysLabel = null!;
    private Label increaseDesignCountLabel = null!;
    private Label toggleCopyrightedShoesButtonLabel = null!;

    private ToggleEnabledDebugButton toggleBannerAdsLabel = null!;
    private ToggleEnabledDebugButton toggleSkipAds = null!;
    private ToggleEnabledDebugButton toggleReferenceButtonLabel = null!;
    private ToggleEnabledDebugButton toggleHeaderButtonLabel = null!;
    private ToggleEnabledDebugButton toggleSettingsButtonLabel = null!;
    private ToggleEnabledDebugButton toggleSubmitButtonLabel = null!;
    private ToggleEnabledDebugButton toggleDiscardButtonLabel = null!;
    private ToggleEnabledDebugButton toggleEnvUpgradeButtonLabel = null!;
    private ToggleEnabledDebugButton toggleMessageCenterButtonLabel = null!;
    private ToggleEnabledDebugButton toggleTrayLabel = null!;
    private ToggleEnabledDebugButton toggleSeeAllButtonLabel = null!;
    private ToggleEnabledDebugButton toggleBrushTeleportLabel = null!;
    private ToggleEnabledDebugButton toggleCustomCursorButtonLabel = null!;
    private ToggleEnabledDebugButton ad4x5Label = null!;
    private ToggleEnabledDebugButton ad16x9Label = null!;

    /// <summary>
    /// Touches every label field without a null check, so the whole grid must have been built
    /// before the first call.
    /// </summary>
    private void RefreshLabels()
    {
        // These buttons are created with an empty caption, and their text comes from here alone.
        unlockAllShoesButtonLabel.Text = AreAllShoesUnlocked ? "All shoes unlocked" : "Unlock all shoes";
        unlockAllAccessoriesButtonLabel.Text = AreAllAccessoriesUnlocked
            ? "All accessories unlocked"
            : "Unlock all accessories";
        // Presses made since the menu opened are added to the recorded days: with 4 recorded and 2
        // presses, the caption says 6.
        cumulativeDaysLabel.Text = $"Cumulative Days Played : {UserData.CumulativeDaysPlayed + addedCumulativeDays}";
        increaseDesignCountLabel.Text = $"Increase design count : {UserData.GetCompletedDesignCount()}";
        toggleCopyrightedShoesButtonLabel.Text = $"Shoe Prefabs : {(AreShoesIllegal ? "Realistic" : "Default")}";
        RefreshSwitches();
    }

    /// <summary>
    /// SetText asks whether the feature is off, so the two sorts of flag are passed differently.
    /// Flags that hide something go in as they are, while flags that enable something are negated:
    /// HideTray = true and TeleportBrush = false both give shouldDisable = true.
    /// </summary>
    private void RefreshSwitches()
    {
        toggleBannerAdsLabel.SetText(shouldDisable: !enableBannerAds);
        toggleSkipAds.SetText(shouldDisable: !SkipAdsEnabled);
        toggleReferenceButtonLabel.SetText(shouldDisable: HideReferenceImage);
        toggleHeaderButtonLabel.SetText(shouldDisable: HideHeader);
        toggleSettingsButtonLabel.SetText(shouldDisable: HideSettings);
        toggleSubmitButtonLabel.SetText(shouldDisable: HideSubmit);
        toggleDiscardButtonLabel.SetText(shouldDisable: HideDiscard);
        toggleEnvUpgradeButtonLabel.SetText(shouldDisable: HideEnvUpgrade);
        toggleMessageCenterButtonLabel.SetText(shouldDisable: HideMessageCenter);
        toggleTrayLabel.SetText(shouldDisable: HideTray);
        toggleSeeAllButtonLabel.SetText(shouldDisable: HideSeeAll);
        toggleBrushTeleportLabel.SetText(shouldDisable: !TeleportBrush);
        // This flag starts out true, so the hand cursor is reported as disabled until its first
        // press.
        toggleCustomCursorButtonLabel.SetText(shouldDisable: hideCustomCursor);
        ad4x5Label.SetText(shouldDisable: !AD4x5);
        ad16x9Label.SetText(shouldDisable: !AD16x9);
    }
}
