namespace Palvane.Engine;

/// <summary>What a routine yields to pause. Every wait yields at least once; a wait may be kept and reused.</summary>
public sealed class Wait
{
    /// <summary>After the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new();

    /// <summary>Just before the next step of the physics.</summary>
    public static readonly Wait PhysicsStep = new();

    private Wait() { }

    internal float GameSeconds { get; private init; }
    internal float RealTimeSeconds { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTimeSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
