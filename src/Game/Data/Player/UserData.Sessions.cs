namespace Palvane.Game;

// Play sessions, days, gifts and counted adverts.
public sealed partial class UserData
{
    private static readonly TimeSpan AbsenceThatEndsASession = TimeSpan.FromMinutes(30);

    public bool IsFirstSession => sessionCount == 1;
    public int CumulativeDaysPlayed => cumulativeDaysPlayed;
    public int TimesNotificationPromptShown => timesNotificationPromptShown;
    public List<string> UnlockedGiftIds => unlockedGiftIds;
    public int CurrentGiftDay => unlockedGiftIds.Count + 1;

    public int LevelsCompletedThisSession { get; set; }

    /// <summary>The accessories that have been shown as new in this session.</summary>
    public List<string> SeenAccessoriesThisSession { get; set; } = [];

    /// <summary>Counts today, if it has not been counted and the player has had enough sessions.</summary>
    public bool CheckIfNewDay()
    {
        DateTime today = WallClock.Now.Date;
        if (
            (today - lastLogin).Days <= 0
            || sessionCount < ContentManager.DailyGiftLibrary.Constants.MinSessionsForGifts
        )
        {
            return false;
        }

        lastLogin = today;
        cumulativeDaysPlayed++;
        OnDataChanged?.Invoke();
        return true;
    }

    /// <summary>For the development menu: lets the next <see cref="CheckIfNewDay"/> succeed.</summary>
    public void ForceIncreaseCumulativeDays()
    {
        sessionCount++;

        // A save without the date loads it as the earliest there is.
        if (lastLogin.Date > DateTime.MinValue)
        {
            lastLogin = lastLogin.AddDays(-1);
        }

        OnDataChanged?.Invoke();
    }

    public void IncreaseNotificationShownCount() => timesNotificationPromptShown++;

    public void OnApplicationFocusChanged(bool focused)
    {
        if (focused && WallClock.Now - lastActivity >= AbsenceThatEndsASession)
        {
            sessionCount++;
            SeenAccessoriesThisSession = [];
        }

        lastActivity = WallClock.Now;
    }

    public void OnGiftClaimed(string id) => unlockedGiftIds.Add(id);

    public void OnShowAd(VideoAdType adType)
    {
        string key = adType.ToString();
        adWatchCounts ??= [];
        adWatchCounts[key] = adWatchCounts.GetValueOrDefault(key) + 1;
    }
}
