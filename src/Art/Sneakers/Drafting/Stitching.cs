/*
 * Lays stitches as separate quads along a seam. AddRound derives the seam from a panel's outline
 * by stepping inwards on the chart and lifting the result to the panel's height, then hands it to
 * AddAlong, which also takes ready-made seams. AddAlong spaces the stitches evenly by distance,
 * whatever the spacing of the seam's points, and AddStitch shapes each one.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>Rows of stitches: small quads that float over a surface and read the paint beneath them.</summary>
internal static class Stitching
{
    private const float Pitch = 1.45f;
    private const float HalfLength = 0.5f;
    private const float HalfWidth = 0.13f;
    private const float Hover = 0.1f;

    /// <summary>A seam is broken where two of its points lie further apart than this.</summary>
    private const float WidestGap = 2.5f;

    /// <summary>In a tight corner the inset seam loops; points nearer the edge than this share are left out.</summary>
    private const float LeastClearance = 0.85f;

    public static void AddRound(Panel panel, MeshSketch sketch)
    {
        IReadOnlyList<OutlinePoint> points = panel.Outline.Points;
        Chart chart = panel.Outline.Chart;
        // Hidden edges get no stitches, so the points that start them do not count for clearance
        // either.
        Vector3[] edge = [.. points.Where(point => !point.StartsHiddenEdge).Select(point => point.Position)];
        List<SketchVertex> seam = [];
        for (int i = 0; i < points.Count; i++)
        {
            OutlinePoint point = points[i];
            if (point.StartsHiddenEdge)
            {
                continue;
            }

            OutlinePoint before = points[(i + points.Count - 1) % points.Count];
            Vector3 outward = Outline.Outward(
                before,
                point,
                points[(i + 1) % points.Count],
                chart.At(point.Point).Normal
            );
            Vector2 inset = point.Point + chart.StepFor(point.Point, -outward * panel.StitchInset);
            SurfacePoint on = chart.At(inset);
            // An inset of 1 demands 0.85 from every edge point, not only from the one it was
            // stepped from. Dropped points leave a gap, which AddAlong breaks if it is wider than
            // WidestGap.
            if (IsClearOf(edge, on.Position, panel.StitchInset * LeastClearance))
            {
                seam.Add(new SketchVertex(on.Lifted(panel.Lift), on.Normal, panel.UvAt(inset), Fabric.Thread));
            }
        }

        AddAlong(seam, sketch, WidestGap);
    }

    public static void AddAlong(IReadOnlyList<SketchVertex> seam, MeshSketch sketch, float widestGap = float.MaxValue)
    {
        // The distance left to the next stitch, carried over from span to span. On a first span of
        // 2 a stitch falls at 0.725; the next would be at 2.175, so it lands 0.175 into the second
        // span.
        float untilNext = Pitch / 2f;
        for (int i = 1; i < seam.Count; i++)
        {
            float length = Vector3.Distance(seam[i - 1].Position, seam[i].Position);
            if (length > widestGap)
            {
                // A gap leaves untilNext as it was, so the spacing resumes on its far side.
                continue;
            }

            // Coinciding points give a length of 0, which untilNext is never below, so nothing is
            // divided by zero.
            for (; untilNext < length; untilNext += Pitch)
            {
                AddStitch(seam[i - 1], seam[i], untilNext / length, sketch);
            }

            untilNext -= length;
        }
    }

    private static bool IsClearOf(Vector3[] edge, Vector3 position, float clearance) =>
        Array.TrueForAll(edge, point => Vector3.DistanceSquared(point, position) >= clearance * clearance);

    private static void AddStitch(SketchVertex from, SketchVertex to, float t, MeshSketch sketch)
    {
        Vector3 normal = Vector3.Lerp(from.Normal, to.Normal, t).Normalized();
        Vector3 centre = Vector3.Lerp(from.Position, to.Position, t) + normal * Hover;
        Vector3 direction = (to.Position - from.Position).Normalized();
        Vector3 along = direction * HalfLength;
        Vector3 across = Vector3.Cross(direction, normal) * HalfWidth;
        Vector2 uv = Vector2.Lerp(from.Uv, to.Uv, t);
        // The corners go round the quad in order, as AddFan needs. They share one uv, so a stitch
        // takes its paint from a single spot.
        Vector3[] corners = [-along - across, along - across, along + across, across - along];
        sketch.AddFan(corners.Select(corner => new SketchVertex(centre + corner, normal, uv, Fabric.Thread)));
    }
}
