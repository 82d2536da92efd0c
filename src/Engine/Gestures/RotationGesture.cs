namespace Palvane.Engine;

/// <summary>Two fingers turning. A pointer is only ever one finger, so its listeners are accepted and never called.</summary>
public sealed class RotationGesture : Gesture
{
    public event Action<RotationGesture>? Recognized
    {
        add { }
        remove { }
    }

    /// <summary>In degrees, since the last report.</summary>
    public float DeltaRotation { get; }

    public float TotalRotation { get; }
}
