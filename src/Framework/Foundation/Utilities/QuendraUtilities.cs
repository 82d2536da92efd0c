namespace Quendra;

/// <summary>The framework's static helpers, one file for each topic. This one maps values between ranges.</summary>
public static partial class QuendraUtilities
{
    /// <summary>
    /// Maps a value to the target range by its distance from <paramref name="currentMin"/>, so an unclamped value
    /// below the source range is mirrored into the target range. An empty source range gives the target's minimum.
    /// </summary>
    public static float Remap(
        float currentValue,
        float currentMin,
        float currentMax,
        float targetMin,
        float targetMax,
        bool clampOutput = false,
        bool clampInput = true
    )
    {
        if (currentMax == currentMin)
        {
            return targetMin;
        }

        float value = clampInput ? Maths.Clamp(currentValue, currentMin, currentMax) : currentValue;
        float share = MathF.Abs((value - currentMin) / (currentMax - currentMin));
        float result = Maths.LerpUnclamped(targetMin, targetMax, share);
        return clampOutput ? Maths.Clamp(result, targetMin, targetMax) : result;
    }

    /// <inheritdoc cref="Remap"/>
    public static float RemapValue(
        float currentValue,
        float currentMin,
        float currentMax,
        float targetMin,
        float targetMax,
        bool clampOutput = false,
        bool clampInput = true
    ) => Remap(currentValue, currentMin, currentMax, targetMin, targetMax, clampOutput, clampInput);

    public static float Remap01(
        float currentValue,
        float currentMin,
        float currentMax,
        bool clampOutput = false,
        bool clampInput = true
    ) => Remap(currentValue, currentMin, currentMax, 0f, 1f, clampOutput, clampInput);

    /// <summary><see cref="Remap"/>, truncated towards zero.</summary>
    public static int RemapValueToInt(
        float currentValue,
        float currentMin,
        float currentMax,
        float targetMin,
        float targetMax,
        bool clampOutput = false,
        bool clampInput = true
    ) => (int)Remap(currentValue, currentMin, currentMax, targetMin, targetMax, clampOutput, clampInput);

    /// <summary>The plain linear mapping: nothing is clamped, mirrored or guarded.</summary>
    public static float RemapRange(float value, float from1, float to1, float from2, float to2) =>
        Maths.LerpUnclamped(from2, to2, (value - from1) / (to1 - from1));
}
