/*
 * Holds the schedule of one recurring prompt: entries with a session count each, the waiting times
 * and the user's verdict. LoadOrCreate brings back the stored schedule, GetNotification picks the
 * entry that is due, and ConsumeQueuedNotification records the answer and stores the schedule
 * again. While an entry is active, no other is given out. An acceptance or a request to stop
 * closes the schedule, after which GetNotification returns null.
 */
using Newtonsoft.Json;

namespace Quendra.Services;

/// <summary>Decides when a recurring prompt, such as a request for a rating, is due, and remembers the answers.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class QueuedNotificationCollection
{
    private readonly string _storeKey = "";
    private readonly List<QueuedNotification> _notifications = [];
    private int _thenAfter = -1;
    private int _minimumMinutesBeforeFirstShow;
    private int _minimumMinutesBetween;

    public enum ConfirmState
    {
        Unknown,
        Confirmed,
        Disabled,
    }

    /// <summary>The preference that the schedule is kept under.</summary>
    [JsonProperty]
    public string StoreKey
    {
        get => _storeKey;
        init => _storeKey = value;
    }

    [JsonProperty]
    public ConfirmState State { get; private set; }

    [JsonProperty]
    public List<QueuedNotification> Notifications
    {
        get => _notifications;
        init => _notifications = value;
    }

    [JsonProperty]
    public DateTime? LastResponseGivenAt { get; private set; }

    /// <summary>
    /// Stored with the schedule, so the first waiting time counts from its creation and not from
    /// each start of the app.
    /// </summary>
    [JsonProperty]
    public DateTime CreatedAt { get; private set; } = WallClock.UtcNow;

    [JsonProperty]
    public int MinimumMinutesBeforeFirstShow
    {
        get => _minimumMinutesBeforeFirstShow;
        set => _minimumMinutesBeforeFirstShow = value;
    }

    [JsonProperty]
    public int MinimumMinutesBetween
    {
        get => _minimumMinutesBetween;
        set => _minimumMinutesBetween = value;
    }

    /// <summary>Sessions between repeats after the last entry; negative for no repeats.</summary>
    [JsonProperty]
    public int ThenAfter
    {
        get => _thenAfter;
        set => _thenAfter = value;
    }

    public string? Id { get; set; }
    public bool IsConfirmed => State == ConfirmState.Confirmed;
    public bool IsDisabled => State == ConfirmState.Disabled;
    public bool IsOpen => !IsConfirmed && !IsDisabled;

    /// <summary>
    /// A wait ends exactly on its minute: created at 10:00 with 30 minutes to wait, the schedule is
    /// free from 10:30. Before the first answer LastResponseGivenAt is null, which compares as
    /// false, so only the first wait counts.
    /// </summary>
    private bool IsTooSoon =>
        CreatedAt.AddMinutes(MinimumMinutesBeforeFirstShow) > WallClock.UtcNow
        || LastResponseGivenAt?.AddMinutes(MinimumMinutesBetween) > WallClock.UtcNow;

    /// <returns>The stored schedule, or else the source, which is then stored.</returns>
    public static QueuedNotificationCollection LoadOrCreate(QueuedNotificationCollection source)
    {
        // A stored schedule wins as a whole, waiting times included, so values changed in the
        // source take effect only through Update.
        if (
            JsonConvert.DeserializeObject<QueuedNotificationCollection>(Preferences.GetString(source.StoreKey)) is
            { } stored
        )
        {
            return stored;
        }

        source.Store();
        return source;
    }

    /// <returns>The prompt that is due now, if any.</returns>
    public QueuedNotification? GetNotification(int sessions)
    {
        // IsActive is not stored, so a prompt left open when the app ended does not block others
        // after a reload.
        if (!IsOpen || _notifications.Exists(entry => entry.IsActive) || IsTooSoon)
        {
            return null;
        }

        if (
            ThenAfter >= 0
            && _notifications is [.., { HasBeenConsumed: true } last]
            && sessions >= last.TriggerValue + ThenAfter
        )
        {
            // The first repeat takes the current count, and later ones keep to steps of ThenAfter.
            // With ThenAfter 5 and a last authored entry at 10, asking at session 17 gives 17;
            // once that is consumed, asking at 24 gives 22. Either way the trigger is at most
            // sessions, so the new entry is due at once.
            int trigger = last.IsDynamicallyCreated ? last.TriggerValue + ThenAfter : sessions;
            _notifications.Add(new QueuedNotification(trigger, isDynamicallyCreated: true));
        }

        return _notifications.Find(entry => !entry.HasBeenConsumed && entry.TriggerValue <= sessions);
    }

    /// <summary>
    /// Ignores session counts and waiting times and adds no repeat, so it can return null while
    /// repeats are still to come.
    /// </summary>
    public QueuedNotification? GetNextNotification() =>
        IsOpen ? _notifications.Find(entry => !entry.HasBeenConsumed) : null;

    public void ConsumeQueuedNotification(QueuedNotification notification, bool response, bool disableFurtherShows)
    {
        LastResponseGivenAt = WallClock.UtcNow;
        notification.Respond(response);
        // Acceptance outranks disableFurtherShows. A plain refusal leaves State alone, so later
        // entries can still come due.
        if (response || disableFurtherShows)
        {
            State = response ? ConfirmState.Confirmed : ConfirmState.Disabled;
        }

        if (!string.IsNullOrEmpty(StoreKey))
        {
            Store();
        }
    }

    /// <summary>Takes over the source's waiting times and repeats.</summary>
    /// <returns>Whether any of them differed.</returns>
    public bool Update(QueuedNotificationCollection source)
    {
        bool differs =
            MinimumMinutesBeforeFirstShow != source.MinimumMinutesBeforeFirstShow
            || MinimumMinutesBetween != source.MinimumMinutesBetween
            || ThenAfter != source.ThenAfter;
        MinimumMinutesBeforeFirstShow = source.MinimumMinutesBeforeFirstShow;
        MinimumMinutesBetween = source.MinimumMinutesBetween;
        ThenAfter = source.ThenAfter;
        return differs;
    }

    public override string ToString() =>
        string.Join(
            '\n',
            [
                $"State: {State}",
                .. _notifications.Select(entry =>
                    $"Min sessions: {entry.TriggerValue} Is consumed: {entry.HasBeenConsumed}"
                ),
            ]
        );

    private void Store() => Preferences.SetString(StoreKey, JsonConvert.SerializeObject(this));
}
