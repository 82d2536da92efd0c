namespace Palvane.Analytics;

/// <summary>Where a rewarded video was offered. The names are reported as its placement.</summary>
public enum RewardedAdTrigger
{
    Unknown,
    BonusReward,
    FreeCurrency,
    ClaimBrushAccessory,
    ClaimShoeboxAccessory,
    ClaimLacesAccessory,
    ClaimPaintAccessory,
    ShoeUnlockProgress,
    VIPShoe,
    UpgradeEnvironment,
    DailyGift,
    CustomerOrderAccepted,
}
