namespace Palvane.Engine;

/// <summary>The advertising service. All its reports arrive on the main thread.</summary>
public interface IAdService
{
    bool IsInitialized { get; }
    bool HasUserConsent { set; }
    bool LogsVerbosely { set; }

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void Start(string sdkKey, Action<AdServiceReport> onStarted);

    void ShowDebugger();
}
