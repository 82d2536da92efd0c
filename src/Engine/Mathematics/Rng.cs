namespace Palvane.Engine;

/// <summary>The game's random numbers, repeatable from the host's seed.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    internal static void Seed(int seed) => source = new Random(seed);
}
