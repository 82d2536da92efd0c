namespace Palvane.Art.Shoemaking;

/// <summary>
/// Sketches a lace and its bow on a last. Paths are given on the throat: x up it, y out from its centre line
/// (the near side is positive) and z above the last.
/// </summary>
internal sealed class Lacing(Last last, bool isCoarse)
{
    public const float EyeletOffset = 6.7f;

    private const float TopRowBelowCollar = 3f;
    private const float BottomRow = 2.6f;
    private const float OverLift = 2f;
    private const float UnderLift = 1.1f;
    private const float BarLift = 1.5f;

    /// <summary>A three-sided cord looks much thinner than the ellipse it lies in.</summary>
    private const float CoarseSwell = 1.55f;

    /// <summary>The length of lace that one repeat of its texture covers.</summary>
    private const float WeaveLength = 8f;

    private static readonly Vector3[] Feed =
    [
        new(0f, 6.7f, 0.5f),
        new(0f, 6.1f, 1.6f),
        new(0f, 3f, 2f),
        new(0f, 0f, 2.4f),
    ];

    private static readonly Vector3[] Loop =
    [
        new(0f, 0f, 2.9f),
        new(1.3f, 3.5f, 3.6f),
        new(1.5f, 8f, 3.8f),
        new(-1.2f, 12f, 3.3f),
        new(-4.2f, 10.4f, 3.3f),
        new(-2.6f, 5f, 3.4f),
        new(-0.3f, 0f, 2.9f),
    ];

    private static readonly Vector3[] Tail =
    [
        new(0f, 0f, 2.7f),
        new(-3.6f, 3f, 3.1f),
        new(-7.5f, 7f, 2.9f),
        new(-9.5f, 10.5f, 2.1f),
        new(-10.2f, 13.5f, 1.9f),
        new(-10.4f, 16f, 1.8f),
    ];

    private static readonly Vector3[] Knot =
    [
        new(-1.7f, 0f, 2.2f),
        new(-1.2f, 0f, 3.6f),
        new(0f, 0f, 4.1f),
        new(1.2f, 0f, 3.6f),
        new(1.7f, 0f, 2.2f),
    ];

    /// <summary>How far up the throat a row of eyelets lies. Row 0 is at the ankle.</summary>
    public static float HeightOfRow(Last last, int row) =>
        Maths.Lerp(last.Throat.Length - TopRowBelowCollar, BottomRow, row / (last.Shape.EyeletPairs - 1f));

    /// <param name="side">1 for the near side, -1 for the far one.</param>
    public SurfacePoint Eyelet(int row, int side) =>
        Locate(new Vector3(HeightOfRow(last, row), side * EyeletOffset, 1.3f));

    /// <summary>One lace that zigzags down from the near top eyelet, crosses over and climbs back.</summary>
    /// <param name="crossingEnds">The number of indices up to each eyelet that it reaches.</param>
    public MeshSketch SketchLace(out List<int> crossingEnds)
    {
        var sketch = new MeshSketch();
        crossingEnds = [];
        int pairs = last.Shape.EyeletPairs;
        int[] rows = [.. Enumerable.Range(0, pairs), .. Enumerable.Range(0, pairs).Reverse()];
        for (int i = 1; i < rows.Length; i++)
        {
            AddCrossing(sketch, rows[i - 1], rows[i], fromSide: i % 2 == 1 ? 1 : -1);
            crossingEnds.Add(sketch.Indices.Count);
        }

        return sketch;
    }

    public MeshSketch SketchBow()
    {
        var sketch = new MeshSketch();
        foreach (int side in new[] { 1, -1 })
        {
            AddCord(sketch, AtTopRow(Loop, side), 6, _ => new Vector2(1.15f, 0.45f));
            AddCord(sketch, AtTopRow(Tail, side), 4, TailSection);
            if (!isCoarse)
            {
                AddCord(sketch, AtTopRow(Feed, side), 3, _ => new Vector2(1f, 0.4f));
            }
        }

        if (!isCoarse)
        {
            AddCord(sketch, AtTopRow(Knot, 1), 3, _ => new Vector2(1.3f, 0.6f));
        }

        return sketch;
    }

    /// <summary>Flat, then round where the aglet holds it, and closed at the very end.</summary>
    private static Vector2 TailSection(float along) =>
        along == 1f
            ? new Vector2(0.2f)
            : Maths.Lerp(new Vector2(1.1f, 0.42f), new Vector2(0.45f), (along - 0.7f) / 0.08f);

    /// <summary>Gathered where it enters an eyelet.</summary>
    private static Vector2 CrossingSection(float along) =>
        new(Maths.Lerp(0.75f, 1.45f, MathF.Min(along, 1f - along) / 0.2f), 0.36f);

    private Vector3[] AtTopRow(Vector3[] path, int side) =>
        [.. path.Select(point => new Vector3(point.X + HeightOfRow(last, 0), point.Y * side, point.Z))];

    private void AddCrossing(MeshSketch sketch, int fromRow, int toRow, int fromSide)
    {
        var from = new Vector2(HeightOfRow(last, fromRow), fromSide * EyeletOffset);
        var to = new Vector2(HeightOfRow(last, toRow), -fromSide * EyeletOffset);
        float middle = ((toRow - fromRow) * fromSide) switch
        {
            > 0 => OverLift,
            < 0 => UnderLift,
            _ => BarLift,
        };
        (float Share, float Lift)[] arch = isCoarse
            ? [(0f, 1f), (0.5f, middle), (1f, 1f)]
            :
            [
                (-0.01f, 0.5f),
                (0.04f, 1.55f),
                (0.2f, 1.7f),
                (0.5f, middle),
                (0.8f, 1.7f),
                (0.96f, 1.55f),
                (1.01f, 0.5f),
            ];
        AddCord(
            sketch,
            [.. arch.Select(at => new Vector3(Vector2.Lerp(from, to, at.Share), at.Lift))],
            3,
            CrossingSection
        );
    }

    /// <param name="sectionAt">The half width and half thickness at a share of the way along.</param>
    private void AddCord(MeshSketch sketch, Vector3[] knots, int samplesPerSpan, Func<float, Vector2> sectionAt)
    {
        SurfacePoint[] path = [.. Tube.Spline(knots, isCoarse ? 1 : samplesPerSpan).Select(Locate)];
        Vector3[] centres = [.. path.Select(point => point.Position)];
        float[] shares = Tube.SharesAlong(centres);
        float length = centres.Zip(centres.Skip(1), Vector3.Distance).Sum();

        Tube.Ring RingAt(SurfacePoint point, int index)
        {
            Vector3 direction = Tube.DirectionAt(centres, index);
            Vector3 side = Vector3.Cross(direction, point.Normal).Normalized();
            Vector2 section = sectionAt(shares[index]) * (isCoarse ? CoarseSwell : 1f);
            return new Tube.Ring(point.Position, Vector3.Cross(side, direction) * section.Y, side * section.X);
        }

        var cord = new Tube(isCoarse ? 3 : 8, Fabric.Suede)
        {
            UvAt = at => at with { X = at.X * length / WeaveLength },
        };
        cord.AddTo(sketch, [.. path.Select(RingAt)]);
    }

    private SurfacePoint Locate(Vector3 point)
    {
        SurfacePoint on = last.Throat.At(ThroatChart.Point(point.X, point.Y));
        return on with { Position = on.Lifted(point.Z + (isCoarse ? 0.5f : 0f)) };
    }
}
