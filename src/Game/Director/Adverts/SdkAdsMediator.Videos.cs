/*
 * Shows interstitial and rewarded videos through the service and tells the caller how each ended.
 * A show stores its callback and raises a showing flag; the service's events, subscribed in the
 * two Initialize methods, later reach EndInterstitial or EndRewarded, which lower the flag, hand
 * over the result and ask for the next load. Until InitAdUnits has run, both shows answer Failed
 * unless SkipAds is set.
 */
namespace Palvane.Ads;

// Interstitials and rewarded videos. Each unit reloads after every show, and retries a failed load ever more slowly.
public sealed partial class SdkAdsMediator
{
    private const int LongestRetryExponent = 6;

    public override bool IsRewardedAdLoaded => hasInitAdUnits && Sdk.Rewarded.IsReady(rewardedId);

    /// <summary>A second show during the first would take the place of its callback, which would then be lost.</summary>
    private bool CanShow => hasInitAdUnits && !IsInterstitialAdShowing && !IsRewardedAdShowing;

    /// <summary>
    /// The delay doubles with each failure up to a ceiling: attempts 1, 2 and 3 give 2, 4 and 8,
    /// and from the sixth on it stays at 64.
    /// </summary>
    public static float GetRetryDelay(int retryAttempt) => MathF.Pow(2f, Math.Min(LongestRetryExponent, retryAttempt));

    public override void ShowInterstitialAd(Action<ShowResult>? callback)
    {
        if (SkipAds)
        {
            callback?.Invoke(ShowResult.Finished);
        }
        else if (CanShow && Sdk.Interstitial.IsReady(interstitialId))
        {
            // The callback and the flag are set before Show, so that an event raised during that
            // call already finds them.
            onInterstitialVideoComplete = callback;
            IsInterstitialAdShowing = true;
            Sdk.Interstitial.Show(interstitialId);
            InvokeShowAdEvent(VideoAdType.Interstitial);
        }
        else
        {
            callback?.Invoke(ShowResult.Failed);
            LoadInterstitial();
        }
    }

    public override void ShowRewardedAd(Action<ShowResult, bool>? onCloseCallback)
    {
        if (SkipAds)
        {
            onCloseCallback?.Invoke(ShowResult.Finished, true);
        }
        else if (CanShow && Sdk.Rewarded.IsReady(rewardedId))
        {
            onRewardedVideoComplete = onCloseCallback;
            IsRewardedAdShowing = true;
            Sdk.Rewarded.Show(rewardedId);
            InvokeShowAdEvent(VideoAdType.Rewarded);
        }
        else
        {
            onCloseCallback?.Invoke(ShowResult.Failed, false);
            LoadRewardedAd();
        }
    }

    protected override void InitializeInterstitialAds()
    {
        IFullScreenAds unit = Sdk.Interstitial;
        unit.Loaded += _ => interstitialRetryAttempt = 0;
        // The count rises before the delay is worked out, so the first failure after a good load
        // waits 2, not 1.
        unit.LoadFailed += _ => RetryLater(++interstitialRetryAttempt, LoadInterstitial);
        unit.DisplayFailed += _ => EndInterstitial(ShowResult.Failed);
        unit.Closed += _ => OnInterstitialClosed();
        base.InitializeInterstitialAds();
    }

    protected override void InitializeRewardedAds()
    {
        IFullScreenAds unit = Sdk.Rewarded;
        unit.Loaded += _ => rewardedRetryAttempt = 0;
        unit.LoadFailed += _ => RetryLater(++rewardedRetryAttempt, LoadRewardedAd);
        unit.DisplayFailed += _ => EndRewarded(ShowResult.Failed);
        unit.Displayed += unitId => TryLog($"{unitId} was displayed.");
        unit.Clicked += unitId => TryLog($"{unitId} was clicked.");
        unit.Closed += _ => OnRewardedClosed();
        unit.RewardReceived += _ => didClaimReward = true;
        base.InitializeRewardedAds();
    }

    protected override void LoadInterstitial() => LoadIfAllowed(Sdk.Interstitial, interstitialId);

    protected override void LoadRewardedAd() => LoadIfAllowed(Sdk.Rewarded, rewardedId);

    private static void LoadIfAllowed(IFullScreenAds unit, string unitId)
    {
        // When the service is not initialized or consent is pending, the request is dropped and no
        // retry is scheduled.
        if (Sdk.IsInitialized && !GameManager.Instance.IsConsentPending)
        {
            unit.Load(unitId);
        }
    }

    private void RetryLater(int attempt, Action load) => StartRoutine(this.CR_Delay(GetRetryDelay(attempt), load));

    private void OnInterstitialClosed()
    {
        // Set before the callback runs, so that a ShouldServeAd call made from it already reckons
        // with this advert.
        timeOfLastAd = Time.Now;
        EndInterstitial(ShowResult.Finished);
    }

    private void OnRewardedClosed()
    {
        if (resetTimerOnRewarded)
        {
            timeOfLastAd = Time.Now;
        }

        EndRewarded(didClaimReward ? ShowResult.Finished : ShowResult.Skipped);
    }

    private void EndInterstitial(ShowResult result)
    {
        IsInterstitialAdShowing = false;
        // Taking the callback out before calling it means that a second end event finds null, and
        // that a show started from inside the callback keeps its own. The flag is already down by
        // then, so CanShow does not refuse such a show.
        Interlocked.Exchange(ref onInterstitialVideoComplete, null)?.Invoke(result);
        LoadInterstitial();
    }

    private void EndRewarded(ShowResult result)
    {
        IsRewardedAdShowing = false;
        // The outcome is already in the result, so the claim can be cleared here and does not
        // count towards the next video.
        didClaimReward = false;
        Interlocked.Exchange(ref onRewardedVideoComplete, null)?.Invoke(result, result == ShowResult.Finished);
        LoadRewardedAd();
    }
}
