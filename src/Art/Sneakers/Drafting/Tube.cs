namespace Palvane.Art.Shoemaking;

/// <summary>An ellipse swept along a path: a roll of padding, a pull loop or a lace.</summary>
internal sealed record Tube(int Sides, Fabric Fabric)
{
    /// <summary>Turns the shares of the way along and round the tube into texture coordinates.</summary>
    public Func<Vector2, Vector2> UvAt { get; init; } = shares => shares;

    /// <summary>The angle of the ellipse that is swept, from <see cref="Ring.Up"/> towards <see cref="Ring.Side"/>.</summary>
    public float Arc { get; init; } = MathF.Tau;

    /// <summary>A smooth curve through the points, with a number of samples from each to the next.</summary>
    public static List<Vector3> Spline(IReadOnlyList<Vector3> points, int samplesPerSpan)
    {
        List<Vector3> curve = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            Vector3 span = points[i + 1] - points[i];
            Vector3 leaving = (points[i + 1] - points[Math.Max(i - 1, 0)]) / 2f;
            Vector3 arriving = (points[Math.Min(i + 2, points.Count - 1)] - points[i]) / 2f;
            for (int sample = 0; sample < samplesPerSpan; sample++)
            {
                float t = (float)sample / samplesPerSpan;
                Vector3 bend = t * (1f - t) * (leaving * (1f - t) - arriving * t);
                curve.Add(points[i] + span * Maths.SmoothStep(0f, 1f, t) + bend);
            }
        }

        return [.. curve, points[^1]];
    }

    public static Vector3 DirectionAt(IReadOnlyList<Vector3> path, int index) =>
        (path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]).Normalized();

    /// <summary>How far along the path each of its points lies, 0..1.</summary>
    public static float[] SharesAlong(IReadOnlyList<Vector3> path)
    {
        var distances = new float[path.Count];
        for (int i = 1; i < path.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        }

        return [.. distances.Select(distance => distance / distances[^1])];
    }

    public void AddTo(MeshSketch sketch, IReadOnlyList<Ring> rings)
    {
        float[] shares = SharesAlong([.. rings.Select(ring => ring.Centre)]);
        sketch.AddGrid(rings.Select((ring, i) => VerticesRound(ring, shares[i])));
    }

    private SketchVertex[] VerticesRound(Ring ring, float along)
    {
        var vertices = new SketchVertex[Sides + 1];
        for (int side = 0; side <= Sides; side++)
        {
            float round = (float)side / Sides;
            (float sin, float cos) = MathF.SinCos(Arc * round);
            Vector3 position = ring.Centre + ring.Up * cos + ring.Side * sin;
            Vector3 normal = ring.Up * cos / ring.Up.LengthSquared() + ring.Side * sin / ring.Side.LengthSquared();
            vertices[side] = new SketchVertex(position, normal.Normalized(), UvAt(new Vector2(along, round)), Fabric);
        }

        return vertices;
    }

    /// <summary>A cross-section, by its centre and its two half axes.</summary>
    public readonly record struct Ring(Vector3 Centre, Vector3 Up, Vector3 Side);
}
