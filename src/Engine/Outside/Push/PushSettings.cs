namespace Palvane.Engine;

public sealed record PushSettings(string AppId)
{
    /// <summary>The least serious kind of message that the service writes to its logs.</summary>
    public LogType LogLevel { get; init; }

    public bool PromptsAutomatically { get; init; }
    public bool OpensLaunchUrlsInApp { get; init; }
    public bool NotifiesWhileInFocus { get; init; }
    public Action? OnNotificationOpened { get; init; }
    public Action? OnInAppMessageClicked { get; init; }
}
