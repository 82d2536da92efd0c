/*
 * Carries a finished shoe through boxing to the game director. StartBoxing gives the textures
 * their lasting names, removes the painted shoe and hands those names to the boxing controller.
 * FinishBoxing then reports the result through CompleteLevel. SkipLevel is a shorter way, which
 * saves, commits and records the shoe with no boxing.
 */
namespace Palvane.Game;

// Boxing the pair, and handing the level back.
public sealed partial class LevelManager
{
    private const int SkippedLevelRating = 5;

    /// <summary>Long enough for the work files to be written.</summary>
    private const float SkipSeconds = 0.5f;

    public void StartBoxing()
    {
        // A second commit would find lasting names instead of work names, and NameIfMoved would
        // turn each into null.
        if (IsActiveState(GameState.Boxing))
        {
            return;
        }

        // Comes first, so that SetupCurrentShoeForPainting sees Boxing and leaves the pair alone.
        SetStateController(boxingStateController.SceneObject);
        CommitShoeDesign();
        DespawnShoe(isInstant: true);
        ToggleRays(isOn: false, fade: true);
        OnStartBoxing?.Invoke();
        boxingController.StartBoxing(Level, currentShoeDesignTextures, UserData.SelectedLacesId);
    }

    public void OnShoeBoxed() => boxingController.OnShoeBoxed();

    public void OnBoxClosed() => Screens.InGameScreen.PlayConfetti();

    public bool IsBoxedPerfectly() => ShoeBox.IsPerfectBox;

    public void FinishBoxing()
    {
        OnFinishBoxing?.Invoke(Level, Design);
        boxingController.LevelComplete();
        CompleteLevel();
    }

    public void OnBoxCompleteDisplayed()
    {
        OnBoxComplete?.Invoke();
        StartRoutine(CR_ShowPriceAndChecklist());
    }

    public void OnLevelExited() => boxingController.LevelExited();

    /// <summary>For the debug menu: records the shoe as it is, with full marks.</summary>
    public void SkipLevel()
    {
        if (CurrentShoe is null)
        {
            Log.Info("Level Manager:: currentShoe is null, so cannot skip the level at this time");
            return;
        }

        SaveShoeTexture();
        StartRoutine(CR_SkipLevel());
    }

    private static IEnumerator CR_ShowPriceAndChecklist()
    {
        yield return Wait.Until(Screens.LevelCompleteScreen.IsActiveView);
        Screens.LevelCompleteScreen.ShowPriceAndChecklist();
    }

    private void CompleteLevel()
    {
        // A VIP build whose blueprint is unsaved is handed over without a slot. The field itself
        // is cleared, so ActiveStoreSlot stays null until another slot is set.
        if (Level is VIPLevelData { UnsavedBlueprint: not null })
        {
            _storeSlotData = null;
        }

        GameManager.Instance.LevelComplete(
            Level,
            Design,
            currentShoeRating,
            currentShoePercentagePainted,
            currentShoeDesignTextures,
            hasUsedPremiumPaint,
            _storeSlotData,
            boxingController.GetShoeInstances(),
            _currentRepairOrder
        );
    }

    private IEnumerator CR_SkipLevel()
    {
        // Gives SaveShoeTexture's callback time to store the work names, the only ones that
        // CommitShoeDesign will move.
        yield return Wait.Seconds(SkipSeconds);
        CommitShoeDesign();
        currentShoeRating = SkippedLevelRating;
        GameManager.Instance.SetLevelCompleted(
            Level,
            Design,
            currentShoeRating,
            currentShoeDesignTextures,
            hasUsedPremiumPaint,
            _storeSlotData,
            isVipFlow: false
        );
        // Saved after the result is recorded, so that the save can hold it.
        SaveManager.Instance.Save();
        GameManager.Instance.GoToStore(changesWereMade: true);
    }
}
