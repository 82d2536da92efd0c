namespace Palvane.Data;

/// <summary>The game library has constants only; this fills its item type.</summary>
public sealed class GameContent : ContentItem;

public sealed class GameLibrary : ContentLibrary<GameContent, GameConstants>
{
    /// <summary>The translation in the current language; empty when there is none.</summary>
    public static string GetLocalizedString(string localizationKey)
    {
        string? text = Localization.Find(localizationKey, Localization.CurrentLanguage);
        return string.IsNullOrWhiteSpace(text) ? "" : text;
    }

    /// <summary>A share of the player's cash, but no less than the minimum.</summary>
    public int CalculateBonusReward()
    {
        float share = GameManager.Instance.UserData.CurrentCurrency * Constants.BonusRewardMultiplier;
        return Math.Max(Constants.MinBonusReward, Maths.RoundToInt(share));
    }
}
