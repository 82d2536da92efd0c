namespace Palvane.UI;

/// <summary>The root screen of the shop floor. Every menu opens over it and hands control back to it.</summary>
public sealed partial class MainMenuScreen : UIScreen
{
    private const float Offer_Button_Offset_Time = 0.4f;

    private readonly float offerButtonClosedAnchorPos = -150f;
    private readonly float offerButtonOpenAnchorPos = -5f;
    private Header header = null!;
    private Button settingsButton = null!;
    private CanvasGroup lockedShoeCanvas = null!;
    private CanvasGroup screenCanvas = null!;
    private LevelProgressBar levelProgressBar = null!;
    private Button environmentUpgradeButton = null!;
    private Button offerButton = null!;
    private Label availableOffersLabel = null!;
    private SceneObject offerNotificationObject = null!;
    private OffersHolder offersHolder = null!;
    private SceneObject interactionBlocker = null!;
    private int shownOfferCount = -1;

    public override bool OpenOnTopDefault => false;
    public bool CanEditUnlockedShoe { get; set; }

    /// <summary>From the press of the offers button until the panel has gone and the button is back.</summary>
    public bool IsShowingOffers { get; private set; }

    private static GameManager Director => GameManager.Instance;
    private static UIManager Screens => UIManager.Instance;
    private static int UnclaimedOfferCount => Director.UserData.CountUnclaimedOffers();

    private RectTransform offerButtonRT => offerButton.RectTransform;

    public override void Load(bool openOnTop)
    {
        screenCanvas.Interactable = true;
        interactionBlocker.SetActive(false);
        lockedShoeCanvas.Alpha = 0f;
        SetDebugElements();
        LoadOfferBadge();
        levelProgressBar.SceneObject.SetActive(true);
        base.Load(openOnTop);
        Screens.ShowScene();
        StartRoutine(CR_WaitForIntroComplete());
    }

    public override void Enter()
    {
        base.Enter();
        Director.UserData.OnDataChanged += UpdateOfferBadge;
    }

    public override void Exit()
    {
        base.Exit();
        Director.UserData.OnDataChanged -= UpdateOfferBadge;
    }

    public override void Defocus(IViewState toState)
    {
        base.Defocus(toState);
        interactionBlocker.SetActive(true);
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        screenCanvas.Interactable = true;

        // The click that closed the pop-up must not reach the shelves, and the next pop-up may have opened by then.
        StartRoutine(this.CR_DelayFrames(1, () => interactionBlocker.SetActive(!IsActiveView())));
    }

    public void OnPressOpenAccessoriesScreen()
    {
        screenCanvas.Interactable = false;
        Screens.AccessoriesScreen.Load(new AccessoriesScreenData());
    }

    public void OnPressOpenSettings()
    {
        screenCanvas.Interactable = false;
        Screens.SettingsScreen.Load(new SettingsScreenData { CanReturnToShop = false });
    }

    public void OnPressOpenEnvironmentUpgrade()
    {
        screenCanvas.Interactable = false;
        Screens.EnvironmentUpgradeScreen.Load(
            new EnvironmentUpgradeScreenData { Screen = this, StartTab = EnvironmentUpgradeScene.Store }
        );
    }

    public void OnPressShoeProgress()
    {
        if (!Director.HasUnlockedAllLevels())
        {
            Director.ForceShowShoeProgress();
            screenCanvas.Interactable = IsActiveView();
        }
    }

    public void OnPressShowOffers()
    {
        offerButton.Interactable = false;
        SlideOfferButton(offerButtonClosedAnchorPos);
        offersHolder.Load(OnOffersClosed);
        IsShowingOffers = true;
    }

    private void SetDebugElements()
    {
        DebugMenuScreen debug = Screens.DebugMenuScreen;
        header.ToggleHeader(debug.HideHeader);
        settingsButton.TargetGraphic!.Alpha = debug.HideSettings ? 0f : 1f;
        environmentUpgradeButton.TargetGraphic!.Alpha = debug.HideEnvUpgrade ? 0f : 1f;
        if (debug.JustResetProgress)
        {
            levelProgressBar.ReloadLevelProgression();
        }
    }

    /// <summary>Also puts away a panel that was open when the player left the shop.</summary>
    private void LoadOfferBadge()
    {
        offerButtonRT.KillTweens();
        offerButtonRT.AnchoredPosition = offerButtonRT.AnchoredPosition with { X = offerButtonClosedAnchorPos };
        offerButton.Interactable = true;
        IsShowingOffers = false;
        offersHolder.UpdateElements();
        UpdateOfferBadge();
    }

    private void UpdateOfferBadge()
    {
        // Every sale changes the record, so this runs ten times a second.
        int count = UnclaimedOfferCount;
        if (count != shownOfferCount)
        {
            shownOfferCount = count;
            offerNotificationObject.SetActive(count > 0);
            availableOffersLabel.Text = $"{count}";
        }
    }

    private IEnumerator CR_WaitForIntroComplete()
    {
        yield return Wait.While(() => CameraManager.Instance.IsPanningInStore);
        if (Director.HasCompletedTutorialStep(Tutorials.PaintFlow) && UnclaimedOfferCount > 0)
        {
            SlideOfferButton(offerButtonOpenAnchorPos);
        }
    }

    private void OnOffersClosed()
    {
        UpdateOfferBadge();
        if (UnclaimedOfferCount == 0)
        {
            IsShowingOffers = false;
            return;
        }

        SlideOfferButton(offerButtonOpenAnchorPos)
            .OnComplete(() =>
            {
                offerButton.Interactable = true;
                IsShowingOffers = false;
            });
    }

    private Tween SlideOfferButton(float x)
    {
        offerButtonRT.KillTweens();
        return offerButtonRT
            .TweenAnchoredPosition(offerButtonRT.AnchoredPosition with { X = x }, Offer_Button_Offset_Time)
            .SetEase(Ease.OutCubic);
    }
}
