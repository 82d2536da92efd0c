namespace Palvane.UI;

/// <summary>Pays bonus cash for a rewarded video.</summary>
public sealed class BonusRewardButton : Component
{
    private const string Bonus_Reward_Button_Format = "Offers/GetBonus";
    private const float Bonus_Delay = 0.5f;
    private const int MostParticles = 100;

    private RewardedVideoButton claimBonusButton = null!;
    private TallyParticleHelper particleHelper = null!;
    private Label bonusLabel = null!;

    public int BonusAmount => ContentManager.Instance.GameLibrary.CalculateBonusReward();
    public RewardedVideoButton ClaimButton => claimBonusButton;

    public static BonusRewardButton Build(VideoButton button, TallyParticleHelper particles)
    {
        var bonus = new BonusRewardButton
        {
            claimBonusButton = RewardedVideoButton.Build(button),
            particleHelper = particles,
            bonusLabel = button.Label,
        };
        button.OnClick = bonus.OnPressBonus;
        return button.SceneObject.Add(bonus);
    }

    public void OnPressBonus()
    {
        claimBonusButton.SetInteractivity(false);
        GameManager.Instance.ShowRewardedVideo(OnVideoEnded, RewardedAdTrigger.BonusReward);
        claimBonusButton.SetInteractivity(true);
    }

    protected override void OnEnable() => ShowAmount();

    private void ShowAmount() => bonusLabel.Text = Localization.Translate(Bonus_Reward_Button_Format, BonusAmount);

    private void OnVideoEnded(bool rewardClaimed)
    {
        if (!rewardClaimed)
        {
            return;
        }

        GameManager.Instance.UserData.AddCurrency(BonusAmount);
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.SFX_Button_Claim);
        particleHelper.EmitParticlesFromPosition(Math.Min(MostParticles, BonusAmount), RectTransform.WorldCentre());
        StartRoutine(
            this.CR_Delay(
                Bonus_Delay,
                () => particleHelper.AttractParticles(onComplete: null, OnCashArrived, addToTally: false)
            )
        );
    }

    private void OnCashArrived()
    {
        SoundManager.Instance.PlaySound(SoundEffectIds.SFX.CashRegister);
        ShowAmount();
    }
}
