namespace Palvane.Game;

/// <summary>
/// The player record: the only game state that is saved. None of its operations saves; callers ask the
/// <see cref="SaveManager"/> for that.
/// </summary>
public sealed partial class UserData : SaveableBehaviour
{
    // The names and the order of these fields are the save format. Their initialisers are what a save that
    // lacks them loads as; a first run gets its values from OnFirstLoad.
    [SaveProperty]
    private string? appVersion;

    [SaveProperty]
    private int cumulativeDaysPlayed;

    [SaveProperty]
    private DateTime lastLogin;

    [SaveProperty]
    private DateTime lastActivity;

    [SaveProperty]
    private int sessionCount;

    [SaveProperty]
    private int _designCount;

    [SaveProperty]
    private int _actualDesignCount;

    [SaveProperty]
    private int _designCountIncludingEdits;

    [SaveProperty]
    private int timesNotificationPromptShown;

    [SaveProperty]
    private List<string> unlockedGiftIds = [];

    [SaveProperty]
    private List<UserLevelSaveData> completedLevels = [];

    [SaveProperty]
    private List<string> unlockedAccessoryIds = [];

    [SaveProperty]
    private List<string> unlockedBrushIds = [];

    [SaveProperty]
    private List<string> unlockedSneakerPartIds = [];

    [SaveProperty]
    private List<string> unlockedEnvironmentPartIds = [];

    [SaveProperty]
    private List<string> unlockedLevelIds = [];

    [SaveProperty]
    private List<string> _openedLevelIds = [];

    [SaveProperty]
    private float addedProgressToNextLevel;

    [SaveProperty]
    private float previouslyShownProgress;

    [SaveProperty]
    private List<string> offeredVIPLevels = [];

    [SaveProperty]
    private List<SneakerBlueprint> _bluePrints = [];

    [SaveProperty]
    private List<MessageBase> _messages = [];

    [SaveProperty]
    private string selectedLacesId = "";

    [SaveProperty]
    private string selectedShoeBoxId = "";

    [SaveProperty]
    private string selectedBrushTypeId = "";

    [SaveProperty]
    private string selectedWorkshopWallId = "";

    [SaveProperty]
    private string selectedWorkshopBenchId = "";

    [SaveProperty]
    private string selectedWorkshopMatId = "";

    [SaveProperty]
    private string selectedWorkshopLeftId = "";

    [SaveProperty]
    private string selectedWorkshopRightId = "";

    [SaveProperty]
    private string selectedWorkshopAccessoriesId = "";

    [SaveProperty]
    private string selectedStoreWallId = "";

    [SaveProperty]
    private string selectedStoreWallTrimId = "";

    [SaveProperty]
    private string selectedStorePinboardId = "";

    [SaveProperty]
    private string selectedStoreDisplayId = "";

    [SaveProperty]
    private string selectedStoreBoxId = "";

    [SaveProperty]
    private string selectedStoreFloorId = "";

    [SaveProperty]
    private string selectedStoreSignageId = "";

    [SaveProperty]
    private bool hasSeenFirstAccessoryOffer;

    [SaveProperty]
    private float currentCurrency;

    [SaveProperty]
    private bool hasProvidedConsent;

    [SaveProperty]
    private bool canCollectAnalyticsData;

    [SaveProperty]
    private bool canCollectAdData;

    [SaveProperty]
    private List<string> completedTutorials = [];

    [SaveProperty]
    private List<string> claimedOffers = [];

    [SaveProperty]
    private bool enableVibration = true;

    [SaveProperty]
    private bool enableSFX = true;

    [SaveProperty]
    private bool enableMusic = true;

    [SaveProperty]
    private bool hasSeenRatePopup;

    [SaveProperty]
    private bool hasSeenSharePopup;

    [SaveProperty]
    private Dictionary<string, int>? adWatchCounts;

    [SaveProperty]
    private bool hasPurchasedNoAds;

    [SaveProperty]
    private List<string> oldUnlockedEnvironmentIds = [];

    /// <summary>
    /// Members that each save of the record has held since the game's first build. Members added later may be missing
    /// from the record of an older build, and load as their initialisers; these may not.
    /// </summary>
    private static readonly string[] MembersOfEveryRecord =
    [
        nameof(appVersion),
        nameof(lastActivity),
        nameof(sessionCount),
        nameof(completedLevels),
        nameof(currentCurrency),
    ];

    private HoldSaleShoeData? holdSaleShoeData;

    public delegate void OnDataChangedDelegate();

    /// <summary>Raised after most changes.</summary>
    public event OnDataChangedDelegate? OnDataChanged;

    /// <summary>True from the moment the record has been checked against the catalogue.</summary>
    public bool IsDataLoaded { get; set; }

    /// <summary>The version of the game that loaded the record last.</summary>
    public string? AppVersion => appVersion;

    public List<MessageBase> Messages => _messages;

    public override IReadOnlyCollection<string> MembersOfEverySave => MembersOfEveryRecord;

    public List<SneakerBlueprint> BluePrints
    {
        get => _bluePrints;
        set => _bluePrints = value;
    }

    private static ContentManager ContentManager => ContentManager.Instance;

    public static UserData Build() => new SceneObject(nameof(UserData)).Add<UserData>();

    public void UpdateMessages(List<MessageBase> messages) => _messages = messages;

    public void ClearMessages() => _messages.Clear();

    protected override void Wake()
    {
        base.Wake();
        GameManager.OnApplicationFocusChanged += OnApplicationFocusChanged;
        DailyGiftScreen.OnGiftClaimed += OnGiftClaimed;
        AdMediator.OnShowAd += OnShowAd;
    }

    protected override void OnDestroy()
    {
        GameManager.OnApplicationFocusChanged -= OnApplicationFocusChanged;
        DailyGiftScreen.OnGiftClaimed -= OnGiftClaimed;
        AdMediator.OnShowAd -= OnShowAd;
    }

    /// <returns>Whether the id is new.</returns>
    private static bool TryAdd(List<string> ids, string id)
    {
        if (ids.Contains(id))
        {
            return false;
        }

        ids.Add(id);
        return true;
    }

    private void AddAndReport(List<string> ids, string id)
    {
        if (TryAdd(ids, id))
        {
            OnDataChanged?.Invoke();
        }
    }

    private void SetValue<PropertyT>(Action<PropertyT> setter, PropertyT newValue)
    {
        setter(newValue);
        OnDataChanged?.Invoke();
    }
}
