/*
 * Starts the outside services once consent is settled, then acts as the gate through which events
 * reach the reporter. Init subscribes to the game and to the advert layer; both the advert layer's
 * start and SetUserConsent lead to StartServicesIfAllowed, so whichever comes last gets through.
 * That method runs its body once, and IsInitialized records it. From then on ReportAnalyticsEvent
 * checks MayReport for each event, and a return from the background connects attribution again.
 */
namespace Palvane.Analytics;

/// <summary>
/// Reports play to the analytics service, and connects the attribution service and the social platform.
/// Nothing is started or sent until consent is given or known not to be required.
/// </summary>
public sealed partial class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    private string attributionAPIKey = "";
    private EventReporterSettings eventReporterHandler = null!;

    /// <summary>The outside services have been started.</summary>
    public bool IsInitialized { get; private set; }

    private static UserData UserData => GameManager.Instance.UserData;
    private static ISocialPlatform Social => Services.Get<ISocialPlatform>();
    private static IEventReporter Reporter => Services.Get<IEventReporter>();

    /// <summary>
    /// Both halves are needed: the services must be running, and the player must either allow
    /// analytics or be someone whose consent is not required. It is evaluated per event, so a
    /// changed choice takes effect with the next one.
    /// </summary>
    private bool MayReport => IsInitialized && (UserData.CanCollectAnalyticsData || !UserData.IsGDPRConsentRequired);

    public static AnalyticsManager Build(string attributionApiKey, EventReporterSettings reporterSettings) =>
        new SceneObject(nameof(AnalyticsManager)).Add(
            new AnalyticsManager { attributionAPIKey = attributionApiKey, eventReporterHandler = reporterSettings }
        );

    /// <summary>
    /// Several accessory types can share a trigger, as Brush and PatternPaint do. ShoePart is a
    /// known type without a trigger and gives Unknown quietly, while an unlisted type also logs an
    /// error.
    /// </summary>
    public static RewardedAdTrigger GetTriggerForAccessory(AccessoryType type)
    {
        switch (type)
        {
            case AccessoryType.Laces:
                return RewardedAdTrigger.ClaimLacesAccessory;
            case AccessoryType.ShoeBox:
                return RewardedAdTrigger.ClaimShoeboxAccessory;
            case AccessoryType.PremiumPaint:
                return RewardedAdTrigger.ClaimPaintAccessory;
            case AccessoryType.Brush or AccessoryType.PatternPaint:
                return RewardedAdTrigger.ClaimBrushAccessory;
            case AccessoryType.EnvironmentUpgrade:
                return RewardedAdTrigger.UpgradeEnvironment;
            case AccessoryType.ShoePart:
                return RewardedAdTrigger.Unknown;
            default:
                Log.Error($"[AnalyticsManager]::Trying to get trigger for invalid accessory type: {type}");
                return RewardedAdTrigger.Unknown;
        }
    }

    public void SetUserConsent(bool hasConsent)
    {
        // Before the platform is initialised there is nothing to set here; the callback in
        // StartServicesIfAllowed applies the stored choice instead.
        if (Social.IsInitialized)
        {
            Social.SetAutomaticEventLogging(hasConsent);
            Log.Info($"Automatic app events: {hasConsent}");
        }

        Application.LimitsUserTracking = !hasConsent;
        Log.Info($"User tracking limited: {Application.LimitsUserTracking}");
        StartServicesIfAllowed();
    }

    /// <param name="sendEventsBuffer">Send now instead of when the service sees fit.</param>
    public void ReportAnalyticsEvent(string message, Dictionary<string, object> parameters, bool sendEventsBuffer)
    {
        // An event that arrives too early or without permission is dropped, not kept for later.
        if (!MayReport)
        {
            return;
        }

        Log.Info(
            $"Analytics event {message}: {string.Concat(parameters.Select(each => $"{each.Key} : {each.Value}, "))}"
        );
        Reporter.Report(message, parameters);
        if (sendEventsBuffer)
        {
            Reporter.SendBuffer();
        }
    }

    protected override void Init()
    {
        base.Init();
        AdMediator.OnInitialized += OnAdLayerStarted;
        SubscribeToGame();
    }

    /// <summary>
    /// Runs the whole connection again on resume, so the opt-in is worked out afresh from the
    /// current player data. Before the first start it does nothing.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && IsInitialized)
        {
            ConnectAttribution();
        }
    }

    protected override void OnDestroy()
    {
        AdMediator.OnInitialized -= OnAdLayerStarted;
        UnsubscribeFromGame();
    }

    /// <summary>
    /// Opting in takes both an answer from the player and permission for advert data; any other
    /// combination opts out explicitly.
    /// </summary>
    private static void OptInAttribution(IAttribution attribution)
    {
        if (UserData.HasProvidedConsent && UserData.CanCollectAdData)
        {
            attribution.OptIn();
        }
        else
        {
            attribution.OptOut();
        }
    }

    /// <summary>
    /// On other platforms no store type is set.
    /// </summary>
    private static void SetAttributionAppStore(IAttribution attribution)
    {
        if (OperatingSystem.IsAndroid())
        {
            attribution.SetStoreType("googleplay");
        }
        else if (OperatingSystem.IsIOS())
        {
            attribution.SetStoreType("other");
        }
    }

    /// <summary>
    /// A failed start of the advert layer leads here too, as only the consent check decides whether
    /// the services start.
    /// </summary>
    private void OnAdLayerStarted(bool isSuccess) => StartServicesIfAllowed();

    private void StartServicesIfAllowed()
    {
        if (IsInitialized || !AdsManager.Instance.IsConsentSettled)
        {
            return;
        }

        // The choices are read when the callback runs, not when Initialize is called.
        Social.Initialize(() =>
        {
            Social.SetAdvertiserTracking(UserData.CanCollectAdData);
            Social.SetAutomaticEventLogging(UserData.CanCollectAnalyticsData);
        });
        ConnectAttribution();
        Reporter.Initialize(eventReporterHandler);
        IsInitialized = true;
    }

    private void ConnectAttribution()
    {
        IAttribution attribution = Services.Get<IAttributionService>().GetInstance(attributionAPIKey);
        // The opt-in state and store type are set before Connect, so that the connection is made
        // with them in place.
        OptInAttribution(attribution);
        SetAttributionAppStore(attribution);
        attribution.Connect();
    }
}
