/*
 * Shows two cards in a pop-up, then swaps them for a hint that the next press dismisses. The
 * Continue button and, once the pop-up has gone, any press in Update both lead to NextStep.
 * ShowCard fills a card and starts two routines side by side, one for the video and one for the
 * button. The brush is switched off while the cards are up and on again for the hint.
 */
namespace Palvane.UI;

/// <summary>Two cards that show how to paint, and then a hint that stays until the player has a go.</summary>
public sealed partial class PaintingTutorialController : TutorialControllerBase
{
    private const float VideoRevealSeconds = 0.5f;
    private const float ContinueButtonScaleSeconds = 0.1f;

    private CanvasGroup popupCanvas = null!;

    /// <summary>Stands in for the video until that is revealed.</summary>
    private Image currentStepImage = null!;

    private Label tutorialText = null!;
    private Button continueButton = null!;
    private List<TutorialStepIndicator> stepIndicators = [];
    private CanvasGroup videoRenderer = null!;
    private TutorialVideoPlayer videoPlayer = null!;
    private Animator firstStepVideo = null!;
    private Animator secondStepVideo = null!;
    /// <summary>
    /// Read afresh for each card, so a new value takes effect from the next one.
    /// </summary>
    public float continueButtonPopUpTime = 2.5f;
    private bool isTutorialPopupShowing = true;
    private SceneObject tryItHint = null!;

    public override string TutorialId => "PaintingTutorial";

    private static TutorialConstants Constants => ContentManager.Instance.TutorialLibrary.Constants;

    public void OnPressConfirm() => NextStep();

    protected override void Wake()
    {
        this.RequireAssigned(popupCanvas);
        this.RequireAssigned(continueButton);
        this.RequireAssigned(videoPlayer);
        this.RequireAssigned(videoRenderer);
        this.RequireAssigned(firstStepVideo);
        this.RequireAssigned(secondStepVideo);
        this.RequireAssigned(tutorialText);
    }

    // Any press dismisses the hint, without being taken from the shoe or the tray that it was meant for.
    protected override void Update()
    {
        // While a card is up, a press elsewhere must not advance the tutorial, so only the
        // Continue button counts then.
        if (isActive && !isTutorialPopupShowing && Input.WasPressed)
        {
            OnPressConfirm();
        }
    }

    /// <summary>
    /// The two cards must stay at the front, because ShowCard works out the step dot from
    /// stepIndex.
    /// </summary>
    protected override List<Action> InitializeSteps() => [FirstStep, SecondStep, ThirdStep, FinalStep];

    protected override void FirstStep()
    {
        base.FirstStep();
        FadeIn(popupCanvas);
        TogglePopup(true);
        ShowCard(firstStepVideo, Constants.FirstStepTitle, Constants.FirstStepSprite);
    }

    protected override void FinalStep() => Finish();

    private void SecondStep() => ShowCard(secondStepVideo, Constants.SecondStepTitle, Constants.SecondStepSprite);

    private void ThirdStep()
    {
        videoPlayer.Pause();
        videoRenderer.Alpha = 0f;
        // Deactivated only when the fade is over; doing it at once would cut the fade off.
        popupCanvas.TweenFade(0f, fadeInOutTime).OnComplete(() => popupCanvas.SceneObject.SetActive(false));
        TogglePopup(false);
    }

    private void TogglePopup(bool isShowing)
    {
        isTutorialPopupShowing = isShowing;
        // Takes effect at once, so the pop-up stops catching presses even while it is still fading
        // out.
        popupCanvas.BlocksRaycasts = isShowing;
        tryItHint.SetActive(!isShowing);
        LevelManager.Instance.PaintManager.SetBrushControls(!isShowing);
    }

    private void ShowCard(Animator video, string textKey, Sprite? picture)
    {
        tutorialText.Text = GameLibrary.GetLocalizedString(textKey);
        currentStepImage.Sprite = picture;
        // stepIndex counts from 0 and the dots from 1, so the first card passes 1 and the second
        // 2.
        stepIndicators.ForEach(indicator => indicator.ToggleIndicator(stepIndex + 1));
        StartRoutine(PlayVideo(video));
        StartRoutine(RevealContinueButton());
    }

    private IEnumerator PlayVideo(Animator clip)
    {
        // Going transparent first uncovers the card's still picture, which covers the half second
        // before the clip fades in.
        videoRenderer.Alpha = 0f;
        videoPlayer.Play(clip);
        yield return Wait.Seconds(VideoRevealSeconds);
        videoRenderer.TweenFade(1f, Motions.CloseSeconds);
    }

    private IEnumerator RevealContinueButton()
    {
        // The button stays disabled until it has grown to full size, about 2.6 seconds with the
        // default delay, which gives the player time to watch the card.
        continueButton.Interactable = false;
        // A scale tween left from the previous card would fight with the reset to zero.
        continueButton.Transform.KillTweens();
        continueButton.Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(continueButtonPopUpTime);
        continueButton
            .Transform.TweenScale(1f, ContinueButtonScaleSeconds)
            .OnComplete(() => continueButton.Interactable = true);
    }
}
