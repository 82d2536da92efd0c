/*
 * Carries the player through cleaning, painting, lacing and boxing by passing presses to
 * LevelManager and answering its events. Load must come before anything that reads Context, which
 * comes from screenData. Paint updates then enable Submit and Discard, and OnPressSubmit either
 * finishes the cleaning or goes on to SubmitPainting. Input has two gates: ToggleScreenCanvas for
 * everything under Controls, and ToggleTrayInput for the trays alone. Handlers are attached in
 * Start, PrepareForLevelLoad and WaitUntilOpen, and OnDestroy detaches them.
 */
namespace Palvane.UI;

/// <summary>The workshop's screen. Cleaning, painting, lacing and boxing all happen under it.</summary>
public sealed partial class InGameScreen : UIScreen<InGameScreenData>
{
    private const string ShowTrayBool = "Bool_ShowTray";
    private const float ButtonScaleSeconds = 0.33f;
    private const float InsufficientFundsSeconds = 1f;

    /// <summary>
    /// Build fills the controls below before it adds this component, which is why they are declared
    /// as non-null.
    /// </summary>
    private Header header = null!;
    private Button optionButton = null!;
    private Button submitButton = null!;
    private Button discardButton = null!;
    private Button environmentButton = null!;
    private ParticleSystem confettiParticles = null!;
    private CanvasGroup screenCanvas = null!;
    private ColorTray colorTray = null!;
    private PremiumPaintTray premiumPaintTray = null!;
    private BoxTray boxTray = null!;
    private LacesTray lacesTray = null!;
    private BrushTray brushTray = null!;
    private StickersTray stickersTray = null!;
    private PatternPaintTray patternsTray = null!;
    private CanvasGroup trayCanvasGroup = null!;
    private InGameTabController tabController = null!;
    private PaintingTutorialController paintingTutorial = null!;
    private BoxingTutorialController boxingTutorial = null!;
    private ReferenceDesignImage referenceDesignImage = null!;
    private InsufficientFundsWidget insufficientFundsWidget = null!;
    private SpecialOrderAvatar specialOrderAvatar = null!;
    private InventoryButton inventoryButton = null!;
    /// <summary>
    /// Set by Load and replaced by the next Load, so Context fails before the first one.
    /// </summary>
    private InGameScreenData screenData = null!;

    private DebugMenuScreen? _debugScreen;

    private static UIManager Screens => UIManager.Instance;
    private static LevelManager Workshop => LevelManager.Instance;
    private DebugMenuScreen DebugScreen => _debugScreen ??= Screens.DebugMenuScreen;
    private GameContext Context => screenData.Context;

    /// <summary>Call before the level director announces the level's first stage.</summary>
    public void PrepareForLevelLoad()
    {
        // Removed before it is added, so that preparing several levels does not make the handler
        // run several times.
        LevelManager.OnStartCleaning -= OnStartCleaning;
        LevelManager.OnStartCleaning += OnStartCleaning;
    }

    /// <summary>Slides the tabs and the tray in or out.</summary>
    public void ToggleTray(bool shouldShow) => RequireComponent<Animator>().SetBool(ShowTrayBool, shouldShow);

    /// <summary>
    /// Reaches only what lies under Controls. The overlays hang on the root and keep their own
    /// input.
    /// </summary>
    public void ToggleScreenCanvas(bool interactable) => screenCanvas.Interactable = interactable;

    public void StartBoxing()
    {
        referenceDesignImage.Hide();
        ShowTrayUnlessHidden();
        boxTray.ScrollToSelection();
        ToggleButton(optionButton.Transform, isOn: false);
        boxingTutorial.StartBoxing();
        ToggleScreenCanvas(true);
        // Painting is over, so a late measurement must not enable Submit again or play its sounds.
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
    }

    /// <summary>The shoes have appeared beside the box.</summary>
    public void SetShoePosition(Vector3 focusPos)
    {
        ToggleScreenCanvas(false);
        boxingTutorial.SetShoePosition(focusPos);
    }

    public void NextBoxingTutorialStep() => boxingTutorial.NextStep();

    public void PlayConfetti()
    {
        confettiParticles.Play();
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
    }

    public void OnPressSubmit()
    {
        // A press does nothing while the accessories overlay is open, even if another view covers
        // it.
        if (AccessoriesScreen.IsActiveOrCovered())
        {
            return;
        }

        // Switched off before any work starts, so that a second press cannot submit again during
        // the fade or the ad.
        submitButton.Interactable = false;
        ToggleScreenCanvas(false);
        if (Workshop.IsActiveState(LevelManager.GameState.Cleaning))
        {
            // The component is disabled while the cleaning fades out, and the callback enables it
            // again.
            Enabled = false;
            Workshop.FinishCleaning(Context, onFadedOut: () => Enabled = true);
        }
        else
        {
            SubmitPainting();
        }
    }

    public void OnPressDiscard()
    {
        // Discard acts only while painting; in the cleaning stage LoadButtons makes it invisible
        // too.
        if (Workshop.IsActiveState(LevelManager.GameState.Painting))
        {
            Workshop.DiscardAllPaint();
            // The paint is gone, so Submit must be earned again: OnPaintUpdated enables it once
            // the share passes the minimum.
            submitButton.Interactable = false;
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Success);
        }
    }

    public void OnPressOpenSettings()
    {
        if (IsActiveOrCovered())
        {
            // SettingsScreen_OnHiding gives Controls back.
            ToggleScreenCanvas(false);
            Screens.SettingsScreen.Load(new SettingsScreenData { CanReturnToShop = true });
        }
    }

    public void OnPressOpenEnvironment()
    {
        // Refocus undoes both steps when the environment screen gives way to this one.
        ToggleScreenCanvas(false);
        ToggleTray(false);
        Screens.EnvironmentUpgradeScreen.Load(
            new EnvironmentUpgradeScreenData { Screen = this, StartTab = EnvironmentUpgradeScene.Workshop }
        );
    }

    // Lacing has a screen of its own on top, but the laces are picked on this one, so it keeps its focused look.
    public override void Defocus(IViewState toState)
    {
        if (toState is not LaceUpScreen)
        {
            base.Defocus(toState);
        }
    }

    /// <summary>
    /// Mirrors Defocus: the base call is skipped for LaceUpScreen in both directions, so the two
    /// stay paired. Controls come back whichever screen was left.
    /// </summary>
    public override void Refocus(IViewState fromState)
    {
        ToggleScreenCanvas(true);
        if (fromState is EnvironmentUpgradeScreen)
        {
            ShowTrayUnlessHidden();
        }

        if (fromState is not LaceUpScreen)
        {
            base.Refocus(fromState);
        }
    }

    protected override void Start()
    {
        LevelManager.OnStartLacing += OnStartLacing;
        tabController.OnTabSet += TabController_OnTabSet;
        UnlockableTrayButton.OnPurchaseFailed += PurchaseFailed;
        AccessoriesScreen.OnHide += AccessoriesScreen_OnHide;
        Screens.SettingsScreen.OnHiding += SettingsScreen_OnHiding;
    }

    /// <summary>
    /// The LevelManager and UnlockableTrayButton events are static and would otherwise hold this
    /// screen and call it after its end. Handlers that were never attached, as when no level was
    /// loaded, are removed without effect.
    /// </summary>
    protected override void OnDestroy()
    {
        LevelManager.OnStartCleaning -= OnStartCleaning;
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        LevelManager.OnStartLacing -= OnStartLacing;
        tabController.OnTabSet -= TabController_OnTabSet;
        UnlockableTrayButton.OnPurchaseFailed -= PurchaseFailed;
        // Both screens are reached through UIManager, so their handlers can be removed only while
        // it exists.
        if (Screens.Exists())
        {
            AccessoriesScreen.OnHide -= AccessoriesScreen_OnHide;
            Screens.SettingsScreen.OnHiding -= SettingsScreen_OnHiding;
        }
    }

    /// <summary>The share of the shoe that is painted, or cleaned, as last measured.</summary>
    private static float CurrentShare => Workshop.CurrentShoe?.GetPaintedRatio() ?? 0f;

    /// <summary>Whether the shoe is still being cleaned or painted, and enough of it is done to hand it in.</summary>
    private static bool IsReadyToSubmit =>
        (
            Workshop.IsActiveState(LevelManager.GameState.Cleaning)
            || Workshop.IsActiveState(LevelManager.GameState.Painting)
        ) && IsPaintedEnough(CurrentShare);

    /// <summary>
    /// The test is strict: with a minimum of 0.8, a share of 0.8 is not enough and 0.81 is.
    /// </summary>
    private static bool IsPaintedEnough(float share) => share > Workshop.LevelLibrary.Constants.MinLevelCompletion;

    private static void ToggleButton(Transform target, bool isOn)
    {
        // Stops a shrink that is still running; otherwise its OnComplete could switch off a button
        // that has just been shown again.
        target.KillTweens();
        if (isOn)
        {
            target.SceneObject.SetActive(true);
            target.TweenScale(1f, ButtonScaleSeconds).SetEase(Ease.OutBack);
        }
        else
        {
            // The object goes inactive only when the shrink has ended, so the animation can be
            // seen.
            target
                .TweenScale(0f, ButtonScaleSeconds)
                .SetEase(Ease.InBack)
                .OnComplete(() => target.SceneObject.SetActive(false));
        }
    }

    private void SubmitPainting()
    {
        // Kept in a local because the ad's callback runs later, and Context would by then read
        // whatever screenData a new Load had stored.
        GameContext context = Context;
        environmentButton.Interactable = false;
        ToggleButton(submitButton.Transform, isOn: false);
        ToggleButton(environmentButton.Transform, isOn: false);
        ToggleButton(discardButton.Transform, isOn: false);
        referenceDesignImage.ToggleReference(true);
        Workshop.PreFinishPainting();
        // FinishPainting waits for the ad's callback, while PreFinishPainting has already run.
        GameManager.Instance.TryShowAd(onComplete: () => Workshop.FinishPainting(context));
        specialOrderAvatar.ToggleVisible(visible: false, immediate: true);
    }

    private void OnPaintUpdated(float percentPainted)
    {
        if (percentPainted > 0f)
        {
            discardButton.Interactable = true;
        }

        // The Interactable test makes the sounds play on the step over the minimum and not on each
        // later update. With a minimum of 0.8, updates of 0.7, 0.85 and 0.9 play them once, at
        // 0.85. After a discard they can play again.
        if (IsPaintedEnough(percentPainted) && !submitButton.Interactable)
        {
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.Painting_Complete);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_NextGreen);
            submitButton.Interactable = true;
        }
    }

    /// <summary>
    /// The trays stay shut to input until WaitUntilOpen turns them on.
    /// </summary>
    private void OnStartCleaning() => ToggleTrayInput(false);

    private void OnStartLacing(LevelData levelData, DesignData designData)
    {
        ToggleButton(optionButton.Transform, isOn: false);
        lacesTray.ScrollToSelection();
        // Sends the laces already selected in the tray through ItemPicked, so lacing can start
        // without a new pick. With none selected, this step is skipped.
        if (lacesTray.Selected is { } laces)
        {
            lacesTray.ItemPicked(laces, laces.Value);
        }

        ToggleScreenCanvas(true);
    }

    private void SettingsScreen_OnHiding() => ToggleScreenCanvas(true);

    private void PurchaseFailed()
    {
        // The builders' trays raise the same event, while this screen is away.
        if (SceneObject.IsActiveInHierarchy)
        {
            // Activated before the timed show, because the widget's OnEnable can reset its alpha
            // to 0, from which the fade then starts.
            insufficientFundsWidget.SceneObject.SetActive(true);
            insufficientFundsWidget.ShowAndHideWithDelay(InsufficientFundsSeconds);
        }
    }

    /// <summary>
    /// ToggleTray does not look at the debug flag, so code that brings the tray in goes through
    /// here.
    /// </summary>
    private void ShowTrayUnlessHidden()
    {
        if (!DebugScreen.HideTray)
        {
            ToggleTray(true);
        }
    }

    private void ToggleTrayInput(bool isOn)
    {
        // The first flag stops the controls from responding; the second lets the pointer through
        // to what lies behind. The trays stay visible.
        trayCanvasGroup.Interactable = isOn;
        trayCanvasGroup.BlocksRaycasts = isOn;
    }
}
