/*
 * Runs the money side of the result screen on state shared with the rest of the class.
 * LoadBonusElements and LoadChecklist reset it, then ShowPriceAndChecklist starts a routine that
 * sets priceTagValue, counts the tag up and lets each earned row raise bonusCurrency. OnPressBonus
 * offers a video, whose callback adds that bonus to priceTagValue and counts up again. Selling and
 * shelving read priceTagValue, so a bonus has to be added before either is pressed.
 */
namespace Palvane.UI;

// The price counts up, and then each row that the player has earned adds more to a bonus that a video pays out.
public sealed partial class LevelCompleteScreen
{
    private const string Trig_ShowPrice = "Trig_ShowPrice";
    private const string Price_Showing_State = "PriceOpen";
    /// <summary>
    /// The whole count takes about this long whatever the price, because the time per unit is
    /// derived from it.
    /// </summary>
    private const float PriceTag_Count_Time = 1f;
    private const float Checklist_Wait_Time = 0.4f;
    private const float Footer_Buttons_Show_Time = 2.25f;
    private const float Scale_Speed = 0.3f;
    /// <summary>
    /// An alpha, not a duration: the claimed button stays half faded.
    /// </summary>
    private const float Bonus_Button_Text_Fade = 0.5f;
    private const float TagPunch = 0.1f;
    private const float TagPunchSeconds = 0.08f;
    /// <summary>
    /// Shorter than Checklist_Wait_Time, so one row's punch ends before the next begins.
    /// </summary>
    private const float BonusPunchSeconds = 0.3f;
    private const int FullRating = 5;

    private readonly Vector3 bonusTextGrowSize = new(0.25f);

    private Label bonusText = null!;
    private CanvasGroup bonusButtonCanvas = null!;
    private RewardedVideoButton claimBonusButton = null!;
    private Transform costLabelContainer = null!;
    private Label costLabel = null!;
    private SceneObject _normalChecklistParent = null!;
    private SceneObject _vipChecklistItem = null!;
    private List<LevelCompleteChecklistItem> normalLevelChecklistItems = [];
    private List<LevelCompleteChecklistItem> vipLevelChecklistItems = [];

    private float bonusCurrency;
    private float priceTagValue;

    /// <summary>The price that the tag last counted up to.</summary>
    private float initialTagValue;

    private int checkedItems;
    private bool bonusCollected;

    public Button BonusButton => claimBonusButton.Button;
    public string PriceText => costLabel.Text;
    public string BonusText => bonusText.Text;

    private List<LevelCompleteChecklistItem> Checklist =>
        screenData.IsVIPFlow ? vipLevelChecklistItems : normalLevelChecklistItems;

    public void ShowPriceAndChecklist() => StartRoutine(CR_CalculateBonusAndShowPrice());

    public void OnPressBonus()
    {
        // Stops the player from leaving during the video. OnBonusVideoEnded lifts this through
        // SetBusy, whether or not the reward was earned.
        footerButtons.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(OnBonusVideoEnded, RewardedAdTrigger.BonusReward);
    }

    private static void SetCashText(Label label, int value) => label.Text = string.Format("${0}", value);

    private void LoadBonusElements()
    {
        claimBonusButton.SceneObject.SetActive(true);
        claimBonusButton.SetInteractivity(false);
        (bonusCollected, bonusCurrency, priceTagValue) = (false, 0f, 0f);
        SetCashText(costLabel, 0);
        SetCashText(bonusText, 0);
        bonusButtonCanvas.Alpha = 1f;
    }

    private void LoadChecklist()
    {
        checkedItems = 0;
        _vipChecklistItem.SetActive(screenData.IsVIPFlow);
        _normalChecklistParent.SetActive(!screenData.IsVIPFlow);
        Checklist.ForEach(row => row.Load());
    }

    /// <summary>
    /// The array's order is the order in which rows are ticked. Two tests depend on the flow: a
    /// build match needs a VIP and a full rating, premium paint a normal level. The lace row is
    /// earned every time.
    /// </summary>
    private IEnumerable<RatingBonusType> EarnedBonuses()
    {
        float wholeShoe = ContentManager.Instance.LevelLibrary.Constants.FreestyleWholeShoePercentage;
        AccessoriesConstants defaults = ContentManager.Instance.AccessoriesLibrary.Constants;
        (RatingBonusType Type, bool IsEarned)[] bonuses =
        [
            (RatingBonusType.BuildMatch, screenData.IsVIPFlow && screenData.Rating == FullRating),
            (RatingBonusType.PaintedWholeShoe, screenData.PercentagePainted > wholeShoe),
            (RatingBonusType.UsedPremiumPaint, !screenData.IsVIPFlow && screenData.UsedPremiumPaint),
            (RatingBonusType.PerfectLace, true),
            (RatingBonusType.UsedUnlockedLaces, UserData.SelectedLacesId != defaults.DefaultUnlockedLacesId),
            (RatingBonusType.UsedUnlockedShoeBox, UserData.SelectedShoeBoxId != defaults.DefaultUnlockedShoeBoxId),
        ];
        return bonuses.Where(bonus => bonus.IsEarned).Select(bonus => bonus.Type);
    }

    private void OnBonusVideoEnded(bool rewardClaimed)
    {
        // Must be set before SetBusy, which reads it to decide whether the bonus button comes
        // back. A video without a reward leaves the offer open.
        bonusCollected = rewardClaimed;
        SetBusy(false);
        if (rewardClaimed)
        {
            bonusButtonCanvas.Alpha = Bonus_Button_Text_Fade;
            Sound.PlaySound(SoundEffectIds.SFX.SFX_Button_Claim);
            // Truncated like the label, so a bonus of 52.5 shows $52 and adds 52.
            priceTagValue += (int)bonusCurrency;
            // The old price is passed as the argument before the routine's body overwrites
            // initialTagValue, so the tag resumes from the number it last reached.
            StartRoutine(CR_UpdatePriceTagOverSetTime(initialTagValue));
        }
    }

    private IEnumerator CR_CalculateBonusAndShowPrice()
    {
        animator.SetTrigger(Trig_ShowPrice);
        yield return Wait.Until(() => animator.IsInState(Price_Showing_State));

        Sound.PlaySound(SoundEffectIds.SFX.Price_Tag_Increase);
        // A special order brings its own price; otherwise the rating sets it.
        priceTagValue =
            screenData.SpecialOrder?.Price
            ?? screenData.LevelData.GetRatingValue(screenData.Rating, screenData.IsVIPFlow);
        yield return CR_UpdatePriceTagOverSetTime(0f);
        foreach (RatingBonusType bonus in EarnedBonuses())
        {
            yield return CR_AddBonusAndUpdateList(bonus);
        }

        claimBonusButton.SetInteractivity(true);
        yield return Wait.Seconds(Footer_Buttons_Show_Time);
        // LoadButtons left these at zero scale, so they appear here, after the bonus has had its
        // moment alone.
        Array.ForEach(FooterButtons, button => button.TweenScale(1f, Scale_Speed).SetEase(Ease.OutBack));
    }

    private IEnumerator CR_AddBonusAndUpdateList(RatingBonusType bonusType)
    {
        checkedItems++;
        // Each further row is worth more. With a price of 100 and five rows, three earned rows add
        // 20, 40 and 60, making 120.
        bonusCurrency += priceTagValue * checkedItems / Checklist.Count;
        LevelCompleteChecklistItem.Tick(Checklist, bonusType);
        SetCashText(bonusText, (int)bonusCurrency);
        bonusText.Transform.PunchScale(bonusTextGrowSize, BonusPunchSeconds);
        Sound.PlaySound(SoundEffectIds.SFX.Objective_Complete);
        yield return Wait.Seconds(Checklist_Wait_Time);
    }

    private IEnumerator CR_UpdatePriceTagOverSetTime(float startingValue)
    {
        float target = initialTagValue = priceTagValue;
        // Equal values give infinity, not an exception, and the loop is then skipped.
        float secondsPerUnit = PriceTag_Count_Time / (target - startingValue);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_PriceTagCountUp);
        for (float current = startingValue; current < target; )
        {
            // Big prices move several units a step. From 0 to 500 a unit lasts 0.002 s, so a frame
            // of 0.0167 s adds 8; from 0 to 50 the minimum of 1 applies. The cap stops the last
            // step from overshooting.
            current = MathF.Min(target, current + MathF.Round(MathF.Max(1f, Time.Delta / secondsPerUnit)));
            SetCashText(costLabel, (int)current);
            // Steps can come faster than a punch lasts, so the old one is ended and the scale
            // restored, or the tag would drift in size.
            costLabelContainer.KillTweens();
            costLabelContainer.LocalScale = Vector3.One;
            costLabelContainer.PunchScale(new Vector3(TagPunch), TagPunchSeconds);
            yield return Wait.Seconds(secondsPerUnit);
        }

        SetCashText(costLabel, (int)target);
    }
}
