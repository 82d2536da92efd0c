/*
 * Registers with the push service once consent is settled, and listens for returns to the shop to
 * decide when to ask for permission. Each return passes the count of filled slots to
 * CanOpenNotificationPrompt; if the count is due, an in-app trigger is set on iOS. The record
 * keeps how often a prompt was due, and that number sets the next due count.
 */
namespace Palvane.Plugins;

/// <summary>Registers for push notifications, and has their permission asked for as the shop fills.</summary>
public sealed class PushNotificationManager(string pushAppId) : Component
{
    private const string Prompt_Notifications_iOS = "prompt_notifications_iOS";
    private const string True = "true";

    private readonly LogType logLevel = LogType.Error;

    public delegate void InAppMessageTriggeredDelegate(bool isTriggered);

    /// <summary>For a service that lays its own messages over the game. The local one never does.</summary>
    public static InAppMessageTriggeredDelegate? OnInAppMessageTriggered { get; set; }

    private static IPushNotifications Push => Services.Get<IPushNotifications>();
    private static UserData UserData => GameManager.Instance.UserData;

    /// <summary>
    /// Tests for an exact match, not for "at least". With a minimum of 3, a retrigger count of 5
    /// and two prompts shown, it is true at 3 + 5 * 2 = 13 designs only.
    /// </summary>
    public static bool PlayerTappedNoThanks(int currentDesignCount, GameConstants gameConstants) =>
        currentDesignCount
        == gameConstants.MinimumPromptDesignCount
            + gameConstants.RetriggerPromptDesignCount * UserData.TimesNotificationPromptShown;

    /// <summary>A true answer counts as a prompt shown, which moves the next one further off.</summary>
    public static bool CanOpenNotificationPrompt(int currentDesignCount)
    {
        GameConstants constants = ContentManager.Instance.GameLibrary.Constants;
        if (
            currentDesignCount != constants.MinimumPromptDesignCount
            && !PlayerTappedNoThanks(currentDesignCount, constants)
        )
        {
            return false;
        }

        UserData.IncreaseNotificationShownCount();
        return true;
    }

    protected override void Start()
    {
        StartRoutine(RegisterOnceConsentIsSettled());
        SubscribeToEvents();
    }

    /// <summary>
    /// The event is static and would otherwise keep the handler after this component is gone; a
    /// second component would then have each return handled twice.
    /// </summary>
    protected override void OnDestroy() => UnsubscribeFromEvents();

    private static void SubscribeToEvents() => GameManager.OnReturnedToStore += TryOpenNotificationsPrompt;

    private static void UnsubscribeFromEvents() => GameManager.OnReturnedToStore -= TryOpenNotificationsPrompt;

    private static void TryOpenNotificationsPrompt(int currentDesignCount)
    {
        if (CanOpenNotificationPrompt(currentDesignCount))
        {
            OpenNotificationsPrompt();
        }
    }

    private static void OpenNotificationsPrompt()
    {
        // Skipped only when the player has been asked and has agreed. One who was asked and
        // refused still gets the trigger.
        if (OperatingSystem.IsIOS() && !(Push.HasPrompted && Push.IsAuthorized))
        {
            Push.AddTrigger(Prompt_Notifications_iOS, True);
        }
    }

    // Opening the game is all that a notification is for.
    private static void HandleNotificationOpened() { }

    private static void HandleInAppMessageClicked() { }

    private IEnumerator RegisterOnceConsentIsSettled()
    {
        // Keeps the service from being registered before the consent question is settled.
        yield return Wait.Until(() => AdsManager.Instance.IsConsentSettled);
        InitPushService();
    }

    /// <summary>
    /// Automatic prompting is off because the permission is asked for through the trigger in
    /// OpenNotificationsPrompt; turning it on would let the service ask outside the design counts.
    /// </summary>
    private void InitPushService() =>
        Push.Register(
            new PushSettings(pushAppId)
            {
                LogLevel = logLevel,
                OnNotificationOpened = HandleNotificationOpened,
                OnInAppMessageClicked = HandleInAppMessageClicked,
                PromptsAutomatically = false,
                OpensLaunchUrlsInApp = false,
                NotifiesWhileInFocus = true,
            }
        );
}
