/*
 * Reports a drag once the pointer is farther than MinDistanceCm from its start with an allowed
 * number of touches. OnPressed clears the state, OnHeld reports movement, and OnReleased completes
 * only a drag that began.
 */
namespace Palvane.Engine;

/// <summary>A drag. It is reported on every frame in which it moves.</summary>
public sealed class PanGesture : Gesture
{
    private bool isPanning;

    public event Action<PanGesture>? Recognized;
    public event Action<PanGesture>? Completed;

    public float MinDistanceCm { get; set; } = 0.5f;
    public int MinTouches { get; set; } = 1;
    public int MaxTouches { get; set; } = 3;

    /// <summary>Since the last report.</summary>
    public Vector2 DeltaTranslation { get; private set; }

    public Vector2 DeltaTranslationCm => DeltaTranslation / Display.PixelsPerCentimetre;

    private protected override void OnPressed() => isPanning = false;

    private protected override void OnHeld()
    {
        // Once true it stays so until the next press, even if the pointer comes back.
        isPanning |= DistanceCm > MinDistanceCm && Input.TouchCount >= MinTouches && Input.TouchCount <= MaxTouches;
        if (isPanning && Input.PointerPosition != TouchLocation)
        {
            // The first report covers the whole way from StartPoint.
            DeltaTranslation = Input.PointerPosition - TouchLocation;
            TouchLocation = Input.PointerPosition;
            Recognized?.Invoke(this);
        }
    }

    private protected override void OnReleased()
    {
        if (isPanning)
        {
            Completed?.Invoke(this);
        }
    }
}
