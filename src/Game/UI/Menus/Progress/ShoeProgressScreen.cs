/*
 * Shows how far the player has come towards a shoe model by filling a bar, and ends in one of two
 * offers. Load puts the bar at the earlier progress and starts UpdateProgressBar, which waits for
 * the opening, fills the bar and then calls OfferModel if a model was reached, or ShowChoices if
 * not. Claim and continue both leave through CloseThrough, which lets the animator's closing state
 * pass before CloseSelf. A video ends in OnSpeedUpEnded, after which the screen may be loaded anew
 * with further progress.
 */
namespace Palvane.UI;

/// <summary>Fills a bar towards the next shoe model, and then offers the model, or a video that brings it nearer.</summary>
public sealed partial class ShoeProgressScreen : UIScreen<ShoeProgressScreenData>
{
    private const string Bool_ShoeClaim = "Bool_ShoeClaim";
    private const string Trig_ShoeMovement = "Trig_ShoeMovement";
    private const string ClosingState = "Closing";
    private const string ClaimedState = "ClosingShoeClaim";
    private const float Scale_Speed = 0.25f;
    private const float PopSeconds = 0.5f;
    private const float SuspenseSeconds = 0.75f;
    private const float HapticPitchSeconds = 0.15f;

    private Label titleLabel = null!;
    private SceneObject confetti = null!;
    private SceneObject unlockPFX = null!;
    private UIShoeSpawner shoePairSpawner = null!;
    private Button claimButton = null!;
    private Button continueButton = null!;
    private RewardedVideoButton speedUpButton = null!;
    private ProgressBar progressBar = null!;

    private ShoeProgressScreenData data = null!;
    private float progress;
    /// <summary>
    /// The model the bar leads to, looked up by NextShoeLevelId, whether or not it has been
    /// reached; the one to claim is data.NewUnlockedLevel.
    /// </summary>
    private NormalLevelData unlockedLevel = null!;
    private Routine? filling;

    /// <summary>
    /// Raised only after a video has earned its reward and the GameManager has been told. Being
    /// static, it holds its subscribers until they unsubscribe.
    /// </summary>
    public static event Action? OnProgressSpedUp;

    public Button SpeedUpButton => speedUpButton.Button;

    /// <summary>"Claim" or "Continue", whichever is offered.</summary>
    public Button MainButton => data.NewUnlockedLevel is null ? continueButton : claimButton;

    private static GameManager Director => GameManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// The progress at which the bar is empty: the latest unlock that the progress has reached, as in the catalogue.
    /// A model unlocked ahead of the progress would otherwise start the bar beyond it.
    /// </summary>
    private float BarStart => Director.GetLatestLevelUnlock();

    public override void Load(ShoeProgressScreenData data, bool openOnTop)
    {
        this.data = data;
        // A repeated Load can find the last fill still running, which would go on to bring up
        // buttons in the middle of the new one.
        StopRoutine(filling);
        HideRewards();
        unlockedLevel = Director.LevelLibrary.NormalLevelData.First(level => level.Id == data.NextShoeLevelId);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Open);
        shoePairSpawner.SpawnShoeWithNoDesign(unlockedLevel.ShopPrefab!, isVip: false);
        titleLabel.Text = unlockedLevel.Id;

        // Jumps without animation to the old progress, so that the fill after the opening shows
        // only what was gained.
        SetBar(data.PrevProgress, Director.GetNextLevelUnlock(), animates: false);
        progress = data.CurrentProgress;
        base.Load(data, openOnTop);
        filling = StartRoutine(UpdateProgressBar());
    }

    public override void CloseSelf()
    {
        base.CloseSelf();
        if (data.continueUnlockFlow)
        {
            Director.ProgressUnlockFlow();
        }
    }

    public void OnClickClaim()
    {
        // Not null on a press of the button, because OfferModel makes it usable, and that runs
        // only when a model was reached.
        Director.UserData.SetLevelUnlocked(data.NewUnlockedLevel!);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.MediumImpact);
        animator.SetTrigger(Trig_ShoeMovement);
        CloseThrough(ClaimedState);
    }

    public void OnClickNextOrder()
    {
        animator.SetBool(Bool_ShoeClaim, false);
        CloseThrough(ClosingState);
    }

    public void OnPressSpeedUp()
    {
        SetChoicesUsable(false);
        speedUpButton.Transform.TweenScale(0f, Scale_Speed);
        continueButton.Transform.TweenScale(0f, Scale_Speed);
        Director.ShowRewardedVideo(OnSpeedUpEnded, RewardedAdTrigger.ShoeUnlockProgress);
    }

    protected override void Init()
    {
        base.Init();
        this.RequireAssigned(titleLabel);
        this.RequireAssigned(confetti);
        this.RequireAssigned(unlockPFX);
        this.RequireAssigned(shoePairSpawner);
        this.RequireAssigned(claimButton);
        this.RequireAssigned(continueButton);
        this.RequireAssigned(speedUpButton);
        this.RequireAssigned(progressBar);
    }

    protected override void OnDisable() => shoePairSpawner.DespawnAllShoes();

    private void HideRewards()
    {
        confetti.SetActive(false);
        unlockPFX.SetActive(false);
        SetChoicesUsable(false);
        claimButton.Interactable = false;
        foreach (Component button in (Component[])[claimButton, continueButton, speedUpButton])
        {
            // A tween still running would overwrite the zero scale set next.
            button.Transform.KillTweens();
            button.Transform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// Both ends are counted from BarStart: with the latest unlock at 10, the goal at 25 and
    /// progress at 16, the bar shows 6 of 15. Animates goes first, so that it already holds when
    /// the values change.
    /// </summary>
    private void SetBar(float value, float goal, bool animates)
    {
        progressBar.Animates = animates;
        progressBar.MaxValue = goal - BarStart;
        progressBar.Value = value - BarStart;
    }

    private void SetChoicesUsable(bool areUsable)
    {
        speedUpButton.SetInteractivity(areUsable);
        continueButton.Interactable = areUsable;
    }

    private void ShowChoices(float seconds)
    {
        continueButton.Transform.KillTweens();
        speedUpButton.Transform.KillTweens();
        continueButton.Transform.TweenScale(1f, seconds).SetEase(Ease.OutBack);
        // Both tweens last equally long, so the end of this one stands for both, and neither
        // button can be pressed while still growing.
        speedUpButton.Transform.TweenScale(1f, seconds).OnComplete(() => SetChoicesUsable(true));
    }

    private void OfferModel()
    {
        claimButton.Interactable = true;
        claimButton.Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Success);
        confetti.SetActive(true);
        unlockPFX.SetActive(true);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
    }

    private void OnSpeedUpEnded(bool rewardClaimed)
    {
        // Remembered because the calls below can bring on a Load that replaces data. A video
        // without a reward leaves it unchanged, so the shrunken buttons grow back.
        ShoeProgressScreenData shown = data;
        if (rewardClaimed)
        {
            Director.OnWatchIncreaseProgressRV(shown.CurrentProgress, shown.continueUnlockFlow);
            OnProgressSpedUp?.Invoke();
        }

        // New progress normally loads this screen again, which brings the buttons back in its own time.
        if (data == shown)
        {
            ShowChoices(Scale_Speed);
        }
    }

    /// <summary>
    /// Only starts the closing: the named state must be entered and left before CloseSelf runs. The
    /// buttons go dead first, so that a second press can't start a second wait.
    /// </summary>
    private void CloseThrough(string stateName)
    {
        claimButton.Interactable = false;
        SetChoicesUsable(false);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PopUp_Close);
        animator.SetBool(ScreenMotions.OpenBool, false);
        StartRoutine(CR_WaitForState(stateName, CloseSelf));
    }

    private IEnumerator UpdateProgressBar()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        animator.SetBool(Bool_ShoeClaim, true);
        if (data.NewUnlockedLevel is null)
        {
            yield return CR_WaitForProgress();
            ShowChoices(PopSeconds);
        }
        else
        {
            yield return Wait.Seconds(SuspenseSeconds);
            // Saves before the fill; the unlock that OnClickClaim records comes later and isn't in
            // this save.
            SaveManager.Instance.Save();
            yield return CR_WaitForProgress();
            OfferModel();
        }
    }

    private IEnumerator CR_WaitForProgress()
    {
        SetBar(progress, unlockedLevel.DesignsToUnlock, animates: true);
        // A bar that doesn't move gets neither sound nor haptics, and the caller goes on at once.
        if (progressBar.IsAnimating)
        {
            Sound.PlaySound(SoundEffectIds.SFX.Shoe_Progress);
        }

        // Pulses at 0, 0.15 and 0.30 s and so on; the end is noticed at the next check, up to 0.15
        // s late.
        while (progressBar.IsAnimating)
        {
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
            yield return Wait.Seconds(HapticPitchSeconds);
        }
    }

    private IEnumerator CR_WaitForState(string stateName, Action onComplete)
    {
        // The animator may not have entered the state yet. Without this wait the next one could
        // end at once, and the screen would close before its motion.
        yield return Wait.Until(() => animator.IsInState(stateName));
        yield return Wait.While(() => animator.IsInState(stateName));
        onComplete();
    }
}
