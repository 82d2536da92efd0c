namespace Palvane.Engine;

/// <summary>A quick stroke, recognised when it is released.</summary>
public sealed class SwipeGesture : Gesture
{
    /// <summary>The tangent of 22.5 degrees: each of the eight directions gets an equal share of the circle.</summary>
    private const float SteepestStraightSlope = 0.414f;

    public event Action<SwipeGesture>? Recognized;

    public float MinDistanceCm { get; set; } = 2f;
    public float MaxDuration { get; set; } = 0.5f;

    public SwipeDirection Direction
    {
        get
        {
            Vector2 travel = EndPoint - StartPoint;
            if (MathF.Abs(travel.Y) <= MathF.Abs(travel.X) * SteepestStraightSlope)
            {
                return travel.X < 0f ? SwipeDirection.Left : SwipeDirection.Right;
            }

            if (MathF.Abs(travel.X) <= MathF.Abs(travel.Y) * SteepestStraightSlope)
            {
                return travel.Y < 0f ? SwipeDirection.Down : SwipeDirection.Up;
            }

            return SwipeDirection.Diagonal;
        }
    }

    private protected override void OnReleased()
    {
        if (SecondsHeld <= MaxDuration && DistanceCm >= MinDistanceCm)
        {
            Recognized?.Invoke(this);
        }
    }
}
