/*
 * Keeps the state behind the development menu's switches. Each handler flips a flag that other
 * screens can read but not set, and those for the cursor, art, banner and skipped adverts also
 * pass the change on at once. The remaining flags take effect when a screen next reads them, which
 * is why closing the menu reloads a level under way. Captions are not touched here, as the grid's
 * buttons refresh them after the handler returns.
 */
namespace Palvane.UI;

/// <summary>
/// The development menu. This file holds its switches, which other screens read as they load. They last for the
/// run and are never saved.
/// </summary>
public sealed partial class DebugMenuScreen : UIScreen
{
    /// <summary>
    /// The menu's own record of the banner, changed only by its switch; calls to SetBannerAd from
    /// other screens do not alter it.
    /// </summary>
    private bool enableBannerAds = true;
    private bool hideCustomCursor = true;

    public event Action? CopyrightShoesToggled;

    /// <summary>
    /// Raised by the reset cheat and lowered the next time this menu loads.
    /// </summary>
    public bool JustResetProgress { get; set; }

    /// <summary>Levels, designs and parts use their alternative art.</summary>
    public bool AreShoesIllegal { get; private set; }

    public bool HideReferenceImage { get; private set; }
    public bool HideHeader { get; private set; }
    public bool HideSubmit { get; private set; }
    public bool HideTray { get; private set; }
    /// <summary>
    /// Has no switch of its own; the 4:5 capture preset sets and clears it.
    /// </summary>
    public bool RaiseTray { get; private set; }
    public bool HideDiscard { get; private set; }
    public bool HideSettings { get; private set; }
    public bool HideEnvUpgrade { get; private set; }
    public bool HideMessageCenter { get; private set; }
    public bool HideSeeAll { get; private set; }
    public bool TeleportBrush { get; private set; } = true;
    public bool SkipAdsEnabled { get; private set; }

    private static AdMediator Adverts => AdsManager.Instance.AdMediator;

    /// <summary>
    /// The day counter is cleared before RefreshLabels reads it, so presses from an earlier visit
    /// are not added again. The labels are up to date before base.Load opens the screen.
    /// </summary>
    public override void Load(bool openOnTop)
    {
        JustResetProgress = false;
        addedCumulativeDays = 0;
        // Existence is tested first, so the second property is not read from a missing manager.
        adMediationButton.SceneObject.SetActive(
            AdsManager.Instance.Exists() && AdsManager.Instance.SupportsVisualDebugging
        );
        RefreshLabels();
        base.Load(openOnTop);
    }

    /// <summary>A level that is under way restarts, so that it sees the new switches.</summary>
    public void OnPressClose()
    {
        CloseSelf();
        if (UIManager.Instance.InGameScreen.IsActiveOrCovered())
        {
            GameManager.Instance.ReloadLevel();
        }
    }

    public void OnPressToggleReferenceImage() => HideReferenceImage = !HideReferenceImage;

    public void OnPressToggleHeader() => HideHeader = !HideHeader;

    public void OnPressToggleSettings() => HideSettings = !HideSettings;

    public void OnPressToggleEnvUpgrade() => HideEnvUpgrade = !HideEnvUpgrade;

    public void OnPressToggleMessageCenter() => HideMessageCenter = !HideMessageCenter;

    public void OnPressToggleSubmit() => HideSubmit = !HideSubmit;

    public void OnPressToggleTray() => HideTray = !HideTray;

    public void OnPressToggleDiscard() => HideDiscard = !HideDiscard;

    public void OnPressToggleSeeAll() => HideSeeAll = !HideSeeAll;

    public void OnPressToggleBrushTeleport() => TeleportBrush = !TeleportBrush;

    public void OnPressShowCustomCursor()
    {
        hideCustomCursor = !hideCustomCursor;
        // The object's active state is the opposite of the flag: hiding set to true means
        // inactive.
        UIManager.Instance.CustomCursorGo.SetActive(!hideCustomCursor);
    }

    public void OnPressToggleCopyrightedShoes()
    {
        // The flag changes before the event is raised, so listeners that read it get the new
        // value.
        AreShoesIllegal = !AreShoesIllegal;
        CopyrightShoesToggled?.Invoke();
    }

    public void OnPressToggleBannerAds()
    {
        enableBannerAds = !enableBannerAds;
        Adverts.SetBannerAd(enableBannerAds);
    }

    public void OnPressToggleSkipAds()
    {
        // The mediator owns this setting. Its value is flipped and then read back, so the caption
        // shows what the mediator reports, not what was asked for.
        Adverts.ForceSkipAds(!Adverts.SkipAds);
        SkipAdsEnabled = Adverts.SkipAds;
    }

    public void OnPressShowMediationDebugger() => Adverts.ShowMediationDebugger();

    public void OnPressShowInterstitial() => Adverts.ShowInterstitialAd(callback: null);

    public void OnPressShowRV() => Adverts.ShowRewardedAd(onCloseCallback: null);
}
