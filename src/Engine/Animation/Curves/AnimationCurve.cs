namespace Palvane.Engine;

/// <summary>A cubic curve through keys in order of time. It is level before the first key and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        this.keys = [.. keys];
    }

    /// <summary>A smooth curve through the points that never overshoots them.</summary>
    public AnimationCurve(params ReadOnlySpan<(float Time, float Value)> points)
    {
        keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float before = i > 0 ? Slope(points[i - 1], points[i]) : 0f;
            float after = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0f;
            bool isEnd = i == 0 || i == points.Length - 1;
            float slope = isEnd ? before + after : SlopeThrough(before, after);
            keys[i] = new Keyframe(points[i].Time, points[i].Value, slope, slope);
        }
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static AnimationCurve Constant(float startTime, float endTime, float value) =>
        Linear(startTime, value, endTime, value);

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new((startTime, startValue), (endTime, endValue));

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>Zero for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        for (int next = 0; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                return next == 0 ? keys[0].Value : Interpolate(keys[next - 1], keys[next], time);
            }
        }

        return keys.Length == 0 ? 0f : keys[^1].Value;
    }

    private static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0f;

    /// <summary>Level at a peak or a trough; elsewhere the harmonic mean, which keeps the curve monotonic.</summary>
    private static float SlopeThrough(float before, float after) =>
        before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private static float Interpolate(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        float level = Maths.LerpUnclamped(from.Value, to.Value, t * t * (3f - 2f * t));
        return level + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
