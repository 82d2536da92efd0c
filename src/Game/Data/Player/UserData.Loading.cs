/*
 * Fills a new record with its starting values, and checks a loaded one against the catalogue.
 * OnFirstLoad and OnLoadComplete both end by starting CR_WaitForContentManager, which waits for
 * the content manager and then runs ValidateSaveData. That method drops unknown ids, adds the
 * defaults, and then mends builds, slots, counters and level unlocks in an order where later steps
 * rely on earlier ones. After that CR_AsyncLoads sets IsDataLoaded and raises OnDataChanged; the
 * tutorials are checked last.
 */
using System.Runtime.CompilerServices;

namespace Palvane.Game;

// The first run, and bringing a loaded record into line with the catalogue.
public sealed partial class UserData
{
    public override void OnFirstLoad()
    {
        // The lists have to exist before the routine starts, as its checks add the default items
        // to them.
        ResetCollections();
        ResetSelections();
        ResetProgress();
        ResetSettings();
        OnDataChanged?.Invoke();
        StartRoutine(CR_WaitForContentManager());
    }

    public override void OnLoadComplete()
    {
        // This comes first because it also turns lists that the save lacks into empty ones and
        // removes null entries. The checks that follow use the lists without testing for null.
        DropEmptyEntries();
        StartRoutine(CR_WaitForContentManager());
    }

    /// <summary>Starts the record over. The caller saves it before the game ends.</summary>
    public void ClearAndQuit()
    {
        OnFirstLoad();
        Application.Quit();
    }

    /// <param name="name">The list's name in the record, for the warning of each id dropped.</param>
    private static void RemoveUnknown(
        List<string> ids,
        IEnumerable<ContentItem> known,
        [CallerArgumentExpression(nameof(ids))] string name = ""
    )
    {
        HashSet<string> knownIds = [.. known.Ids()];
        // Duplicates are kept if known, and each unknown entry gets its own warning: with only "a"
        // known, the list a, x, x becomes a, with two warnings about x. The list is changed in
        // place, so the record's field needs no new assignment.
        List<string> dropped = ids.FindAll(id => string.IsNullOrWhiteSpace(id) || !knownIds.Contains(id));
        RemoveEach(ids, dropped);
        foreach (string id in dropped)
        {
            Log.Warning(
                string.IsNullOrWhiteSpace(id)
                    ? $"The record's {name} held a blank id. It was dropped."
                    : $"The record's {name} named \"{id}\", which the catalogue lacks. It was dropped."
            );
        }
    }

    /// <param name="name">The selection's name in the record, for the warning if its id is dropped.</param>
    private static string KnownOr(string fallback, string? id, IEnumerable<ContentItem> known, string name)
    {
        if (known.FirstOrDefault(item => item.Id == id)?.Id is { } found)
        {
            return found;
        }

        // An empty selection is what an older save holds; it simply takes the default.
        if (!string.IsNullOrEmpty(id))
        {
            Log.Warning($"The record's {name} named \"{id}\", which the catalogue lacks. The default took its place.");
        }

        // The fallback is returned as it stands, without a check that the known items include it.
        return fallback;
    }

    private void ResetCollections()
    {
        // These are new lists, not cleared ones, so a list that a getter handed out earlier no
        // longer belongs to the record.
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

    /// <summary>The places without a default, such as the workshop's optional items, are left empty.</summary>
    private void ResetSelections()
    {
        EnvironmentConstants decor = ContentManager.EnvironmentLibrary.Constants;
        foreach (EnvironmentUpgradeType place in Enum.GetValues<EnvironmentUpgradeType>())
        {
            // Writes through the reference into the field of that place, so the loop reaches the
            // decor selections without naming them.
            SelectionFor(place) = decor.DefaultIdFor(place);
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
        // Midnight at the start of the day before: on a Wednesday at 15:30 this is Tuesday at
        // 00:00, so the first day already has a later date than the last login.
        lastLogin = WallClock.Now.Date.AddDays(-1);
        lastActivity = WallClock.Now;
    }

    private void ResetSettings()
    {
        // ClearAndQuit passes through here as well, so consent, the prompts already seen and
        // hasPurchasedNoAds also return to the values of a new record.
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

    private IEnumerator CR_WaitForContentManager()
    {
        // The test comes before the yield, so a content manager that is already there costs no
        // wait.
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

        // The counters are checked against the shelves that remain, and the unlocks follow the counters.
        RemoveWhatBuildsCannotShow();
        // Builds have been checked just before, so a slot whose build was dropped there is found
        // here and goes too.
        RemoveSlotsThatCannotBeShown();
        MendNumbersOutOfRange();
        UnlockReachedLevels();
        RemoveUnknown(oldUnlockedEnvironmentIds, ContentManager.EnvironmentLibrary.Content);
        // Started last, since it marks the record as loaded, and the steps above must be finished
        // by then.
        StartRoutine(CR_AsyncLoads());
    }

    private void ValidateUnlocks(
        List<string> unlockedIds,
        IReadOnlyList<AccessoryData> known,
        [CallerArgumentExpression(nameof(unlockedIds))] string name = ""
    )
    {
        // The name is passed on explicitly. Left to the attribute, the warnings would call every
        // list "unlockedIds".
        RemoveUnknown(unlockedIds, known, name);
        // Free items are offered to the record on each load, so an older save also receives those
        // that the catalogue has made free since.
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
        // DefaultDecor leaves out the places without a default, so no empty id is unlocked for
        // them.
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
            SelectionFor(place) = KnownOr(
                decor.Constants.DefaultIdFor(place),
                SelectionFor(place),
                knownDecor,
                $"{place} selection"
            );
        }

        AccessoriesLibrary accessories = ContentManager.AccessoriesLibrary;
        AccessoriesConstants defaults = accessories.Constants;
        string defaultBrushId = ContentManager.BrushLibrary.Constants.DefaultSetBrushId;
        // Compared with the laces alone, so an id found only among other accessories counts as
        // unknown and gives way to the default. The shoe box below is treated likewise.
        selectedLacesId = KnownOr(
            defaults.DefaultUnlockedLacesId,
            selectedLacesId,
            accessories.LacesAccessoryData,
            nameof(selectedLacesId)
        );
        selectedShoeBoxId = KnownOr(
            defaults.DefaultUnlockedShoeBoxId,
            selectedShoeBoxId,
            accessories.ShoeBoxAccessoryData,
            nameof(selectedShoeBoxId)
        );
        selectedBrushTypeId = KnownOr(defaultBrushId, selectedBrushTypeId, KnownBrushes(), nameof(selectedBrushTypeId));
    }

    private void UnlockReachedLevels()
    {
        List<NormalLevelData> levels = ContentManager.LevelLibrary.NormalLevelData.FindAll(level => !level.IsFakeData);
        if (unlockedLevelIds.Count == 0)
        {
            // The starting models are not news, so they raise no event.
            unlockedLevelIds.AddRange(levels.Where(level => level.DesignsToUnlock == 0).Ids());
        }

        // Levels that the record already has raise no event, as SetLevelUnlocked reports only a
        // new id. With an empty list, a count of 3 and levels that need 0, 2 and 5 designs, the
        // first is added silently above, the second is unlocked with an event, and the third stays
        // locked.
        levels.FindAll(level => _actualDesignCount >= level.DesignsToUnlock).ForEach(SetLevelUnlocked);
    }

    // This comes before the record counts as loaded, because the shop fills its shelves at that moment.
    private void RemoveSlotsThatCannotBeShown()
    {
        // Only a slot of a build asks for them, since a build's id fills in the level that it belongs to.
        var builds = new Lazy<HashSet<string>>(() => [.. _bluePrints.Select(blueprint => blueprint.Id)]);
        // The reasons are gathered into a list before anything is removed, since changing
        // completedLevels while it is being read would throw.
        List<(UserLevelSaveData Slot, string Why)> lost =
        [
            .. completedLevels
                .Select(slot => (Slot: slot, Why: WhyNotShown(slot, builds)))
                .Where(each => each.Why is not null)
                .Select(each => (each.Slot, each.Why!)),
        ];
        // Slots without a place are removed too, but SetLevelCompleted does not count them, so the
        // subtraction at the end skips them: losing three slots, one without a place, takes 2 off
        // _designCount. The count that decides unlocks is left alone.
        RemoveEach(completedLevels, lost.ConvertAll(each => each.Slot));
        foreach ((UserLevelSaveData slot, string why) in lost)
        {
            Log.Warning($"The record's slot {slot.SlotId ?? "without a place"} held {why}. It was dropped.");
        }

        // Below the shelves that remain, the count is mended with the other numbers.
        _designCount -= lost.Count(each => !string.IsNullOrEmpty(each.Slot.SlotId));
    }

    /// <param name="builds">The ids of the record's builds.</param>
    /// <returns>Null for a slot that can be shown.</returns>
    private static string? WhyNotShown(UserLevelSaveData slot, Lazy<HashSet<string>> builds)
    {
        // Builds are looked up in the record and other shoes in the catalogue. The set of build
        // ids is made at the first build slot and reused for the rest.
        if (LevelLibrary.IsCustomBuildId(slot.LevelID))
        {
            if (!builds.Value.Contains(slot.LevelID))
            {
                return $"the build \"{slot.LevelID}\", which the record lacks";
            }
        }
        else if (!ContentManager.LevelLibrary.ContainsLevel(slot.LevelID))
        {
            return $"the shoe \"{slot.LevelID}\", which the catalogue lacks";
        }

        // Designs is not null here, because DropEmptyEntries gives a slot without a list an empty
        // one. A slot that names a shoe but has no design passes that step and is dropped by this
        // one.
        return slot.Designs.Count > 0 ? null : "no design";
    }

    private IEnumerator CR_AsyncLoads()
    {
        // Set before the event, so that listeners who ask whether the data is loaded get true.
        IsDataLoaded = true;
        OnDataChanged?.Invoke();
        yield return CR_WaitForDataLoad();
    }

    private IEnumerator CR_WaitForDataLoad()
    {
        // When reached from CR_AsyncLoads the condition already holds. The tutorials change after
        // the first event, so a second one follows to report the list as it then stands.
        yield return Wait.Until(() => IsDataLoaded);
        RemoveUnknown(completedTutorials, ContentManager.TutorialLibrary.Content);
        OnDataChanged?.Invoke();
    }

    /// <summary>
    /// Cleaning brushes are kept apart in the library. Without them here, their ids would be
    /// dropped from the unlocks and replaced in the selection.
    /// </summary>
    private static List<BrushAccessoryData> KnownBrushes() =>
        [.. ContentManager.BrushLibrary.Content, .. ContentManager.BrushLibrary.CleaningBrushes];

    /// <summary>
    /// Evaluated afresh for each loop over it, and only places with a default come out.
    /// </summary>
    private static IEnumerable<(EnvironmentUpgradeType Place, string Id)> DefaultDecor() =>
        Enum.GetValues<EnvironmentUpgradeType>()
            .Select(place => (Place: place, Id: ContentManager.EnvironmentLibrary.Constants.DefaultIdFor(place)))
            .Where(decor => decor.Id != "");
}
