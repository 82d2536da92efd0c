namespace Palvane.Engine;

/// <summary>Watches the pointer, which is the one finger, for one kind of gesture. Times are real seconds.</summary>
[NotCopied]
public abstract class Gesture
{
    private bool isTracking;
    private float pressedAt;

    /// <summary>In pixels, like every point of a gesture.</summary>
    public Vector2 TouchLocation { get; private protected set; }

    public Vector2 StartPoint { get; private set; }
    public Vector2 EndPoint => TouchLocation;

    private protected float SecondsHeld => Time.RealNow - pressedAt;
    private protected float DistanceCm =>
        Vector2.Distance(StartPoint, Input.PointerPosition) / Display.PixelsPerCentimetre;

    /// <summary>Drops the present touch without a word.</summary>
    public virtual void Reset() => isTracking = false;

    internal virtual void Update()
    {
        if (Input.WasPressed)
        {
            (isTracking, pressedAt) = (true, Time.RealNow);
            StartPoint = TouchLocation = Input.PointerPosition;
            OnPressed();
        }
        else if (isTracking && Input.IsHeld)
        {
            OnHeld();
        }
        else if (isTracking)
        {
            isTracking = false;
            TouchLocation = Input.PointerPosition;
            OnReleased();
        }
    }

    private protected virtual void OnPressed() { }

    private protected virtual void OnHeld() { }

    private protected virtual void OnReleased() { }
}
