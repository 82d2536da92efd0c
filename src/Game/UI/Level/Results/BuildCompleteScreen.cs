/*
 * Presents a finished free build and carries out the player's choice. Load resets the buttons and
 * bonus, opens the screen, spawns the pair and starts the routine that counts the bonus and
 * finally unlocks the footer. Saving stores the model and returns to the store, replaying reopens
 * the builder for the same slot, and sharing locks the whole screen until the sharing event
 * arrives. The screen data given to Load is kept, because all of these paths read it later.
 */
namespace Palvane.UI;

/// <summary>The result of a free build. From here the model is saved to its slot, or built again.</summary>
public sealed partial class BuildCompleteScreen : UIScreen<BuildCompleteScreenScreenData>
{
    private const float MusicFadeSeconds = 0.5f;

    private CanvasGroup footerButtons = null!;
    private Button saveDesignButton = null!;
    private Button replayDesignButton = null!;
    private CanvasGroup canvasGroup = null!;
    private Image titleImage = null!;
    private List<Sprite> _titleSprites = [];
    private Header header = null!;
    private ShareScreenshotButton shareButton = null!;
    private UIShoeSpawner shoeSpawner = null!;
    private BuildCompleteScreenScreenData screenData = null!;

    public override bool OpenOnTopDefault => false;
    public Button SaveButton => saveDesignButton;
    public Button ReplayButton => replayDesignButton;

    private static SoundManager Sound => SoundManager.Instance;
    private Transform[] FooterButtons =>
        [saveDesignButton.Transform, replayDesignButton.Transform, shareButton.Transform];

    /// <summary>
    /// LoadButtons and LoadBonus come before the routine starts, since the routine raises the bonus
    /// and reveals buttons that they have just reset.
    /// </summary>
    public override void Load(BuildCompleteScreenScreenData screenData, bool openOnTop)
    {
        this.screenData = screenData;
        LoadButtons();
        titleImage.Sprite = _titleSprites[Rng.Range(0, _titleSprites.Count)];
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);
        Sound.FadeMusic(0f, MusicFadeSeconds);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_BuildCompleteLoop);
        LoadBonus();
        base.Load(screenData, openOnTop);

        ShowPair();
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        StartRoutine(CR_CalculateBonusAndShowPrice());
    }

    public override void Exit()
    {
        base.Exit();
        Sound.StopSound(SoundEffectIds.SFX.SFX_BuildCompleteLoop);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
    }

    public void OnPressSaveDesign()
    {
        GameManager.Instance.BuildComplete();
        // Stops a second press from saving the model again while the screen closes.
        footerButtons.Interactable = false;
        SaveBuildAndClose();
        // Comes last, so that the blueprint stored just above is part of what is written.
        SaveManager.Instance.Save();
    }

    /// <summary>The model is not saved.</summary>
    public void OnPressReplayDesign()
    {
        // Passes the same store slot on, so the new build still belongs to it.
        var build = new BuildSneakerScreenData { StoreData = screenData.StoreItemData };
        UIManager.Instance.BuildSneakerScreen.Load(build, openOnTop: false);
        GameManager.Instance.PrepareForBuild();
    }

    public void OnPressShare()
    {
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Button_Photo);
        // Stays locked until OnItemSharedComplete unlocks it. The level data passed on may be
        // null, as the builder does not fill it in.
        SetSharing(true);
        GameManager.Instance.ShareImage.SetDataAndShare(shoeSpawner, screenData.LevelData, boxSprite: null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SharingManager.OnItemSharedComplete += OnItemSharedComplete;
    }

    /// <summary>
    /// Drops the static event's hold on this screen and removes the spawned pair, so that the next
    /// opening does not add to it.
    /// </summary>
    protected override void OnDisable()
    {
        SharingManager.OnItemSharedComplete -= OnItemSharedComplete;
        shoeSpawner.DespawnAllShoes();
    }

    /// <summary>
    /// The footer stays off until the bonus routine ends.
    /// </summary>
    private void LoadButtons()
    {
        SetSharing(false);
        footerButtons.Interactable = false;
        saveDesignButton.SafeAddListener(OnPressSaveDesign);
        replayDesignButton.SafeAddListener(OnPressReplayDesign);
        foreach (Transform button in FooterButtons)
        {
            // A tween left from an earlier opening would go on writing the scale and undo the zero
            // below.
            button.KillTweens();
            button.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// Makes a blueprint for display only, with no store slot. Saving does not use it but starts
    /// again from the construction, so replaying leaves nothing behind from here.
    /// </summary>
    private void ShowPair()
    {
        var blueprint = new SneakerBlueprint(screenData.Construction, designNr: 1, storeSlotId: null, basedOn: null);
        shoeSpawner.SpawnPairOfShoesWithNoDesign(
            BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(blueprint, GameLayers.Shoe, fallback: null)!
        );
    }

    private void SaveBuildAndClose()
    {
        BuiltShoesManager.Instance.SaveModelBlueprint(screenData.Construction, screenData.StoreItemData);
        CloseSelf();
        GameManager.Instance.GoToStore(changesWereMade: true);
    }

    /// <summary>
    /// Sets the button's loading look and the screen's input together, so that they cannot
    /// disagree.
    /// </summary>
    private void SetSharing(bool isSharing)
    {
        shareButton.SetLoadingState(isSharing);
        canvasGroup.Interactable = !isSharing;
    }

    private void OnItemSharedComplete()
    {
        SetSharing(false);
        GameManager.Instance.UserSharedItem(screenData.LevelData);
    }
}
