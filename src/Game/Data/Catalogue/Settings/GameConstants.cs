namespace Palvane.Data;

/// <summary>The tunables of everything around the workshop: adverts, prompts, links, pools and rewards.</summary>
public sealed class GameConstants
{
    private readonly int firstAdLevelOrder = 4;
    private readonly float adDelay = 60f;
    private readonly float shoeProgressPercentage = 0.5f;
    private readonly int minimumPromptDesignCount = 2;
    private readonly int retriggerPromptDesignCount = 10;
    private readonly string supportEmail = "support@example.com";
    private readonly string supportEmailSubject = "Palvane Feedback";
    private readonly string privacyUrl = "Pages/Privacy.html";
    private readonly string termsUrl = "Pages/Terms.html";
    private readonly string instagramURL = "Pages/About.html";
    private readonly string uiPrefabPool = "UI";
    private readonly string pfxPrefabPool = "PFX";
    private readonly string workshopPrefabPool = "WorkshopPrefabs";
    private readonly string storePrefabPool = "StorePrefabs";
    private readonly int showRateAfterLevel = 9;
    private readonly string shareString = "";
    private readonly string shareAppString = "";
    private readonly string shareUrl = "";
    private readonly float normalAspectRatioMin = 0.5625f;
    private readonly Color canAffordColour = Color.Clear;
    private readonly Color cantAffordColour = Color.Clear;
    private readonly float bonusRewardMultiplier = 0.05f;
    private readonly int minBonusReward = 100;

    /// <summary>No interstitial is shown before this many designs.</summary>
    public int FirstAdLevelOrder => firstAdLevelOrder;

    /// <summary>Seconds from one advert to the next interstitial.</summary>
    public float AdDelay => adDelay;

    /// <summary>The share of the gap between two unlocks that a rewarded video adds.</summary>
    public float ShoeProgressPercentage => shoeProgressPercentage;

    /// <summary>The design count at which notifications are first offered.</summary>
    public int MinimumPromptDesignCount => minimumPromptDesignCount;

    /// <summary>How many designs later they are offered again.</summary>
    public int RetriggerPromptDesignCount => retriggerPromptDesignCount;

    public string SupportEmail => supportEmail;

    /// <summary>A format whose {0} is the application's version.</summary>
    public string SupportEmailSubject => supportEmailSubject;

    /// <summary>A web link, or the path of a page under the content folder. So are the two links below.</summary>
    public string PrivacyUrl => privacyUrl;

    public string TermsUrl => termsUrl;

    /// <summary>The game's own page about itself: there is no outside one to follow.</summary>
    public string InstagramURL => instagramURL;

    public string UIPrefabPool => uiPrefabPool;
    public string PFXPrefabPool => pfxPrefabPool;
    public string WorkshopPrefabPool => workshopPrefabPool;
    public string StorePrefabPool => storePrefabPool;

    /// <summary>The design count from which the rating prompt is due.</summary>
    public int ShowRateAfterLevel => showRateAfterLevel;

    /// <summary>In the current language.</summary>
    public string ShareString => AuthoredText.Show(shareString);

    /// <summary>In the current language.</summary>
    public string ShareAppString => AuthoredText.Show(shareAppString);

    /// <summary>Follows the share texts when it is not blank.</summary>
    public string ShareUrl => shareUrl;

    /// <summary>The width to height at or below which the screen counts as narrow.</summary>
    public float NormalAspectRatioMin => normalAspectRatioMin;

    public bool IsScreenTallAndNotched =>
        (float)Display.Width / Display.Height <= normalAspectRatioMin && Display.SafeArea.Y != 0f;

    public Color CanAffordColour => canAffordColour;
    public Color CantAffordColour => cantAffordColour;

    /// <summary>The share of the player's cash that the bonus reward gives.</summary>
    public float BonusRewardMultiplier => bonusRewardMultiplier;

    public int MinBonusReward => minBonusReward;
}
