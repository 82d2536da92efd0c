namespace Palvane.Engine;

/// <summary>The wheel, at the pointer: a run of notches is one pinch, each notch spread over a few frames.</summary>
public sealed class PinchGesture : Gesture
{
    private const float ScalePerNotch = 0.42f;
    private const float SecondsAfterLastNotch = 0.3f;
    private const float SmoothingSeconds = 0.06f;

    private float unreportedNotches;
    private float? lastNotchAt;

    public event Action<PinchGesture>? Recognized;
    public event Action<PinchGesture>? Completed;

    /// <summary>
    /// Since the last report; positive for fingers moving apart. It shrinks as the picture grows, so that callers
    /// who multiply it by the dpi zoom alike in any window.
    /// </summary>
    public float DeltaScale { get; private set; }

    public override void Reset() => (unreportedNotches, lastNotchAt) = (0f, null);

    internal override void Update()
    {
        if (Input.WheelNotches != 0f && Input.IsMultiTouchEnabled)
        {
            unreportedNotches += Input.WheelNotches;
            (lastNotchAt, TouchLocation) = (Time.RealNow, Input.PointerPosition);
        }

        if (lastNotchAt is null)
        {
            return;
        }

        if (Time.RealNow - lastNotchAt < SecondsAfterLastNotch)
        {
            Report(unreportedNotches * (1f - MathF.Exp(-Time.RealDelta / SmoothingSeconds)));
            return;
        }

        Report(unreportedNotches);
        Reset();
        Completed?.Invoke(this);
    }

    private void Report(float notches)
    {
        unreportedNotches -= notches;
        DeltaScale = notches * ScalePerNotch / Gestures.RuntimeScale;
        Recognized?.Invoke(this);
    }
}
