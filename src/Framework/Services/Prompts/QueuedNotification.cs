using Newtonsoft.Json;

namespace Quendra.Services;

/// <summary>One showing of a recurring prompt.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class QueuedNotification(int triggerValue, bool isDynamicallyCreated)
{
    private readonly int _triggerValue = triggerValue;

    /// <summary>The session count from which the prompt is due.</summary>
    [JsonProperty]
    public int TriggerValue => _triggerValue;

    [JsonProperty]
    public bool? Response { get; private set; }

    /// <summary>Made by the rule for repeats, not by the app's author.</summary>
    [JsonProperty]
    public bool IsDynamicallyCreated { get; } = isDynamicallyCreated;

    /// <summary>Is being shown now.</summary>
    public bool IsActive { get; private set; }

    public bool HasBeenConsumed => Response.HasValue;
    public bool WasAccepted => Response == true;

    public void Activate() => IsActive = true;

    public void Respond(bool value)
    {
        IsActive = false;
        Response = value;
    }

    public override string ToString() =>
        HasBeenConsumed ? $"Trigger at {TriggerValue}, consumed with value {Response}" : $"Trigger at {TriggerValue}";
}
