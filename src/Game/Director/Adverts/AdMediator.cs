namespace Palvane.Ads;

/// <summary>The game's side of an advertising service. Every show calls its callback exactly once.</summary>
public abstract class AdMediator : Component
{
    public bool doesSupportVisualDebugging;
    public bool isDebugging;

    /// <summary>What a mediator without a service of its own says of its rewarded video.</summary>
    protected bool debugIsRewardedAdReady = true;

    protected int interstitialRetryAttempt;
    protected int rewardedRetryAttempt;

    /// <summary>The number of completed designs from which interstitials are shown.</summary>
    protected int adStartLevel;

    /// <summary>The least gap between adverts, in seconds of game time.</summary>
    protected float adFrequency = 60f;

    protected float timeOfLastAd;
    protected bool resetTimerOnRewarded;
    protected bool hasInitAdUnits;
    protected bool didClaimReward;
    protected Action<ShowResult, bool>? onRewardedVideoComplete;
    protected Action<ShowResult>? onInterstitialVideoComplete;

    public delegate void InitializedDelegate(bool isSuccess);
    public delegate void ShowAdDelegate(VideoAdType adType);
    public delegate void RewardedAdAvailabilityChangedDelegate(bool availability);

    public static event InitializedDelegate? OnInitialized;

    /// <summary>An advert has really begun to show.</summary>
    public static event ShowAdDelegate? OnShowAd;

    public static event RewardedAdAvailabilityChangedDelegate? OnRewardedAdAvailabilityChanged;

    /// <summary>The service has reported on its start, whether that went well or not.</summary>
    public bool HasReported { get; private set; }

    public bool IsInitialized { get; protected set; }
    public bool IsBannerLoaded { get; protected set; }
    public bool IsBannerShowing { get; protected set; }
    public bool IsInterstitialAdShowing { get; protected set; }
    public bool IsRewardedAdShowing { get; protected set; }
    public bool IsCrossPromoShowing { get; protected set; }

    /// <summary>For development: every advert finishes at once, unseen.</summary>
    public bool SkipAds { get; private set; }

    public float DontShowAdUntil => timeOfLastAd + adFrequency;

    public virtual bool IsRewardedAdLoaded
    {
        get => debugIsRewardedAdReady;
        set => debugIsRewardedAdReady = value;
    }

    public abstract void OnPause(bool isPaused);

    /// <summary>Chooses the keys and starts the service.</summary>
    public abstract void Load();

    /// <summary>Sets up the banner, rewarded and interstitial units, once.</summary>
    public abstract void InitAdUnits();

    public virtual bool ShouldServeAd(int levelOrder) => levelOrder >= adStartLevel && Time.Now >= DontShowAdUntil;

    public abstract void ShowInterstitialAd(Action<ShowResult>? callback);

    /// <param name="onCloseCallback">Is told the outcome, and whether the reward was earned.</param>
    public abstract void ShowRewardedAd(Action<ShowResult, bool>? onCloseCallback);

    public abstract void SetBannerAd(bool isVisible);

    public abstract void ShowMediationDebugger();

    public abstract void SetUserConsent(bool hasConsent);

    public void ForceSkipAds(bool skipAds) => SkipAds = skipAds;

    protected abstract void LoadRemoteConfig();

    protected virtual void InitializeInterstitialAds() => LoadInterstitial();

    protected abstract void LoadInterstitial();

    protected virtual void InitializeRewardedAds() => LoadRewardedAd();

    protected abstract void LoadRewardedAd();

    protected virtual void RewardedAdAvailabilityChanged(bool availability) =>
        OnRewardedAdAvailabilityChanged?.Invoke(availability);

    protected virtual void InitializeBannerAds() => LoadBanner();

    protected abstract void LoadBanner();

    protected void OnInitComplete(bool isSuccess)
    {
        HasReported = true;
        OnInitialized?.Invoke(isSuccess);
    }

    protected void InvokeShowAdEvent(VideoAdType adType) => OnShowAd?.Invoke(adType);

    protected bool IsDebugging() => false;
}
