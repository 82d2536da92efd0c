namespace Palvane.Engine;

/// <summary>A press that stays put for a while. Once recognised it lasts until the release, wherever it goes.</summary>
public sealed class LongPressGesture : Gesture
{
    private bool isRecognized;

    public event Action<LongPressGesture>? Recognized;
    public event Action<LongPressGesture>? Completed;

    public float MinDuration { get; set; } = 0.5f;
    public float AllowedMovementCm { get; set; } = 1f;

    private protected override void OnPressed() => isRecognized = false;

    private protected override void OnHeld()
    {
        if (isRecognized)
        {
            return;
        }

        // Time is asked first: a duration shorter than a frame is over before that frame's movement.
        if (SecondsHeld >= MinDuration)
        {
            isRecognized = true;
            Recognized?.Invoke(this);
        }
        else if (DistanceCm > AllowedMovementCm)
        {
            Reset();
        }
    }

    private protected override void OnReleased()
    {
        if (isRecognized)
        {
            Completed?.Invoke(this);
        }
    }
}
