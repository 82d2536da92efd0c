using Newtonsoft.Json;

namespace Palvane.Game;

/// <summary>What is saved of a phone message. Messages of every kind are read back as this.</summary>
public class MessageBase
{
    // The order is stated because a derived type's override would otherwise be written first.
    [JsonProperty(Order = 1)]
    public MessageState State { get; private set; }

    [JsonProperty(Order = 2)]
    public string? Id { get; private set; }

    /// <summary>In UTC.</summary>
    [JsonProperty(Order = 3)]
    public DateTime? StateChangedAt { get; private set; }

    [JsonProperty(Order = 4)]
    public virtual MessageType Type { get; private set; }

    /// <summary>The id of the order that the message belongs to.</summary>
    [JsonProperty(Order = 5)]
    public string? RelatedContentId { get; private set; }

    public void Prepare(string uniqueId, string relatedContentId)
    {
        State = MessageState.Unseen;
        RelatedContentId = relatedContentId;
        Id = uniqueId;
    }

    public override string ToString() => string.Format("{0}: {1}", Id, State);

    public virtual void Open() => TrySetState(MessageState.Opened);

    public virtual void Discard() => TrySetState(MessageState.Discarded);

    public virtual void ConfirmSeen() => TrySetState(MessageState.Seen);

    public virtual void ConfirmHandled() => TrySetState(MessageState.Handled);

    private bool TrySetState(MessageState newState)
    {
        if (newState < State)
        {
            return false;
        }

        State = newState;
        StateChangedAt = WallClock.UtcNow;
        return true;
    }
}
