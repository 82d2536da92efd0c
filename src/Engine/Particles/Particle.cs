namespace Palvane.Engine;

/// <summary>One particle, in world space if its system says so and in the system's own space otherwise.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The system drops a particle whose time is up.</summary>
    public float RemainingLifetime;

    /// <summary>A random number by which to know the particle again.</summary>
    public uint Seed;

    internal float Lifetime;
    internal float Size;
    internal Color Color;
    internal float Angle;
    internal float Spin;
    internal float Tumble;

    internal readonly float Age => Lifetime - RemainingLifetime;
}
