/*
 * Works out the bonus for a finished build and runs its payout. LoadBonus sets the opening sum,
 * then a routine ticks the earned rows one at a time, raises the sum and brings in the footer
 * buttons. Claiming locks the buttons until the video ends; a reward is paid and saved before the
 * notes fly, and without one the buttons simply open again. The bonusCollected flag is shared by
 * these steps and keeps the claim button off once the bonus is paid.
 */
namespace Palvane.UI;

// Each row that the build has earned adds to a bonus, which only a video pays out.
public sealed partial class BuildCompleteScreen
{
    private const float OpeningPause = 1.5f;
    private const float Checklist_Wait_Time = 0.4f;
    private const float Footer_Buttons_Show_Time = 1f;
    private const float Scale_Speed = 0.3f;
    private const float NotesDelay = 0.5f;
    private const float ClaimedAlpha = 0.6f;
    private const int MostNotes = 100;
    private const int ManyParts = 5;

    // The bonus is a fixed sum until the player is rich, and then a share of their cash. A row adds half as much.
    private const float RichFrom = 5000f;
    private const float FixedBonus = 100f;
    private const float BonusShare = 0.015f;

    private readonly Vector3 bonusTextGrowSize = new(0.25f);
    private CanvasGroup bonusButtonCanvasGroup = null!;
    private Label bonusText = null!;
    private RewardedVideoButton claimBonusButton = null!;
    private TallyParticleHelper particleHelper = null!;
    private List<LevelCompleteChecklistItem> checklistItems = [];
    private float bonusCurrency;
    /// <summary>
    /// Half of the opening sum, not of the running one, so two ticked rows double the bonus: 100,
    /// 150, 200.
    /// </summary>
    private float bonusPerCheckedItem;
    private bool bonusCollected;

    public Button BonusButton => claimBonusButton.Button;

    private static UserData UserData => GameManager.Instance.UserData;

    /// <summary>
    /// Locks the footer as well as the claim, so the player cannot leave or claim twice while the
    /// video is on its way.
    /// </summary>
    public void OnPressBonus()
    {
        footerButtons.Interactable = false;
        claimBonusButton.SetInteractivity(false);
        GameManager.Instance.ShowRewardedVideo(OnBonusVideoEnded, RewardedAdTrigger.BonusReward);
    }

    private void LoadBonus()
    {
        float cash = UserData.CurrentCurrency;
        // With 10000 in cash the bonus opens at 150 and each row adds 75; with 4000 it opens at
        // 100 and each row adds 50.
        bonusCurrency = cash >= RichFrom ? cash * BonusShare : FixedBonus;
        bonusPerCheckedItem = bonusCurrency / 2f;
        bonusCollected = false;
        bonusButtonCanvasGroup.Alpha = 1f;
        // A payout turns the counter off until its notes arrive, so every load turns it back on.
        header.Cash.Enabled = true;
        claimBonusButton.SetInteractivity(false);
        checklistItems.ForEach(row => row.Load());
        ShowBonus();
    }

    /// <summary>
    /// The cast drops the fraction: a bonus of 112.5 reads $112, though the payout uses the
    /// unrounded sum.
    /// </summary>
    private void ShowBonus() => bonusText.Text = $"${(int)bonusCurrency}";

    private IEnumerator CR_CalculateBonusAndShowPrice()
    {
        List<SneakerPartInstance> parts = screenData.Construction.Parts;
        yield return Wait.Seconds(OpeningPause);
        // Counts placed pieces, so the same part used five times is enough.
        if (parts.Count >= ManyParts)
        {
            yield return CR_AddBonusAndUpdateList(RatingBonusType.UsedFiveOrMoreParts);
        }

        // Leaves the parts that are not in the free set; a single one earns the row.
        if (parts.Select(placed => placed.Part).Except(UserData.GetFreeSneakerParts()).Any())
        {
            yield return CR_AddBonusAndUpdateList(RatingBonusType.UsedUnlockedPart);
        }

        yield return Wait.Seconds(Footer_Buttons_Show_Time);
        // The buttons were shrunk to zero by LoadButtons and grow back together. Input opens at
        // once, without waiting for the tween.
        Array.ForEach(FooterButtons, button => button.TweenScale(1f, Scale_Speed).SetEase(Ease.OutBack));
        ListenAgain();
    }

    /// <summary>
    /// The caller yields on this, so the wait at the end spaces the rows out.
    /// </summary>
    private IEnumerator CR_AddBonusAndUpdateList(RatingBonusType bonusType)
    {
        bonusCurrency += bonusPerCheckedItem;
        LevelCompleteChecklistItem.Tick(checklistItems, bonusType);
        ShowBonus();
        bonusText.Transform.PunchScale(bonusTextGrowSize, Scale_Speed);
        yield return Wait.Seconds(Checklist_Wait_Time);
    }

    /// <summary>Pays at once, so that quitting cannot lose the cash. The counter shows it when the notes arrive.</summary>
    private void OnBonusVideoEnded(bool rewardClaimed)
    {
        if (!rewardClaimed)
        {
            ListenAgain();
            return;
        }

        bonusCollected = true;
        header.Cash.Enabled = false;
        UserData.AddCurrency(bonusCurrency);
        SaveManager.Instance.Save();

        bonusButtonCanvasGroup.Alpha = ClaimedAlpha;
        Sound.PlaySound(SoundEffectIds.SFX.SFX_Button_Claim);
        // One note for each unit of the bonus, up to 100, so a bonus of 150 sends 100 notes.
        particleHelper.EmitParticlesFromPosition(
            Math.Min(MostNotes, (int)bonusCurrency),
            BonusButton.RectTransform.WorldCentre()
        );
        // The cash is already in the user data, so the notes must not add to the tally again.
        // Their arrival calls ShowTakings, which unlocks the buttons.
        StartRoutine(
            this.CR_Delay(
                NotesDelay,
                () => particleHelper.AttractParticles(onComplete: null, ShowTakings, addToTally: false)
            )
        );
    }

    private void ShowTakings()
    {
        Sound.PlaySound(SoundEffectIds.SFX.CashRegister);
        header.Cash.Enabled = true;
        ListenAgain();
    }

    private void ListenAgain()
    {
        footerButtons.Interactable = true;
        claimBonusButton.SetInteractivity(!bonusCollected);
    }
}
