namespace Palvane.Game;

// The first run, and bringing a loaded record into line with the catalogue.
public sealed partial class UserData
{
    public override void OnFirstLoad()
    {
        ResetCollections();
        ResetSelections();
        ResetProgress();
        ResetSettings();
        OnDataChanged?.Invoke();
        StartRoutine(CR_WaitForContentManager());
    }

    public override void OnLoadComplete()
    {
        ReplaceNullsInLists();
        StartRoutine(CR_WaitForContentManager());
    }

    /// <summary>Starts the record over. The caller saves it before the game ends.</summary>
    public void ClearAndQuit()
    {
        OnFirstLoad();
        Application.Quit();
    }

    private static List<T> WithoutNulls<T>(List<T>? stored) => stored?.FindAll(item => item is not null) ?? [];

    private static void RemoveUnknown(List<string> ids, IEnumerable<ContentItem> known)
    {
        HashSet<string> knownIds = [.. known.Ids()];
        ids.RemoveAll(id => string.IsNullOrWhiteSpace(id) || !knownIds.Contains(id));
    }

    private static string KnownOr(string fallback, string? id, IEnumerable<ContentItem> known) =>
        known.FirstOrDefault(item => item.Id == id)?.Id ?? fallback;

    private void ResetCollections()
    {
        completedLevels = [];
        completedTutorials = [];
        adWatchCounts = [];
        unlockedBrushIds = [];
        unlockedSneakerPartIds = [];
        unlockedAccessoryIds = [];
        unlockedLevelIds = [];
        _openedLevelIds = [];
        oldUnlockedEnvironmentIds = [];
        unlockedEnvironmentPartIds = [];
        _bluePrints = [];
        _messages = [];
        claimedOffers = [];
        offeredVIPLevels = [];
        unlockedGiftIds = [];
    }

    private void ResetSelections()
    {
        foreach ((EnvironmentUpgradeType place, string defaultId) in DefaultDecor())
        {
            SelectionFor(place) = defaultId;
        }

        AccessoriesConstants accessories = ContentManager.AccessoriesLibrary.Constants;
        selectedLacesId = accessories.DefaultUnlockedLacesId;
        selectedShoeBoxId = accessories.DefaultUnlockedShoeBoxId;
        selectedBrushTypeId = ContentManager.BrushLibrary.Constants.DefaultSetBrushId;
    }

    private void ResetProgress()
    {
        currentCurrency = 0f;
        addedProgressToNextLevel = 0f;
        previouslyShownProgress = 0f;
        _designCount = 0;
        _actualDesignCount = 0;
        _designCountIncludingEdits = 0;
        sessionCount = 1;
        cumulativeDaysPlayed = 0;
        lastLogin = WallClock.Now.Date.AddDays(-1);
        lastActivity = WallClock.Now;
    }

    private void ResetSettings()
    {
        enableVibration = true;
        enableSFX = true;
        enableMusic = true;
        hasProvidedConsent = false;
        canCollectAnalyticsData = true;
        canCollectAdData = true;
        timesNotificationPromptShown = 0;
        hasSeenRatePopup = false;
        hasSeenSharePopup = false;
        hasSeenFirstAccessoryOffer = false;
        hasPurchasedNoAds = false;
    }

    private void ReplaceNullsInLists()
    {
        unlockedGiftIds = WithoutNulls(unlockedGiftIds);
        completedLevels = WithoutNulls(completedLevels);
        unlockedAccessoryIds = WithoutNulls(unlockedAccessoryIds);
        unlockedBrushIds = WithoutNulls(unlockedBrushIds);
        unlockedSneakerPartIds = WithoutNulls(unlockedSneakerPartIds);
        unlockedEnvironmentPartIds = WithoutNulls(unlockedEnvironmentPartIds);
        unlockedLevelIds = WithoutNulls(unlockedLevelIds);
        _openedLevelIds = WithoutNulls(_openedLevelIds);
        offeredVIPLevels = WithoutNulls(offeredVIPLevels);
        _bluePrints = WithoutNulls(_bluePrints);
        _messages = WithoutNulls(_messages);
        completedTutorials = WithoutNulls(completedTutorials);
        claimedOffers = WithoutNulls(claimedOffers);
        oldUnlockedEnvironmentIds = WithoutNulls(oldUnlockedEnvironmentIds);
        completedLevels.ForEach(slot => slot.Designs = WithoutNulls(slot.Designs));
    }

    private IEnumerator CR_WaitForContentManager()
    {
        while (!ContentManager.Exists())
        {
            yield return null;
        }

        ValidateSaveData();
    }

    private void ValidateSaveData()
    {
        appVersion = Application.Version;
        ValidateUnlocks(unlockedBrushIds, KnownBrushes());
        ValidateUnlocks(unlockedSneakerPartIds, ContentManager.SneakerPartsLibrary.Content);
        ValidateUnlocks(
            unlockedEnvironmentPartIds,
            ContentManager.EnvironmentLibrary.GetAllUnlockableEnvironmentData()
        );
        ValidateUnlocks(unlockedAccessoryIds, ContentManager.AccessoriesLibrary.GetAllAccessoryData());
        UnlockDefaults();
        ValidateSelections();
        UnlockReachedLevels();
        RemoveUnknown(oldUnlockedEnvironmentIds, ContentManager.EnvironmentLibrary.Content);
        RemoveSlotsThatCannotBeShown();
        StartRoutine(CR_AsyncLoads());
    }

    private void ValidateUnlocks(List<string> unlockedIds, IReadOnlyList<AccessoryData> known)
    {
        RemoveUnknown(unlockedIds, known);
        foreach (AccessoryData free in known.Where(item => item.UnlockType == AccessoryUnlockType.UnlockedByDefault))
        {
            AddAndReport(unlockedIds, free.Id);
        }
    }

    private void UnlockDefaults()
    {
        AccessoriesConstants accessories = ContentManager.AccessoriesLibrary.Constants;
        UnlockAccessory(accessories.DefaultUnlockedLacesId);
        UnlockAccessory(accessories.DefaultUnlockedShoeBoxId);
        foreach ((_, string defaultId) in DefaultDecor())
        {
            UnlockEnvironmentPart(defaultId);
        }
    }

    /// <summary>A selection that is empty, or that the catalogue lacks, takes its default.</summary>
    private void ValidateSelections()
    {
        EnvironmentLibrary decor = ContentManager.EnvironmentLibrary;
        List<UnlockableEnvironmentData> knownDecor = decor.GetAllUnlockableEnvironmentData();
        foreach (EnvironmentUpgradeType place in Enum.GetValues<EnvironmentUpgradeType>())
        {
            SelectionFor(place) = KnownOr(decor.Constants.DefaultIdFor(place), SelectionFor(place), knownDecor);
        }

        AccessoriesLibrary accessories = ContentManager.AccessoriesLibrary;
        AccessoriesConstants defaults = accessories.Constants;
        string defaultBrushId = ContentManager.BrushLibrary.Constants.DefaultSetBrushId;
        selectedLacesId = KnownOr(defaults.DefaultUnlockedLacesId, selectedLacesId, accessories.LacesAccessoryData);
        selectedShoeBoxId = KnownOr(
            defaults.DefaultUnlockedShoeBoxId,
            selectedShoeBoxId,
            accessories.ShoeBoxAccessoryData
        );
        selectedBrushTypeId = KnownOr(defaultBrushId, selectedBrushTypeId, KnownBrushes());
    }

    private void UnlockReachedLevels()
    {
        List<NormalLevelData> levels = ContentManager.LevelLibrary.NormalLevelData.FindAll(level => !level.IsFakeData);
        if (unlockedLevelIds.Count == 0)
        {
            // The starting models are not news, so they raise no event.
            unlockedLevelIds.AddRange(levels.Where(level => level.DesignsToUnlock == 0).Ids());
        }

        levels.FindAll(level => _actualDesignCount >= level.DesignsToUnlock).ForEach(SetLevelUnlocked);
    }

    // This comes before the record counts as loaded, because the shop fills its shelves at that moment.
    private void RemoveSlotsThatCannotBeShown()
    {
        List<UserLevelSaveData> lost = completedLevels.FindAll(slot => !CanBeShown(slot));
        completedLevels.RemoveAll(lost.Contains);
        _designCount = Math.Max(0, _designCount - lost.Count(slot => !string.IsNullOrEmpty(slot.SlotId)));
    }

    private bool CanBeShown(UserLevelSaveData slot)
    {
        bool hasModel = LevelLibrary.IsCustomBuildId(slot.LevelID)
            ? _bluePrints.Exists(blueprint => blueprint.Id == slot.LevelID)
            : ContentManager.LevelLibrary.ContainsLevel(slot.LevelID);
        return hasModel && slot.Designs.Count > 0;
    }

    private IEnumerator CR_AsyncLoads()
    {
        IsDataLoaded = true;
        OnDataChanged?.Invoke();
        yield return CR_WaitForDataLoad();
    }

    private IEnumerator CR_WaitForDataLoad()
    {
        yield return Wait.Until(() => IsDataLoaded);
        RemoveUnknown(completedTutorials, ContentManager.TutorialLibrary.Content);
        OnDataChanged?.Invoke();
    }

    private static List<BrushAccessoryData> KnownBrushes() =>
        [.. ContentManager.BrushLibrary.Content, .. ContentManager.BrushLibrary.CleaningBrushes];

    private static IEnumerable<(EnvironmentUpgradeType Place, string Id)> DefaultDecor() =>
        Enum.GetValues<EnvironmentUpgradeType>()
            .Select(place => (Place: place, Id: ContentManager.EnvironmentLibrary.Constants.DefaultIdFor(place)))
            .Where(decor => decor.Id != "");
}
