/*
 * Implements the advertising service with a banner and two kinds of full-screen card, all drawn on
 * the one modal layer given to the constructor. The two kinds differ only in whether a watching
 * time is set.
 */
namespace Palvane.Game.StandIns;

/// <summary>An advertising service whose only customer is the game itself. Consent applies.</summary>
public sealed class HouseAds(ModalLayer layer) : IAdService
{
    public const float RewardedSeconds = 3f;

    public bool IsInitialized { get; private set; }
    public bool HasUserConsent { private get; set; }
    public bool LogsVerbosely { private get; set; }

    public IBannerAds Banner { get; } = new HouseBanner(layer);
    public IFullScreenAds Interstitial { get; } = new HouseVideos(layer, rewardSeconds: null);
    public IFullScreenAds Rewarded { get; } = new HouseVideos(layer, RewardedSeconds);

    /// <summary>
    /// The flag is set before the callback, which runs before Start returns, so code inside it
    /// already sees the service as initialized. The key is not used.
    /// </summary>
    public void Start(string sdkKey, Action<AdServiceReport> onStarted)
    {
        IsInitialized = true;
        onStarted(new AdServiceReport(ConsentDialogApplies: true));
    }

    public void ShowDebugger() =>
        Dialog.Show(
            layer,
            "House adverts",
            $"Consent: {HasUserConsent}\nVerbose logging: {LogsVerbosely}",
            picture: null,
            new DialogChoice("OK")
        );
}
