/*
 * Starts the advertising service, prepares its units and runs the banner. Load picks the key set
 * and the platform's unit ids, and the service answers through OnSdkStarted, which either opens
 * the consent screen or applies the consent settings and calls InitAdUnits. While consent is
 * pending the units stay unprepared until a later call of InitAdUnits. The ids and the
 * hasInitAdUnits flag set here also govern the interstitial and rewarded shows.
 */
namespace Palvane.Ads;

/// <summary>The mediator over <see cref="IAdService"/>. This file holds its start, consent and the banner.</summary>
public sealed partial class SdkAdsMediator : AdMediator
{
    private const string Adaptive_Banner = "adaptive_banner";

    private readonly IReadOnlyList<SdkKeySet> keySets;
    private readonly string keySetId;
    private readonly BannerPosition bannerPosition = BannerPosition.Bottom;
    private string interstitialId = "";
    private string rewardedId = "";
    private string bannerId = "";

    public Color bannerBackgroundColour = Color.Black;
    public Color bannerFailedBackgroundColour = Color.Black;

    public SdkAdsMediator(IReadOnlyList<SdkKeySet> keySets, string keySetId)
    {
        this.keySets = keySets;
        this.keySetId = keySetId;
        resetTimerOnRewarded = true;
    }

    private static IAdService Sdk => Services.Get<IAdService>();

    public override void Load()
    {
        // Without a match the service is not started, so OnSdkStarted does not run and HasReported
        // stays false.
        if (keySets.FirstOrDefault(set => set.Id == keySetId) is not { } keys)
        {
            Log.Error($"No ad key set matches the id \"{keySetId}\". It must name a set configured in the scene.");
            return;
        }

        (interstitialId, rewardedId, bannerId) = OperatingSystem.IsIOS()
            ? (keys.IosInterstitialId, keys.IosRewardedId, keys.IosBannerId)
            : (keys.AndroidInterstitialId, keys.AndroidRewardedId, keys.AndroidBannerId);
        Sdk.Start(keys.SdkKey, OnSdkStarted);
    }

    public override void InitAdUnits()
    {
        // A second pass would subscribe the event handlers again, and one failed load would then
        // start two retries.
        if (hasInitAdUnits || !Sdk.IsInitialized)
        {
            return;
        }

        InitializeIfConfigured(bannerId, InitializeBannerAds);
        InitializeIfConfigured(rewardedId, InitializeRewardedAds);
        InitializeIfConfigured(interstitialId, InitializeInterstitialAds);
        LoadRemoteConfig();
        // Counts as if an advert had just ended: with an adFrequency of 60 and set-up at time 20,
        // ShouldServeAd refuses until 80.
        timeOfLastAd = Time.Now;
        hasInitAdUnits = true;
    }

    /// <summary>
    /// Calls the service only when the wanted state differs from the last one asked for.
    /// IsBannerShowing records that request, not whether a banner has loaded.
    /// </summary>
    public override void SetBannerAd(bool isVisible)
    {
        if (bannerId == "")
        {
            TryLog("There is no banner unit.");
            return;
        }

        if (isVisible && !IsBannerShowing)
        {
            Sdk.Banner.Show(bannerId);
        }
        else if (!isVisible && IsBannerShowing)
        {
            Sdk.Banner.Hide(bannerId);
        }

        IsBannerShowing = isVisible;
    }

    public override void SetUserConsent(bool hasConsent)
    {
        Sdk.HasUserConsent = hasConsent;
        // A social platform that is absent or not yet initialized is passed over, and the choice
        // is not kept here for later.
        if (Services.Get<ISocialPlatform>() is { IsInitialized: true } social)
        {
            social.SetAdvertiserTracking(hasConsent);
        }
    }

    public override void ShowMediationDebugger()
    {
        if (Sdk.IsInitialized)
        {
            Sdk.ShowDebugger();
        }
    }

    public override void OnPause(bool isPaused) { }

    protected override void LoadRemoteConfig()
    {
        GameConstants constants = ContentManager.Instance.GameLibrary.Constants;
        adStartLevel = constants.FirstAdLevelOrder;
        adFrequency = constants.AdDelay;
    }

    protected override void InitializeBannerAds()
    {
        // The handlers are added before the base call, which creates the banner through
        // LoadBanner, so that an event raised during creation is not missed.
        Sdk.Banner.Loaded += _ => IsBannerLoaded = true;
        Sdk.Banner.LoadFailed += unitId => Sdk.Banner.SetBackground(unitId, bannerFailedBackgroundColour);
        base.InitializeBannerAds();
    }

    protected override void LoadBanner()
    {
        Sdk.Banner.Create(bannerId, bannerPosition);
        Sdk.Banner.SetExtraParameter(bannerId, Adaptive_Banner, "true");
        Sdk.Banner.SetBackground(bannerId, bannerBackgroundColour);
    }

    private static void InitializeIfConfigured(string unitId, Action initialize)
    {
        if (unitId != "")
        {
            initialize();
        }
    }

    private void OnSdkStarted(AdServiceReport report)
    {
        GameManager director = GameManager.Instance;
        director.UserData.SetGDPRConsentRequired(report.ConsentDialogApplies);
        if (director.IsConsentPending)
        {
            UIManager.Instance.ConsentScreen.Load();
        }
        else
        {
            director.SetAllConsentSettings();
            InitAdUnits();
        }

        Sdk.LogsVerbosely = IsDebugging();
        // Set before OnInitComplete, so that listeners to OnInitialized already see the new value.
        // If the service did not start, InitAdUnits has returned early and the failure is still
        // reported.
        IsInitialized = Sdk.IsInitialized;
        OnInitComplete(IsInitialized);
    }

    private void TryLog(string line)
    {
        if (IsDebugging())
        {
            MainThreadDispatcher.Instance.QueueAction(() => Log.Info(line));
        }
    }
}
