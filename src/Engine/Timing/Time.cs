namespace Palvane.Engine;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A stall counts as no more than this, so nothing jumps or tunnels after it.</summary>
    public const float LongestFrame = 0.1f;

    private static double unsimulated;

    public static float Scale { get; set; } = 1f;
    public static long FrameCount { get; private set; }

    public static float Now => (float)PreciseNow;
    public static float Delta { get; private set; }

    public static float RealNow => (float)PreciseRealNow;
    public static float RealDelta { get; private set; }

    internal static double PreciseNow { get; private set; }
    internal static double PreciseRealNow { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        PreciseRealNow += seconds;
        PreciseNow += Delta;
        unsimulated += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsDelta)
        {
            return false;
        }

        unsimulated -= PhysicsDelta;
        return true;
    }
}
