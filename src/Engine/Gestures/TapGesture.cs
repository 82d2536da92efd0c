/*
 * Counts short, still touches and raises Recognized when a run of them reaches TapsRequired.
 * OnPressed drops the run after too long a pause, and OnHeld drops it with a touch that no longer
 * qualifies. OnReleased does the counting.
 */
namespace Palvane.Engine;

public sealed class TapGesture : Gesture
{
    private int taps;
    private float lastTapAt;

    public event Action<TapGesture>? Recognized;

    /// <summary>The longest a tap may be held, and the longest pause between the taps of a run.</summary>
    public float MaxDuration { get; set; } = 0.5f;

    public float MaxMovementCm { get; set; } = 1f;
    public int TapsRequired { get; set; } = 1;
    public int TouchesRequired { get; set; } = 1;

    private bool IsStillATap =>
        SecondsHeld <= MaxDuration && DistanceCm <= MaxMovementCm && Input.TouchCount == TouchesRequired;

    public override void Reset()
    {
        base.Reset();
        taps = 0;
    }

    private protected override void OnPressed()
    {
        // The pause runs from the last release: at 0.5, one of 0.4 seconds keeps the run.
        if (Time.RealNow - lastTapAt > MaxDuration)
        {
            taps = 0;
        }
    }

    private protected override void OnHeld()
    {
        if (!IsStillATap)
        {
            Reset();
        }
    }

    private protected override void OnReleased()
    {
        (taps, lastTapAt) = (IsStillATap ? taps + 1 : 0, Time.RealNow);
        if (taps == TapsRequired)
        {
            // Cleared before the event, so the next tap starts a new run.
            taps = 0;
            Recognized?.Invoke(this);
        }
    }
}
