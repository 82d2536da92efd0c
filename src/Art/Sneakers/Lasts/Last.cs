/*
 * Models a shoe form as 513 cross-sections spaced evenly round the footprint, and maps chart
 * points to space by blending the two nearest. The constructor's order matters: Shape feeds the
 * slices, and the throat chart walks the surface as soon as it is made, so slices and Length must
 * exist by then. The lookups from side view, top view or height read the same slices to get back
 * to chart points. Finished lasts are kept by shape and shared.
 */
using System.Collections.Concurrent;

namespace Palvane.Art.Shoemaking;

/// <summary>
/// The surface of a last, and its main chart: x is the distance round the footprint from the heel to the toe,
/// and y runs up the side, from the base to the top centre line.
/// </summary>
internal sealed class Last : Chart
{
    private const int FootprintSamples = 1000;
    private const int SliceCount = 512;
    private const float QuarterTurn = MathF.PI / 2f;
    private const float ToeTipRadius = 0.6f;
    private const float RakeFadesAt = 40f;

    /// <summary>
    /// Shapes compare as records but their curves by reference, so shapes built separately from
    /// equal strings get separate lasts. Racing callers may each build a last, yet all receive the
    /// one that is stored.
    /// </summary>
    private static readonly ConcurrentDictionary<LastShape, Last> Made = [];

    private readonly Slice[] slices = new Slice[SliceCount + 1];
    private readonly Vector3[] collar;

    private Last(LastShape shape)
    {
        Shape = shape;
        Length = MeasureSlices();
        Throat = new ThroatChart(this);
        Body = OutlineNotation.Read(this, shape.Body);
        // The outline runs anticlockwise and so passes the collar from front to back; reversed, it
        // can be searched in the direction of rising x.
        collar = [.. Body.Points.Where(point => point.IsPadded).Select(point => point.Position).Reverse()];
    }

    public LastShape Shape { get; }

    /// <summary>The distance round the footprint from the heel to the toe.</summary>
    public float Length { get; }

    public ThroatChart Throat { get; }
    public Outline Body { get; }

    public static Last Of(LastShape shape) => Made.GetOrAdd(shape, key => new Last(key));

    /// <summary>
    /// A y of 0 is the base at full width, the girth is the top centre line, and twice the girth is
    /// the base of the opposite half, which lets the throat chart cross over the top.
    /// </summary>
    public override Vector3 PositionAt(Vector2 point)
    {
        Slice slice = SliceAt(MathF.Abs(point.X));
        (float sin, float cos) = MathF.SinCos(QuarterTurn * Maths.Clamp(point.Y / slice.Girth, -1f, 2f));
        float power = slice.Fullness;
        float radius = MathF.Pow(MathF.Pow(MathF.Abs(sin), power) + MathF.Pow(MathF.Abs(cos), power), -1f / power);
        float y = slice.Height * radius * sin;
        float z = slice.Width * radius * cos * Shape.Taper[y];
        return new Vector3(slice.X + RakeAt(slice.X, y), y, point.X < 0f ? -z : z);
    }

    /// <summary>
    /// The slices shrink almost to a point at the toe, where differences between neighbours give no
    /// dependable normal, so the last 0.6 faces straight ahead.
    /// </summary>
    public override SurfacePoint At(Vector2 point) =>
        point.X > Length - ToeTipRadius ? new SurfacePoint(PositionAt(point), Vector3.UnitX) : base.At(point);

    /// <summary>The chart's y at the top centre line.</summary>
    public float GirthAt(float distance) => SliceAt(distance).Girth;

    /// <summary>The chart's x where the footprint reaches <paramref name="x"/>.</summary>
    public float DistanceAt(float x)
    {
        int next = Maths.Clamp(Array.FindIndex(slices, slice => slice.X >= MathF.Min(x, slices[^1].X)), 1, SliceCount);
        return (next - 1 + Maths.InverseLerp(slices[next - 1].X, slices[next].X, x)) * Length / SliceCount;
    }

    public Vector2 SeenFromSide(float x, float y)
    {
        const int RakeSteps = 8;
        float upright = x;
        for (int i = 0; i < RakeSteps; i++)
        {
            // The rake depends on the unraked x being sought, so it is found by repetition. With a
            // rake of 5.4, an x of 10 gives 6.96, then 6.32, and settles near 6.13.
            upright = MathF.Max(0f, x - RakeAt(upright, y));
        }

        return AtHeight(DistanceAt(upright), y);
    }

    public Vector2 SeenFromAbove(float x, float z)
    {
        float distance = DistanceAt(x);
        Slice slice = SliceAt(distance);
        return new Vector2(distance, slice.Girth * (1f - TurnTo(z / slice.Width, slice.Fullness)));
    }

    public Vector2 AtHeight(float distance, float y)
    {
        Slice slice = SliceAt(distance);
        // Undoes the superellipse of PositionAt. With a fullness of 2, half the height is a turn
        // of 30 degrees, a third of the girth.
        return new Vector2(distance, slice.Girth * TurnTo(y / slice.Height, slice.Fullness));
    }

    public float CollarHeightAt(float x)
    {
        int next = Math.Max(1, Array.FindIndex(collar, point => point.X >= x));
        (Vector3 behind, Vector3 ahead) = (collar[next - 1], collar[next]);
        return Maths.Lerp(behind.Y, ahead.Y, Maths.InverseLerp(behind.X, MathF.Max(ahead.X, behind.X), x));
    }

    /// <summary>The share of a quarter turn at which a cross-section has risen by the given share.</summary>
    private static float TurnTo(float rise, float fullness) =>
        MathF.Atan2(Maths.Clamp01(rise), RoundOff(rise, fullness)) / QuarterTurn;

    /// <summary>
    /// Falls from 1 at t = 0 to 0 at t = 1. Since t is clamped, Measure can pass negative shares,
    /// and its factors stay 1 away from the heel and toe.
    /// </summary>
    private static float RoundOff(float t, float power) =>
        MathF.Pow(1f - MathF.Pow(Maths.Clamp01(t), power), 1f / power);

    private float RakeAt(float x, float y)
    {
        float share = 1f - x / RakeFadesAt;
        return share > 0f ? Shape.Rake[y] * share * share : 0f;
    }

    private Slice SliceAt(float distance)
    {
        float at = Maths.Clamp01(distance / Length) * SliceCount;
        int index = Math.Min((int)at, SliceCount - 1);
        return Slice.Lerp(slices[index], slices[index + 1], at - index);
    }

    /// <summary>Spaces the slices evenly round the footprint, and returns its length.</summary>
    private float MeasureSlices()
    {
        var samples = new Slice[FootprintSamples + 1];
        var distances = new float[FootprintSamples + 1];
        samples[0] = Measure(0f);
        for (int i = 1; i <= FootprintSamples; i++)
        {
            // The cosine crowds samples at the heel and toe, where the rounding makes the width
            // change fastest: the first step in x is about 0.0002, the middle ones about 0.16.
            samples[i] = Measure(50f * (1f - MathF.Cos(MathF.PI * i / FootprintSamples)));
            float step = float.Hypot(samples[i].X - samples[i - 1].X, samples[i].Width - samples[i - 1].Width);
            distances[i] = distances[i - 1] + step;
        }

        for (int i = 0, next = 1; i <= SliceCount; i++)
        {
            float distance = distances[^1] * i / SliceCount;
            while (next < FootprintSamples && distances[next] < distance)
            {
                next++;
            }

            float t = Maths.InverseLerp(distances[next - 1], distances[next], distance);
            slices[i] = Slice.Lerp(samples[next - 1], samples[next], t);
        }

        return distances[^1];
    }

    private Slice Measure(float x)
    {
        float width = Shape.Width[x] * RoundOff((14f - x) / 14f, 2f) * RoundOff((x - 68f) / 32f, 2.1f);
        // The floor keeps the height and girth above zero at the toe, where the rounding reaches 0
        // and both are later divided by.
        float height = MathF.Max(0.01f, Shape.Height[x] * RoundOff((x - 90f) / 10f, 2.3f));
        float girth = QuarterTurn * MathF.Pow(MathF.Pow(height, 4f) + MathF.Pow(width, 4f), 0.25f);
        return new Slice(x, width, height, girth, Shape.Fullness[x]);
    }

    private readonly record struct Slice(float X, float Width, float Height, float Girth, float Fullness)
    {
        public static Slice Lerp(in Slice from, in Slice to, float t) =>
            new(
                float.Lerp(from.X, to.X, t),
                float.Lerp(from.Width, to.Width, t),
                float.Lerp(from.Height, to.Height, t),
                float.Lerp(from.Girth, to.Girth, t),
                float.Lerp(from.Fullness, to.Fullness, t)
            );
    }
}
