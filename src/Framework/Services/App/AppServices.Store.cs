namespace Quendra.Services;

// The app's page in each platform's store, and asking for a rating there.
public partial class AppServices
{
    private const string AppIdPlaceholder = "{appId}";

    private readonly int _iOSIdentificationNumber;
    private readonly QueuedNotificationCollection _rateAppNotifications = new();
    private readonly List<PlatformSetup> _platformSetups = [];

    public int IOSIdentificationNumber
    {
        get => _iOSIdentificationNumber;
        init => _iOSIdentificationNumber = value;
    }

    public QueuedNotificationCollection RateAppNotifications
    {
        get => _rateAppNotifications;
        init => _rateAppNotifications = value;
    }

    public List<PlatformSetup> PlatformSetups
    {
        get => _platformSetups;
        init => _platformSetups = value;
    }

    public string IOSStoreHost { get; init; } = "apps.example.com";
    public string WebStoreHost { get; init; } = "store.example.com";

    public PlatformSetup? CurrentPlatform => _platformSetups.Find(setup => setup.Platform == RunningPlatform);
    public virtual string? CurrentPlatformProjectId => CurrentPlatform?.Id;
    public virtual bool CanAskForRating => false;

    public virtual int NotificationsThresholdValue =>
        _appManager?.SessionCount ?? throw new InvalidOperationException("No app manager has been supplied.");

    private static AppPlatform RunningPlatform => Enum.Parse<AppPlatform>(Device.Platform, ignoreCase: true);

    /// <summary>This base has no dialog, so the callback never runs.</summary>
    public virtual void ShowRateDialog(Action<bool>? dialogCallback) => _ = CanAskForRating;

    public virtual void RatingDismissed() { }

    /// <exception cref="ArgumentOutOfRangeException">A desktop release, which has no store page.</exception>
    public virtual void OpenAppStore() => Application.OpenUrl(StoreLinkOn(RunningPlatform, IsDevMode));

    /// <param name="isDevelopment">
    /// A development run on Windows stands where the editor would, and gets the web store page; a desktop release has
    /// no store.
    /// </param>
    public string StoreLinkOn(AppPlatform platform, bool isDevelopment)
    {
        string link = platform switch
        {
            AppPlatform.Android => "market://details?id={appId}",
            AppPlatform.IOS => $"itms-apps://{IOSStoreHost}/app/{_iOSIdentificationNumber}",
            AppPlatform.Windows when isDevelopment =>
                $"https://{WebStoreHost}/store/apps/details?id={AppIdPlaceholder}",
            _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "There is no app store here."),
        };
        string appId = RuntimeBuildInfo.Manifest.BundleId ?? Application.ProductName;
        return link.Replace(AppIdPlaceholder, Uri.EscapeDataString(appId));
    }

    /// <summary>The id of the project on one platform.</summary>
    public sealed class PlatformSetup(AppPlatform platform, string id)
    {
        private readonly AppPlatform _platform = platform;
        private readonly string _id = id;

        public AppPlatform Platform => _platform;
        public string Id => _id;
    }
}
