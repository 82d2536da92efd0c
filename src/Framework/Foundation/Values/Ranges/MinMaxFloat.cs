namespace Quendra.Helpers;

public sealed class MinMaxFloat : MinMax<float>
{
    public MinMaxFloat(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public bool HasMin => Min != 0f;
    public bool HasMax => Max != 0f;

    public override float Lerp(float factor) => Maths.Lerp(Min, Max, factor);

    public override float RandomValue() => Rng.Range(Min, Max);

    /// <summary>Where the value lies in this range, 0..1.</summary>
    public float Remap01(float value) => QuendraUtilities.Remap01(value, Min, Max, clampOutput: true);

    /// <summary>The value as a share of <see cref="MinMax{T}.Max"/>, unclamped.</summary>
    public float RemapNoMin01(float value) => QuendraUtilities.RemapRange(value, 0f, Max, 0f, 1f);

    /// <summary>Maps a value of the other range into this one.</summary>
    public float Remap(float value, MinMaxFloat other) => Remap(value, other.Min, other.Max);

    /// <summary>The source range runs in the order of the parameters: <paramref name="currentMax"/> maps to the minimum.</summary>
    public float Remap(float value, float currentMax, float currentMin) =>
        QuendraUtilities.Remap(value, currentMax, currentMin, Min, Max, clampOutput: true);
}
