/*
 * Turns written corners into a closed loop of close samples, each with its chart point and its
 * position in space. The constructor makes the corners anticlockwise, then adds each corner's
 * rounding followed by the inside of the edge to the next, so that the points come in order.
 * Samples carry marks for corners, the centre plane, padding and hidden edges, which thinning,
 * SurfaceAt and Outward read later. Thinning measures in space, not in the chart.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The closed, rounded edge of a panel: anticlockwise in its chart, and closely sampled.</summary>
internal sealed class Outline
{
    private const float SampleSpacing = 0.5f;

    private readonly List<OutlinePoint> points = [];

    public Outline(Chart chart, List<Corner> corners)
    {
        Chart = chart;
        if (IsClockwise(corners))
        {
            // Outward relies on this direction to point away from the panel. The reversal is done
            // in the caller's own list.
            corners.Reverse();
        }

        for (int i = 0; i < corners.Count; i++)
        {
            Corner next = corners[(i + 1) % corners.Count];
            AddCorner(corners[(i + corners.Count - 1) % corners.Count], corners[i], next);
            AddEdge(corners[i], next);
        }

        Min = points.Select(point => point.Point).Aggregate(Vector2.Min);
        Max = points.Select(point => point.Point).Aggregate(Vector2.Max);
    }

    public Chart Chart { get; }
    public IReadOnlyList<OutlinePoint> Points => points;
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    /// <summary>The fewest points that follow the outline within the limits.</summary>
    public List<OutlinePoint> Thinned(float longestChord, float deepestSag) =>
        Thin([.. points, points[0]], longestChord, deepestSag)[..^1];

    /// <summary>The padded stretch, thinned.</summary>
    public List<OutlinePoint> PaddedPath(float longestChord, float deepestSag) =>
        Thin([.. points.Where(point => point.IsPadded)], longestChord, deepestSag);

    public SurfacePoint SurfaceAt(OutlinePoint point) =>
        point.IsOnCentre ? Chart.At(point.Point).Centred() : Chart.At(point.Point);

    /// <summary>The direction along the surface that leaves the panel at a point between two neighbours.</summary>
    public static Vector3 Outward(OutlinePoint before, OutlinePoint point, OutlinePoint after, Vector3 normal)
    {
        // An edge along a border of the half last adds no direction, so where it meets a visible
        // edge the result is square to the visible one alone.
        Vector3 arriving = before.StartsHiddenEdge ? Vector3.Zero : (point.Position - before.Position).Normalized();
        Vector3 leaving = point.StartsHiddenEdge ? Vector3.Zero : (after.Position - point.Position).Normalized();
        Vector3 outward = Vector3.Cross(arriving + leaving, normal);
        return (point.IsOnCentre ? outward with { Z = 0f } : outward).Normalized();
    }

    /// <summary>
    /// Sums twice the signed area. A unit square written (0,0), (1,0), (1,1), (0,1) gives 2 and
    /// keeps its order.
    /// </summary>
    private static bool IsClockwise(List<Corner> corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner.Point, corners[(i + 1) % corners.Count].Point)).Sum() < 0f;

    /// <summary>Where a corner's rounding meets its edge to a neighbour.</summary>
    private static Vector2 RoundingEnd(Corner corner, Corner neighbour)
    {
        // The shares from both ends of an edge add up to 1 at most, so roundings never overlap:
        // two loose corners meet in the middle, and a loose one takes 0.7 beside a tight one's
        // 0.3. On an edge of 20, a reach of 3 gives 0.15, while a reach of 8 is cut to 0.3.
        float share = corner switch
        {
            { IsSharp: true } => 0f,
            { IsTight: true } => MathF.Min(0.3f, corner.Reach / Vector2.Distance(corner.Point, neighbour.Point)),
            _ => neighbour.IsTight ? 0.7f : 0.5f,
        };
        return Vector2.Lerp(corner.Point, neighbour.Point, share);
    }

    private static List<OutlinePoint> Thin(List<OutlinePoint> path, float longestChord, float deepestSag)
    {
        List<OutlinePoint> kept = [path[0]];
        for (int from = 0, to = 1; to < path.Count; to++)
        {
            if (path[to].IsCorner || to == path.Count - 1)
            {
                KeepUpTo(from, to);
                from = to;
            }
        }

        return kept;

        void KeepUpTo(int from, int to)
        {
            (int furthest, float sag) = FurthestFromChord(path, from, to);
            bool isTooLong = Vector3.Distance(path[from].Position, path[to].Position) > longestChord;
            // Neighbouring samples end the recursion even if their chord is over the limit, so the
            // result can be no finer than the sampling.
            if (to - from < 2 || (sag <= deepestSag && !isTooLong))
            {
                kept.Add(path[to]);
                return;
            }

            // A long chord is halved by index, since a straight run has no deepest point to split
            // at. Otherwise the sag exceeds the limit, and the furthest sample lies strictly
            // between the ends.
            int split = isTooLong ? (from + to) / 2 : furthest;
            KeepUpTo(from, split);
            KeepUpTo(split, to);
        }
    }

    private static (int Index, float Sag) FurthestFromChord(List<OutlinePoint> path, int from, int to)
    {
        Vector3 chord = (path[to].Position - path[from].Position).Normalized();
        (int Index, float Sag) furthest = (from, 0f);
        for (int i = from + 1; i < to; i++)
        {
            Vector3 offset = path[i].Position - path[from].Position;
            float sag = (offset - chord * Vector3.Dot(offset, chord)).Length();
            furthest = sag > furthest.Sag ? (i, sag) : furthest;
        }

        return furthest;
    }

    private OutlinePoint Sample(Vector2 point) => new(point, Chart.PositionAt(point));

    private void AddCorner(Corner before, Corner corner, Corner after)
    {
        if (corner.IsSharp)
        {
            points.Add(
                Sample(corner.Point) with
                {
                    IsCorner = true,
                    IsOnCentre = corner.IsOnCentre,
                    IsPadded = corner.IsPadded,
                    StartsHiddenEdge = (corner.Lines & after.Lines) != 0,
                }
            );
            return;
        }

        Vector2 start = RoundingEnd(corner, before);
        Vector2 end = RoundingEnd(corner, after);
        float length = Vector2.Distance(start, corner.Point) + Vector2.Distance(corner.Point, end);
        // The count is even so that one sample falls at t = 0.5, the apex that thinning must keep.
        // A length of 3.2 gives 8 steps, with the apex at step 4.
        int steps = 2 * Maths.CeilToInt(length / SampleSpacing / 2f);
        // Where two roundings meet, the next corner adds the shared point, so this one leaves out
        // its last step.
        bool endsWhereNextStarts = Vector2.Distance(end, RoundingEnd(after, corner)) < SampleSpacing / 2f;
        for (int step = 0; step <= (endsWhereNextStarts ? steps - 1 : steps); step++)
        {
            float t = (float)step / steps;
            Vector2 point = Vector2.Lerp(Vector2.Lerp(start, corner.Point, t), Vector2.Lerp(corner.Point, end, t), t);
            bool isApex = corner.IsTight && 2 * step == steps;
            points.Add(Sample(point) with { IsCorner = isApex, IsPadded = corner.IsPadded });
        }
    }

    private void AddEdge(Corner from, Corner to)
    {
        Vector2 start = RoundingEnd(from, to);
        Vector2 end = RoundingEnd(to, from);
        Corner.Borders shared = from.Lines & to.Lines;
        int steps = Maths.CeilToInt(Vector2.Distance(start, end) / SampleSpacing);
        // Both ends are skipped because the corners' own samples cover them.
        for (int step = 1; step < steps; step++)
        {
            Vector2 point = Vector2.Lerp(start, end, (float)step / steps);
            // The girth changes along the last, so a straight line between two top corners would
            // leave the centre line; y is put back on it. In the throat chart that line is y = 0,
            // already straight.
            if (shared == Corner.Borders.Top && Chart is Last last)
            {
                point.Y = last.GirthAt(point.X);
            }

            points.Add(
                Sample(point) with
                {
                    IsOnCentre = shared is Corner.Borders.Heel or Corner.Borders.Top,
                    StartsHiddenEdge = shared != Corner.Borders.None,
                    IsPadded = from.IsPadded && to.IsPadded,
                }
            );
        }
    }
}
