/*
 * Runs the daily gift from opening to claim. Load picks today's gift, fills the cells and starts
 * the animations; a press on claim then locks the screen and shows a rewarded video, whose outcome
 * arrives in OnVideoEnded. A reward raises OnGiftClaimed with the id chosen during Load and closes
 * the screen, while a video without one lets the player try again. Refusing closes the screen and
 * moves the unlock flow on.
 */
namespace Palvane.UI;

/// <summary>The calendar of gifts. Today's is claimed by watching a video.</summary>
public sealed partial class DailyGiftScreen : UIScreen<DailyGiftScreenData>
{
    private const float No_Thanks_Wait_Time = 3f;
    private const float NoThanksPopSeconds = 0.25f;
    private const float Claim_Scale = 1.1f;
    private const float Claim_Scale_Speed = 1f;
    private const float ConfettiDelay = 1f;

    private CanvasGroup canvasGroup = null!;
    private List<DailyGiftGridItem> dailyGiftItems = [];
    private Button claimButton = null!;
    private Button noThanksButton = null!;
    private SceneObject confettiParticles = null!;
    /// <summary>
    /// Both fields are set by ChooseTodaysGift and kept until the video ends. When both hold a
    /// value, the accessory's id is the one announced.
    /// </summary>
    private AccessoryData? todaysAccessory;
    private GiftLevelData? todaysShoe;
    private List<string> unlockedIds = [];

    /// <summary>Carries the id of what was given.</summary>
    public static event Action<string>? OnGiftClaimed;

    public Button ClaimButton => claimButton;
    public Button NoThanksButton => noThanksButton;

    public override void Load(DailyGiftScreenData screenData, bool openOnTop)
    {
        // Without a gift for the current day the method leaves before base.Load, with the fields
        // and cells untouched.
        if (screenData.DailyGifts.FirstOrDefault(gift => gift.DayUnlocked == screenData.CurrentDay) is not { } today)
        {
            Log.Error($"No gift on day {screenData.CurrentDay}. Not showing gift screen.");
            return;
        }

        ChooseTodaysGift(today);
        LoadCells(screenData);
        // A rewarded claim leaves this button disabled, so it has to be enabled again for the next
        // showing.
        claimButton.Interactable = true;
        // A delayed pop from an earlier showing may still be waiting. It is dropped before the
        // link is shrunk to nothing, from where it grows back after three seconds.
        noThanksButton.Transform.KillTweens();
        noThanksButton.Transform.LocalScale = Vector3.Zero;
        base.Load(screenData, openOnTop);

        DailyGiftGridItem.Pulse(claimButton.Transform, Claim_Scale, Claim_Scale_Speed);
        StartRoutine(CR_ThrowConfetti());
        noThanksButton.Transform.TweenScale(1f, NoThanksPopSeconds).SetEase(Ease.OutBack).SetDelay(No_Thanks_Wait_Time);
    }

    public override void Exit()
    {
        base.Exit();
        claimButton.Transform.KillTweens();
        confettiParticles.SetActive(false);
    }

    public void ToggleScreenInteractivity(bool isInteractable) => canvasGroup.Interactable = isInteractable;

    /// <summary>
    /// Input is blocked before the video is requested, so that a second press cannot ask for
    /// another. OnVideoEnded lifts the block.
    /// </summary>
    public void OnPressClaim()
    {
        ToggleScreenInteractivity(false);
        claimButton.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(OnVideoEnded, RewardedAdTrigger.DailyGift);
    }

    public void OnPressNoThanks()
    {
        CloseSelf();
        GameManager.Instance.ProgressUnlockFlow();
    }

    public void OnPressInactive()
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_PurchaseFail);
        HapticManager.Instance.TriggerFeedback(HapticFeedbackType.Failure);
    }

    private void ChooseTodaysGift(DailyGiftLibraryData gift)
    {
        todaysShoe = gift.LevelData;
        // A gift of the Shoe type never carries an accessory, even if its data names one.
        todaysAccessory = gift.GiftType == DailyGiftType.Shoe ? null : gift.AccessoryData;
        if (todaysAccessory is null)
        {
            return;
        }

        // With nothing new left to give, the claim still moves the calendar on.
        unlockedIds = GameManager.Instance.UserData.GetAllUnlockedItemIds();
        if (unlockedIds.Contains(todaysAccessory.Id))
        {
            // An accessory the player already owns is swapped for a random one not yet given. If
            // there is none, the owned one stays, so there is still an id to announce.
            todaysAccessory = ContentManager.Instance.DailyGiftLibrary.GetRandomUngiftedAccessory() ?? todaysAccessory;
        }
    }

    /// <summary>
    /// Cells and gifts are matched by index, not by day number. With five gifts and seven cells,
    /// the last two cells are hidden; gifts beyond the last cell are not shown.
    /// </summary>
    private void LoadCells(DailyGiftScreenData screenData)
    {
        foreach ((int index, DailyGiftGridItem cell) in dailyGiftItems.Index())
        {
            DailyGiftLibraryData? gift = screenData.DailyGifts.ElementAtOrDefault(index);
            cell.SceneObject.SetActive(gift is not null);
            if (gift is not null)
            {
                cell.Load(screenData.CurrentDay, gift.DayUnlocked, gift.IsSpecial, gift.LevelData);
            }
        }
    }

    private IEnumerator CR_ThrowConfetti()
    {
        // The wait is counted in real seconds, after which the confetti stays on until Exit
        // switches it off.
        yield return Wait.RealSeconds(ConfettiDelay);
        confettiParticles.SetActive(true);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
    }

    private void OnVideoEnded(bool rewardClaimed)
    {
        ToggleScreenInteractivity(true);
        if (!rewardClaimed)
        {
            claimButton.Interactable = true;
            return;
        }

        // The accessory's id wins over the shoe's. A gift with no accessory must therefore have
        // LevelData, or reading the shoe's id would throw.
        OnGiftClaimed?.Invoke(todaysAccessory?.Id ?? todaysShoe!.Id);
        if (todaysShoe is not null)
        {
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_Claim);
            UIManager.Instance.SpawnableUIConfetti.Instantiate(UIManager.Instance.Transform);
            SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Confetti);
        }

        CloseSelf();
    }
}
