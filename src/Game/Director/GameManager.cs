namespace Palvane.Game;

/// <summary>
/// The game director: it starts play, moves between the shop floor and the workshop, loads and records levels,
/// and offers the services that every screen shares. This file holds its start-up.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int FramesPerSecond = 60;

    /// <summary>How long start-up waits for the advertising service before it goes on without adverts.</summary>
    private const float AdServicePatience = 5f;

    private readonly int targetResolution = 1080;
    private UserData userData = null!;
    private GameFlowManager flowManager = null!;
    private ShareImage shareImage = null!;
    private bool netReachability;

    public UserData UserData => userData;
    public ShareImage ShareImage => shareImage;
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    public SpecialOrderLibrary SpecialOrderLibrary => ContentManager.Instance.SpecialOrderLibrary;

    /// <summary>The filled shop slots.</summary>
    public int TotalCompletedDesigns => userData.GetDisplayedCompletedDesignCount();

    public int TotalDesigns => StoreManager.Instance.StoreSlotCount;

    /// <summary>The player must still answer the consent screen before the shop opens or data is collected.</summary>
    public bool IsConsentPending =>
        userData.IsGDPRConsentRequired
        && !(userData.HasProvidedConsent && userData.CanCollectAdData && userData.CanCollectAnalyticsData);

    private static AdMediator AdMediator => AdsManager.Instance.AdMediator;

    public static GameManager Build(UserData userData, ShareImage shareImage)
    {
        var root = new SceneObject(nameof(GameManager));
        return root.Add(
            new GameManager
            {
                userData = userData,
                flowManager = root.Add<GameFlowManager>(),
                shareImage = shareImage,
            }
        );
    }

    public static bool IsNetworkPresent() => HasNetworkConnection();

    public void SetAllConsentSettings()
    {
        AdMediator.SetUserConsent(userData.CanCollectAdData);
        AnalyticsManager.Instance.SetUserConsent(userData.CanCollectAnalyticsData);
    }

    protected override void Start()
    {
        Display.TargetFrameRate = FramesPerSecond;
        ClampResolution(targetResolution);
        OnApplicationFocusChanged?.Invoke(true);
        StartRoutine(CR_WaitForContentManager());
    }

    protected override void Update()
    {
        if (netReachability != HasNetworkConnection())
        {
            netReachability = !netReachability;
            OnNetworkPresenceChanged?.Invoke(netReachability);
        }
    }

    protected override void OnApplicationPause(bool isPaused) => OnApplicationFocusChanged?.Invoke(!isPaused);

    private static bool HasNetworkConnection() => Application.IsNetworkReachable;

    private static void ClampResolution(int targetResolution) => Display.MaxRenderWidth = targetResolution;

    private IEnumerator CR_WaitForContentManager()
    {
        yield return Wait.Until(() =>
            ContentManager.Instance.Exists() && userData.IsDataLoaded && AdsManager.Instance.Exists()
        );

        float deadline = Time.RealNow + AdServicePatience;
        yield return Wait.Until(() => AdMediator.HasReported || Time.RealNow > deadline);
        if (!AdMediator.HasReported && IsConsentPending)
        {
            // The ad layer would have asked; unasked, the shop would never open.
            UIManager.Instance.ConsentScreen.Load();
        }

        if (!userData.HasPurchasedNoAds)
        {
            AdMediator.SetBannerAd(true);
        }

        GoToStore(changesWereMade: true);
        CameraManager.Instance.TriggerStoreCameraOnOpen();
        CheckForDataChange();
    }
}
