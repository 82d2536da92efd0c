/*
 * Takes a build from opening the trays to handing over the finished construction. Load resets the
 * widgets for the given data and starts the tab controller, whose events are hooked up in Wake and
 * drive the rest. Each change of parts reaches PartChanged, which recounts them and settles the
 * progress bar and the discard and proceed buttons. Proceed passes the construction to
 * BuildCompleteScreen. Both methods are virtual, so that the VIP builder can apply its own rules
 * and keep the loading, deletion and debug code.
 */
using static Palvane.UI.ReferenceDesignImage;

namespace Palvane.UI;

/// <summary>The screen on which the player assembles a sneaker of their own for a build slot.</summary>
public partial class BuildSneakerScreen : UIScreen<BuildSneakerScreenData>
{
    private const string VIP_Playlist = "Vip";
    private const string Bool_ShowTray = "Bool_ShowTray";
    /// <summary>
    /// Fills the progress bar, and is also the count that the tutorial asks for before the player
    /// may proceed.
    /// </summary>
    private const int Max_Parts_Count = 6;
    private const float Discard_Scale_Time = 0.2f;
    private const float DiscardTargetScale = 2f;
    private const float BannerSeconds = 1f;
    private const float SettleSeconds = 0.1f;

    // How the proceed button beckons at the end of the tutorial.
    private const float BeckonStrength = 0.15f;
    private const float BeckonSeconds = 0.55f;
    private const float BeckonPause = 0.3f;

    /// <summary>
    /// Enough to proceed outside the tutorial, although the bar then stands only at 3 / 6, or half.
    /// </summary>
    private readonly int minPartsToProgressCount = 3;
    private readonly Vector2 trayAnchorPos = new(0f, 45f);
    private readonly Vector2 traySizeDelta = new(0f, -90f);
    private CanvasGroup screenCanvas = null!;
    private Button _proceedButton = null!;
    private Button _discardButton = null!;
    private SceneObject _discardButtonActiveGO = null!;
    private Button settingsButton = null!;
    private Button environmentUpgradeButton = null!;
    private Button messageCenterButton = null!;
    private SceneObject tappingHand = null!;
    private SneakerPartsTabController _tabController = null!;
    private InsufficientFundsWidget insufficientFundsWidget = null!;
    private ReferenceDesignImage _referenceDesignImage = null!;
    private Header header = null!;
    private BuildSneakerScreenData _screenData = new();
    private bool _isInTutorialFlow;

    public Button ProceedButton => _proceedButton;
    public Button DiscardButton => _discardButton;
    public Button SettingsButton => settingsButton;
    public SneakerPartsTabController TabController => _tabController;
    public ReferenceDesignImage ReferenceDesignImage => _referenceDesignImage;
    public BuildSneakerScreenData ScreenData => _screenData;

    private static DebugMenuScreen debug => UIManager.Instance.DebugMenuScreen;
    private static bool HasBuiltBefore => GameManager.Instance.HasCompletedTutorialStep(Tutorials.BuildFlow);

    public override void Load(BuildSneakerScreenData screenData, bool openOnTop)
    {
        // Comes first because LoadReference and LoadPlaylist read the flow from this field.
        _screenData = screenData;
        base.Load(screenData, openOnTop);

        tappingHand.SetActive(false);
        ApplyDebugSwitches();
        LoadReference();
        _proceedButton.Interactable = false;
        // Fixed for the whole build, so the number of parts required does not change halfway.
        // HasBuiltBefore itself is asked anew at each use.
        _isInTutorialFlow = !HasBuiltBefore;
        _tabController.Init(screenData.StoreData, _isInTutorialFlow);
        _discardButtonActiveGO.SetActive(false);

        LoadPlaylist();
        LevelManager.Instance.LoadBuilder();
        ToggleTray(!debug.HideTray);
        // Read after Init, which receives the store item, so that a construction already present
        // can be discarded at once.
        _discardButton.Interactable = _tabController.Construction is not null;
    }

    public override void Enter()
    {
        base.Enter();
        _referenceDesignImage.ToggleReference(true);
    }

    public virtual void PartChanged(SneakerPart part, bool wasNewPartType, bool wasDeleted)
    {
        // No construction counts as zero parts, which empties the bar and disables both buttons.
        int partCount = _tabController.Construction?.AllParts.Count() ?? 0;
        // Without the cast, integer division would give 0 for one to five parts.
        _referenceDesignImage.UpdateProgressBar((float)partCount / Max_Parts_Count);
        // Until the build tutorial is completed, a change of parts leaves discarding disabled.
        _discardButton.Interactable = HasBuiltBefore && partCount > 0;

        // With four parts placed, a normal build is ready and a tutorial build is not, as it waits
        // for the sixth.
        bool isReady = partCount >= (_isInTutorialFlow ? Max_Parts_Count : minPartsToProgressCount);
        AllowProceeding(isReady);
        if (isReady && _isInTutorialFlow)
        {
            PointAtProceedButton();
        }
    }

    public virtual void Proceed()
    {
        // The beckoning loops endlessly, so it has to be killed before the scale can settle at
        // one.
        _proceedButton.Transform.KillTweens();
        _proceedButton.Transform.TweenScale(1f, SettleSeconds);
        ToggleTray(false);
        // The button is enabled only once enough parts are counted, so a construction exists by
        // then. StoreData must have come with Load; the VIP flow has none and overrides this
        // method.
        UIManager.Instance.BuildCompleteScreen.Load(
            new BuildCompleteScreenScreenData
            {
                Construction = _tabController.Construction!,
                StoreItemData = _screenData.StoreData!,
            }
        );
    }

    /// <summary>
    /// Resets both buttons and the bar itself, without depending on DiscardBuild to report a change
    /// of parts.
    /// </summary>
    public void Discard()
    {
        _tabController.DiscardBuild();
        _discardButton.Interactable = false;
        _proceedButton.Interactable = false;
        _referenceDesignImage.UpdateProgressBar(0f);
    }

    /// <summary>
    /// Doubles the discard button while a part is up for deletion. The parameters are there to
    /// match the event.
    /// </summary>
    public void PartDeletionInitiated(SneakerPartModel model, SneakerPart part) =>
        ScaleDiscardButton(DiscardTargetScale);

    public void PartDeletionFinished(SneakerPartModel model, SneakerPart part, bool wasDeleted)
    {
        PartChanged(part, wasNewPartType: false, wasDeleted: true);
        // The button keeps its size for 0.2 seconds and then shrinks over another 0.2.
        ScaleDiscardButton(1f).SetDelay(Discard_Scale_Time);
        _discardButtonActiveGO.SetActive(false);
    }

    public void OnDiscardButtonHoverChanged(bool on) => _discardButtonActiveGO.SetActive(on);

    /// <summary>
    /// Bool_ShowTray must be the name under which Build added the pose. False slides the tray down
    /// out of view.
    /// </summary>
    public void ToggleTray(bool shouldShow) => animator.SetBool(Bool_ShowTray, shouldShow);

    public void OnPressOpenEnvironment() =>
        UIManager.Instance.EnvironmentUpgradeScreen.Load(
            new EnvironmentUpgradeScreenData { Screen = this, StartTab = EnvironmentUpgradeScene.Workshop }
        );

    /// <summary>A VIP build cannot be walked out on.</summary>
    public void OnPressOpenSettings()
    {
        if (IsActiveOrCovered())
        {
            // Asks the manager for the free builder, not this instance, because the VIP builder
            // inherits the method and must get false here.
            bool isFreeBuild = UIManager.Instance.BuildSneakerScreen.IsActiveOrCovered();
            UIManager.Instance.SettingsScreen.Load(new SettingsScreenData { CanReturnToShop = isFreeBuild });
        }
    }

    public void PurchaseFailed()
    {
        insufficientFundsWidget.SceneObject.SetActive(true);
        insufficientFundsWidget.ShowAndHideWithDelay(BannerSeconds);
    }

    protected void AllowProceeding(bool isAllowed)
    {
        // The sound marks only the step from disabled to enabled, so further parts added to a
        // build that is ready stay silent.
        if (isAllowed && !_proceedButton.Interactable)
        {
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_NextGreen);
        }

        _proceedButton.Interactable = isAllowed;
    }

    protected override void Wake()
    {
        base.Wake();
        // Proceed and PartChanged are virtual, so these handlers run a subclass's overrides, and
        // the VIP builder needs no hookup of its own.
        _proceedButton.OnClick = Proceed;
        _discardButton.OnClick = Discard;
        _tabController.PartChanged += PartChanged;
        _tabController.PartSelectedForDeletion += PartDeletionInitiated;
        _tabController.PartDeletionCompleted += PartDeletionFinished;
        _tabController.DiscardButtonHoverChanged += OnDiscardButtonHoverChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static and outlives the screen's enabled state, so each subscription here
        // is matched by a removal in OnDisable.
        UnlockableTrayButton.OnPurchaseFailed += PurchaseFailed;
    }

    protected override void OnDisable()
    {
        UnlockableTrayButton.OnPurchaseFailed -= PurchaseFailed;
        // The endless beckoning would otherwise outlast the screen, and the button could come back
        // at a scale in between.
        _proceedButton.Transform.KillTweens();
        _proceedButton.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Changes only the alpha of the graphic. The object stays active and Interactable keeps its
    /// value.
    /// </summary>
    private static void SetInvisible(Button button, bool isInvisible) =>
        button.TargetGraphic!.Alpha = isInvisible ? 0f : 1f;

    private void ApplyDebugSwitches()
    {
        header.ToggleHeader(debug.HideHeader);
        SetInvisible(settingsButton, debug.HideSettings);
        SetInvisible(_discardButton, debug.HideDiscard);
        SetInvisible(_proceedButton, debug.HideSubmit);
        SetInvisible(environmentUpgradeButton, debug.HideEnvUpgrade);
        SetInvisible(messageCenterButton, debug.HideMessageCenter);
        // Position and size are written in both cases, so that turning RaiseTray off takes effect
        // at the next Load.
        screenCanvas.RectTransform.AnchoredPosition = debug.RaiseTray ? trayAnchorPos : Vector2.Zero;
        screenCanvas.RectTransform.SizeDelta = debug.RaiseTray ? traySizeDelta : Vector2.Zero;
    }

    private void LoadReference()
    {
        if (debug.HideReferenceImage)
        {
            _referenceDesignImage.Hide();
            return;
        }

        ReferenceDesignType type = _screenData.IsInVIPFlow
            ? ReferenceDesignType.GuidedBuild
            : ReferenceDesignType.FreeBuild;
        // A free build has no VIP level, so the sprite passed is null.
        _referenceDesignImage.Load(type, _screenData.VIPLevel?.BuildReferenceSprite);
    }

    private void LoadPlaylist()
    {
        SoundManager sound = SoundManager.Instance;
        sound.SetPlayMode(SongStart.FromLastKnownPosition);
        sound.StartPlayListClip(_screenData.IsInVIPFlow ? VIP_Playlist : sound.GetRandomInGameLoop());
        sound.FadeMusic(sound.OriginalMusicVolume, SettleSeconds);
    }

    private void PointAtProceedButton()
    {
        Transform button = _proceedButton.Transform;
        // PartChanged calls this again for each change while a tutorial build is ready. Killing
        // the old sequence and resetting the scale stops loops from piling up and the punch from
        // starting at a scale in between.
        button.KillTweens();
        button.LocalScale = Vector3.One;
        // One round takes 0.3 + 0.55 = 0.85 seconds. The sequence is given the button as its
        // target so that KillTweens on the button, here and in Proceed and OnDisable, also ends
        // it.
        new TweenSequence()
            .AppendInterval(BeckonPause)
            .Append(button.PunchScale(new Vector3(BeckonStrength), BeckonSeconds, vibrato: 2, elasticity: 1f))
            .SetLoops(Tween.Endless)
            .SetTarget(button);
        // Load hides the hand again for the next build.
        tappingHand.SetActive(true);
        _tabController.RemoveHighlights();
    }

    private Tween ScaleDiscardButton(float scale)
    {
        // Growing and shrinking replace each other, so a deletion that ends early does not leave
        // two tweens on one scale. The tween is returned so that callers can delay it.
        _discardButton.Transform.KillTweens();
        return _discardButton.Transform.TweenScale(scale, Discard_Scale_Time);
    }
}
