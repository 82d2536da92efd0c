/*
 * Switches between the two rooms by toggling the store, the workshop objects, the camera and the
 * lighting together. GoToStore leads back to the shop and then runs the follow-up work: menu,
 * unlock check, game-complete check and event. SetSceneToGame leads the other way and is called
 * both by PrepareForBuild and by the level loading. A static flag remembers that the workshop was
 * entered, so that its memory is released once on the way back.
 */
namespace Palvane.Game;

// Moving between the shop floor and the workshop.
public sealed partial class GameManager
{
    private const float MusicReturnSeconds = 0.5f;
    private const float WorkshopRevealSeconds = 1.2f;

    /// <summary>
    /// Set on entering the workshop and cleared by ReleaseWorkshopMemory. The first GoToStore at
    /// start-up finds it false and skips the costly collection.
    /// </summary>
    private static bool isInWorkshop;

    /// <param name="changesWereMade">False leaves the slot that was being worked on marked as unchanged.</param>
    public void GoToStore(bool changesWereMade)
    {
        SetSceneToStore(revertChanges: !changesWereMade);
        // While consent is pending the menu and the unlock check are held back, but the room is
        // still switched and the event below still raised.
        if (!IsConsentPending)
        {
            UIManager.Instance.MainMenuScreen.Load();
            StartRoutine(CR_CheckForUnlocks());
        }

        LevelManager.Instance.ResetSpecialOrderContext();
        // Null until a level has been loaded in this session, so a shop that is already full does
        // not show the game-complete screen at launch.
        if (currentLevelId is not null)
        {
            CheckForGameComplete();
        }

        OnReturnedToStore?.Invoke(TotalCompletedDesigns);
    }

    /// <summary>
    /// Passes true so that RevertCurrentSlot is not called for the thrown-away shoe.
    /// </summary>
    public void DiscardShoe() => GoToStore(changesWereMade: true);

    /// <summary>Switches to the workshop; the caller opens the builder.</summary>
    public void PrepareForBuild()
    {
        // Raised before the switch, so listeners hear of the build while the shop is still
        // showing.
        OnBuildStarted?.Invoke(GetLevelType());
        SetSceneToGame();
    }

    public void BuildComplete()
    {
        OnBuildComplete?.Invoke(GetLevelType());
        CompleteTutorialStepOnce(Tutorials.BuildFlow);
    }

    /// <summary>
    /// Falls back to Normal when no level is loaded.
    /// </summary>
    private static LevelType GetLevelType() => LevelManager.Instance.CurrentLevelData?.LevelType ?? LevelType.Normal;

    private static void SetSceneToStore(bool revertChanges)
    {
        ReleaseWorkshopMemory();
        ToggleStoreManager(isOn: true, revertChanges);
        SetWorkshopActive(false);
        CameraManager.Instance.SetCameraToStore();
        LightManager.Instance.SetLightingToStore();

        SoundManager sound = SoundManager.Instance;
        sound.StopSound(SoundEffectIds.SFX.SFX_PaintCompleteLoop);
        sound.FadeMusic(sound.OriginalMusicVolume, MusicReturnSeconds);
        // Comes after ToggleStoreManager, so RevertCurrentSlot is called while the active slot is
        // still set.
        LevelManager.Instance.SetActiveStoreSlot(null);
    }

    /// <summary>A level leaves large textures behind, and the cut between the rooms hides the pause.</summary>
    private static void ReleaseWorkshopMemory()
    {
        if (isInWorkshop)
        {
            isInWorkshop = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private static void SetSceneToGame()
    {
        isInWorkshop = true;
        ToggleStoreManager(isOn: false, revertSlotChanges: false);
        UIManager.Instance.FadeCover(0f, WorkshopRevealSeconds);
        SetWorkshopActive(true);
        CameraManager.Instance.SetCameraToGame();
        LightManager.Instance.SetLightningToGame();
    }

    private static void SetWorkshopActive(bool isActive)
    {
        LevelManager.Instance.SceneObject.SetActive(isActive);
        UIManager.Instance.SectionSelectWidget.SceneObject.SetActive(isActive);
    }

    /// <summary>
    /// Reverts before StoreManager toggles, so the shop comes up with the slot already put back.
    /// </summary>
    private static void ToggleStoreManager(bool isOn, bool revertSlotChanges)
    {
        OnStoreToggled?.Invoke(isOn);
        LevelManager.Instance.OnStoreToggled(isOn);
        if (revertSlotChanges)
        {
            LevelManager.Instance.RevertCurrentSlot();
        }

        StoreManager.Instance.Toggle(isOn);
    }

    private IEnumerator CR_CheckForUnlocks()
    {
        // Holds the unlock pop-ups until the camera has stopped panning through the shop.
        yield return Wait.While(() => CameraManager.Instance.IsPanningInStore);
        CheckForUnlocks(prevProgress: 1f, continueUnlockFlow: true);
    }

    private void CheckForGameComplete()
    {
        // With 12 slots the screen loads at 12 filled ones and not at 11, and it loads again on
        // each later return while the shop stays full.
        if (TotalCompletedDesigns >= TotalDesigns)
        {
            UIManager.Instance.GameCompleteScreen.Load();
        }
    }
}
