/*
 * Declares the notifications through which the director tells other code about play. Most are
 * static, so a listener can subscribe before a GameManager exists and stays subscribed until it
 * removes itself, as PushNotificationManager does when it is destroyed. The instance events go
 * with one manager and follow changes to the player record. C# lets only the declaring class raise
 * an event, so a few public methods raise one on a caller's behalf. Each of those uses a
 * null-conditional call, because an event without listeners is null.
 */
namespace Palvane.Game;

// What the rest of the game listens to.
public sealed partial class GameManager
{
    public delegate void BuildStartedDelegate(LevelType type);
    public delegate void BuildCompleteDelegate(LevelType type);
    public delegate void StoreToggledDelegate(bool isOn);
    public delegate void LevelStartedDelegate(LevelData levelData, DesignData designData, bool vipFlow);
    public delegate void LevelCompleteDelegate(LevelData levelData, DesignData designData, int score);
    /// <summary>
    /// Driven by pausing: OnApplicationPause passes on the negated pause flag, and Start raises it
    /// once with true, so listeners also hear of the launch.
    /// </summary>
    public delegate void ApplicationFocusChangedDelegate(bool hasFocus);
    public delegate void InterstitialAdStartedDelegate(LevelData? levelData);
    public delegate void InterstitialAdCompleteDelegate(LevelData? levelData, ShowResult showResult);
    public delegate void RewardedAdStartedDelegate(LevelData? levelData, RewardedAdTrigger trigger);
    public delegate void RewardedAdCompleteDelegate(
        LevelData? levelData,
        RewardedAdTrigger trigger,
        ShowResult showResult
    );
    public delegate void VIPLevelOfferedDelegate(VIPLevelData vipLevelData);
    public delegate void UserShareDelegate(LevelData? levelData);
    public delegate void OferClaimedDelegate(OfferData offerData);
    public delegate void ReturnedToStoreDelegate(int currentDesignCount);

    public static event BuildStartedDelegate? OnBuildStarted;
    public static event BuildCompleteDelegate? OnBuildComplete;
    /// <summary>
    /// Raised first in ToggleStoreManager, before LevelManager and StoreManager are told, so a
    /// listener runs while the store itself has yet to be toggled.
    /// </summary>
    public static event StoreToggledDelegate? OnStoreToggled;
    public static event LevelStartedDelegate? OnLevelStarted;
    public static event LevelCompleteDelegate? OnLevelComplete;
    public static event ApplicationFocusChangedDelegate? OnApplicationFocusChanged;
    public static event InterstitialAdStartedDelegate? OnInterstitialAdStarted;
    public static event InterstitialAdCompleteDelegate? OnInterstitialAdComplete;
    public static event RewardedAdStartedDelegate? OnRewardedAdStarted;

    /// <summary>Only for a video watched to its end.</summary>
    public static event RewardedAdCompleteDelegate? OnRewardedAdComplete;

    public static event VIPLevelOfferedDelegate? OnVIPLevelOffered;
    public static event UserShareDelegate? OnUserShare;
    public static event OferClaimedDelegate? OnShareOfferClaimed;
    /// <summary>
    /// Raised as the last step of GoToStore, after the room has been switched, with the number of
    /// filled slots.
    /// </summary>
    public static event ReturnedToStoreDelegate? OnReturnedToStore;

    public event Action<string>? TutorialStepCompleted;
    public event Action? MessagesReset;
    public event Action<string>? ShoeModelDeleted;

    /// <summary>
    /// A settable delegate property, not an event: a plain assignment replaces the handlers already
    /// there, so add with += to keep them. Update invokes it only when reachability differs from
    /// the last value seen.
    /// </summary>
    public static Action<bool>? OnNetworkPresenceChanged { get; set; }

    public void UserSharedItem(LevelData? levelData) => OnUserShare?.Invoke(levelData);

    public void OnSharingOfferClaimed(OfferData data) => OnShareOfferClaimed?.Invoke(data);

    public void OfferVIPLevel(VIPLevelData vipLevelData) => OnVIPLevelOffered?.Invoke(vipLevelData);
}
