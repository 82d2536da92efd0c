/*
 * Works out which greetings are due and shows them one at a time. SetUnlockDataAndStartFlow stores
 * the data and fills a pending field for the gift, the shoe progress, the VIP invitation and the
 * rating prompt; each call of ProgressUnlockFlow then clears and shows the first that is due.
 * Tutorial steps have no such field and are looked up from the completed steps at every call.
 * Without ContinueUnlockFlow the start shows shoe progress at most, and the other items wait for a
 * later ProgressUnlockFlow.
 */
namespace Palvane.Game;

/// <summary>
/// The pop-ups that greet the player on the shop floor, one at a time: daily gift, tutorial card, shoe progress,
/// VIP invitation, rating prompt. Each asks for the next through the director when it closes.
/// </summary>
public sealed class GameFlowManager : Component
{
    private const float AfterBuildCameraPosition = 0.25f;
    private const float AfterBuildPause = 1f;

    private GameFlowManagerData data = new();
    private DailyGiftLibraryData? dailyGift;
    private ShoeProgressScreenData? shoeProgressScreenData;
    private VIPLevelScreenData? vipLevelScreenData;
    private bool showRatePopup;
    private TutorialData? _currentTutorialStep;

    public bool IsDataSet { get; private set; }
    public bool IsTutorialActive => _currentTutorialStep is not null;

    private static GameManager Director => GameManager.Instance;
    private static UIManager Screens => UIManager.Instance;
    private static UserData UserData => Director.UserData;
    private static TutorialLibrary TutorialLibrary => ContentManager.Instance.TutorialLibrary;
    private static LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    private static DailyGiftLibrary DailyGiftLibrary => ContentManager.Instance.DailyGiftLibrary;

    public void SetUnlockDataAndStartFlow(GameFlowManagerData data)
    {
        // Stored first, because GetShoeProgress and StartFlow read it from the field.
        this.data = data;
        CheckForDailyGift();
        shoeProgressScreenData = GetShoeProgress();
        CheckForVIPLevel();
        CheckForRatePopup();
        Screens.DebugMenuScreen.JustResetProgress = false;
        IsDataSet = true;
        StartFlow();
    }

    public void ForceShowShoeProgress(GameFlowManagerData data)
    {
        this.data = data;
        shoeProgressScreenData = GetShoeProgress();
        // A pending invitation is dropped, while a pending gift or rating prompt stays for a later
        // call.
        vipLevelScreenData = null;
        StartFlow();
    }

    /// <summary>Shows the first pending item, if there is one.</summary>
    public void ProgressUnlockFlow()
    {
        // Until the mandatory tutorials are done the gift is passed over but stays pending, so the
        // tutorial steps below get their turn first.
        if (dailyGift is not null && Director.HasCompletedMandatoryTutorials())
        {
            // Cleared before the screen loads, so that the next call moves on. The field only
            // marks that a gift is due; the screen gets the day and the whole library instead.
            dailyGift = null;
            ShowDailyGift();
        }
        else if (FindNextTutorialStep() is { } step)
        {
            ShowTutorialStep(step);
        }
        else if (shoeProgressScreenData is { } progress)
        {
            shoeProgressScreenData = null;
            ShowShoeProgress(progress);
        }
        else if (vipLevelScreenData is { } invitation)
        {
            vipLevelScreenData = null;
            OfferVIPLevel(invitation);
        }
        else if (showRatePopup)
        {
            showRatePopup = false;
            // Without a rating service nothing is shown and the record is not marked as seen, so
            // the next SetUnlockDataAndStartFlow makes the prompt due again.
            Services.TryGet<IRatingPrompt>()?.Show(UserData.SetHasSeenRatePopup);
        }
    }

    protected override void Start() => Director.TutorialStepCompleted += _ => _currentTutorialStep = null;

    /// <summary>Hints are recorded among the steps, so the chain goes on from the last completed pop-up.</summary>
    private static TutorialData? FindNextTutorialStep()
    {
        // Takes the last completed step in library order, not the first open one. With A and C of
        // A, B, C completed, the step after C is asked for and B is not shown.
        TutorialData? last = TutorialLibrary.PopupTutorials.LastOrDefault(step =>
            Director.HasCompletedTutorialStep(step.Id)
        );
        return TutorialLibrary.TryGetNextTutorial(last?.Id, out TutorialData? next) ? next : null;
    }

    private static void ShowDailyGift() =>
        Screens.DailyGiftScreen.Load(
            new DailyGiftScreenData { CurrentDay = UserData.CurrentGiftDay, DailyGifts = DailyGiftLibrary.Content }
        );

    private static void ShowShoeProgress(ShoeProgressScreenData progress)
    {
        Screens.ShoeProgressScreen.Load(progress);
        // GetShoeProgress compares against this value, so the same progress is not shown again
        // unless it is forced.
        UserData.SetPreviouslyShownProgress(UserData.GetDesignProgress());
    }

    private static void OfferVIPLevel(VIPLevelScreenData invitation)
    {
        Screens.VIPLevelScreen.Load(invitation);
        // Recorded when the invitation is shown, not when it is found, so one that was never
        // reached can be found again.
        UserData.AddOfferedVIPLevel(invitation.LevelData.Id);
    }

    private void StartFlow()
    {
        if (data.ContinueUnlockFlow)
        {
            ProgressUnlockFlow();
        }
        else if (shoeProgressScreenData is not null)
        {
            ShowShoeProgress(shoeProgressScreenData);
        }
    }

    /// <summary>A day is counted only once, so its gift stays pending until it is shown.</summary>
    private void CheckForDailyGift()
    {
        if (UserData.CheckIfNewDay())
        {
            dailyGift = DailyGiftLibrary.GetGiftForDay(UserData.CurrentGiftDay);
        }
    }

    private ShoeProgressScreenData? GetShoeProgress()
    {
        bool areAllUnlocked = Director.HasUnlockedAllLevels();
        float progress = UserData.GetDesignProgress();
        // With the next unlock at 5 and a progress of 5.5, -0.5 is added to the record. The steps
        // below go on with the 5.5 read before.
        if (progress > data.NextLevelUnlock)
        {
            // Progress bought with videos does not carry past the model it was bought for.
            UserData.AddProgressToNextLevel(data.NextLevelUnlock - progress);
        }

        if (Director.FindUnclaimedLevel(progress) is { } reached)
        {
            Director.JustUnlockedLevelIds.Add(reached.Id);
            // data.PrevProgress is subtracted, so it acts as the amount gained: a progress of 5
            // with a PrevProgress of 1 runs from 4 to 5. In the screen's data PrevProgress is the
            // starting value, here 4.
            return DescribeProgress(reached, isReached: true, progress - data.PrevProgress, progress);
        }

        bool isWorthShowing = data.ForceShowProgress || progress != UserData.PreviouslyShownProgress;
        // Null means that there is nothing to show: all levels are unlocked, the progress was
        // shown before, or no level unlocks at the next threshold. The flow then goes on to the
        // VIP invitation.
        if (
            areAllUnlocked
            || !isWorthShowing
            || Director.FindLevelUnlockingAt(Director.GetNextLevelUnlock()) is not { } next
        )
        {
            return null;
        }

        // A forced display starts at the present progress, so at 5 it runs from 5 to 5 and shows
        // no gain.
        float start = data.ForceShowProgress ? progress : progress - data.PrevProgress;
        return DescribeProgress(next, isReached: false, start, progress);
    }

    private ShoeProgressScreenData DescribeProgress(NormalLevelData level, bool isReached, float from, float to) =>
        new()
        {
            NewUnlockedLevel = isReached ? level : null,
            NextShoeLevelId = level.Id,
            PrevProgress = from,
            CurrentProgress = to,
            continueUnlockFlow = data.ContinueUnlockFlow,
        };

    private void CheckForVIPLevel()
    {
        int designCount = UserData.GetCompletedDesignCount();
        // Only the first level that asks to be offered is considered. If that one was offered
        // before, no later match is tried.
        VIPLevelData? level = LevelLibrary.VIPLevelData.Find(each => each.ShouldOfferLevel(designCount));
        if (level is not null && !UserData.HasOfferedVIPLevel(level.Id))
        {
            vipLevelScreenData = new VIPLevelScreenData { LevelData = level };
            Director.OfferVIPLevel(level);
        }
    }

    /// <summary>
    /// Worked out afresh each time, and the limit itself counts: with a limit of 3 the third
    /// completed design makes the prompt due.
    /// </summary>
    private void CheckForRatePopup() =>
        showRatePopup =
            UserData.GetCompletedDesignCount() >= ContentManager.Instance.GameLibrary.Constants.ShowRateAfterLevel
            && !UserData.HasSeenRatePopup;

    private void ShowTutorialStep(TutorialData step)
    {
        // The current step is still the one shown before. After the build step the camera moves
        // first, and the new card follows when it has arrived.
        if (_currentTutorialStep?.Id == Tutorials.BuildFlow)
        {
            StartRoutine(CompleteBuildFlowAsync(step));
        }
        else
        {
            LoadTutorialStep(step);
        }
    }

    private IEnumerator CompleteBuildFlowAsync(TutorialData next)
    {
        bool hasMoved = false;
        CameraManager.Instance.ForceSnapStoreCameraToValue(() => hasMoved = true, AfterBuildCameraPosition, 0f);
        // The camera reports its arrival through the callback, which sets the flag that this wait
        // polls.
        yield return Wait.Until(() => hasMoved);
        yield return Wait.Seconds(AfterBuildPause);
        LoadTutorialStep(next);
    }

    private void LoadTutorialStep(TutorialData step)
    {
        // Set before the step may be completed below, because the TutorialStepCompleted handler
        // clears it. The other way round, a step that completes itself would go on counting as
        // active.
        _currentTutorialStep = step;
        Screens.TutorialScreen.Load(new TutorialScreenData { TutorialData = step });
        if (step.AutoComplete)
        {
            Director.CompleteTutorialStep(step.Id);
        }
    }
}
