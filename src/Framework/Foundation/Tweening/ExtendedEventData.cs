namespace Quendra.UI;

/// <summary>Which animation an interface event is for, and the item's place in a staggered group.</summary>
public sealed class ExtendedEventData(int? indexInIteration, float? interval = null, string? animationId = null)
    : EventArgs
{
    public ExtendedEventData(string? animationId)
        : this(null, null, animationId) { }

    public string? AnimationId { get; set; } = animationId;

    /// <summary>Seconds between one item and the next.</summary>
    public float? Interval { get; set; } = interval;

    public int? Index { get; set; } = indexInIteration;
}
