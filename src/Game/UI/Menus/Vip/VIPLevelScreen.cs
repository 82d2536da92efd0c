/*
 * Offers the player a VIP level, then either starts it after a rewarded video or lets the unlock
 * flow go on. Load shows the shoe, its name and its price range with both buttons shrunk to
 * nothing, and CR_ShowButtons brings them in one after the other. A refusal ends in CloseSelf,
 * which moves the flow on. A claimed reward ends in OnVideoEnded, which closes through the base
 * class instead, saves the unlock and loads the level.
 */
namespace Palvane.UI;

/// <summary>The invitation to build and paint a VIP's sneaker, which is accepted by watching a video.</summary>
public sealed partial class VIPLevelScreen : UIScreen<VIPLevelScreenData>
{
    private const float Button_Scale_Time = 0.25f;
    private const float NoThanks_Wait_Time = 3f;
    private const float MusicOutSeconds = 0.5f;
    private const float MusicBackSeconds = 1f;
    private const float CoverDelay = 0.3f;
    private const float CoverSeconds = 0.45f;

    private Label shoeNameLabel = null!;
    private Label priceIntervalLabel = null!;
    private UIShoeSpawner shoeSpawner = null!;
    private Button acceptButton = null!;
    private Button noThanksButton = null!;
    private Header header = null!;
    /// <summary>
    /// Still needed after the screen has closed, because StartLevel reads it when the cover fades.
    /// </summary>
    private VIPLevelData levelData = null!;

    public Button AcceptButton => acceptButton;
    public Button NoThanksButton => noThanksButton;

    private static SoundManager Sound => SoundManager.Instance;

    public override void Load(VIPLevelScreenData screenData, bool openOnTop)
    {
        levelData = screenData.LevelData;
        acceptButton.Transform.LocalScale = noThanksButton.Transform.LocalScale = Vector3.Zero;
        SetButtonsUsable(false);
        shoeSpawner.SpawnShoeWithNoDesign(levelData.ShopPrefab!, isVip: true);
        shoeNameLabel.Text = levelData.Name;
        // Joins the first and last levels, so 100, 250, 400 reads $100-$400; an empty list would
        // throw here.
        priceIntervalLabel.Text = $"${levelData.VipRatingLevels[0]}-${levelData.VipRatingLevels[^1]}";
        header.ToggleHeader(UIManager.Instance.DebugMenuScreen.HideHeader);

        base.Load(screenData, openOnTop);
        Sound.FadeMusic(0f, MusicOutSeconds);
        Sound.PlaySound(SoundEffectIds.SFX.SFX_VIPPopUp);
        StartRoutine(CR_ShowButtons());
    }

    /// <summary>
    /// The invitation was turned down. The flow goes on only afterwards, or its next pop-up would be the one that is
    /// closed.
    /// </summary>
    public override void CloseSelf()
    {
        base.CloseSelf();
        GameManager.Instance.ProgressUnlockFlow();
    }

    public override void Exit()
    {
        base.Exit();
        // Waits out the 0.5 seconds of the fade begun in Load, so that closing the screen at once
        // does not set two fades against each other.
        Tween.After(MusicOutSeconds, () => Sound.FadeMusic(Sound.OriginalMusicVolume, MusicBackSeconds)).InRealTime();
    }

    public void OnPressAccept()
    {
        SetButtonsUsable(false);
        GameManager.Instance.ShowRewardedVideo(OnVideoEnded, RewardedAdTrigger.VIPShoe);
    }

    public void OnPressNoThanks()
    {
        // The buttons are turned off before closing, so a second press fails this test and the
        // flow moves on only once.
        if (HasFinishedOpening && noThanksButton.Interactable)
        {
            SetButtonsUsable(false);
            CloseSelf();
        }
    }

    protected override void OnDisable() => shoeSpawner.DespawnAllShoes();

    private static void PopIn(Button button) =>
        button
            .Transform.TweenScale(1f, Button_Scale_Time)
            .SetEase(Ease.OutBack)
            .OnComplete(() => button.Interactable = true);

    private void SetButtonsUsable(bool areUsable) =>
        acceptButton.Interactable = noThanksButton.Interactable = areUsable;

    private void OnVideoEnded(bool rewardClaimed)
    {
        if (!rewardClaimed)
        {
            // Without the reward the invitation stays open, for another try or a refusal.
            SetButtonsUsable(true);
            return;
        }

        // The rest of the flow waits for the shop, rather than covering the VIP's builder.
        base.CloseSelf();
        GameManager.Instance.UserData.SetLevelUnlocked(levelData);
        SaveManager.Instance.Save();
        Tween.After(CoverDelay, () => UIManager.Instance.FadeCover(1f, CoverSeconds, StartLevel));
    }

    private void StartLevel() =>
        GameManager.Instance.LoadLevel(levelData, levelData.VIPDesignData, context: null, isVipFlow: true);

    private IEnumerator CR_ShowButtons()
    {
        // Counted from the end of the opening, accept is usable after its 0.25 second pop, and the
        // refusal after 3 + 0.25 = 3.25 seconds.
        yield return Wait.Until(() => HasFinishedOpening);
        PopIn(acceptButton);
        yield return Wait.Seconds(NoThanks_Wait_Time);
        PopIn(noThanksButton);
    }
}
