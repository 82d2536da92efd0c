namespace Quendra;

/// <summary>Whether a broadcast that no component receives is an error.</summary>
public enum MessageOptions
{
    RequireReceiver,
    ReceiverOptional,
}
