namespace Palvane.Engine;

/// <summary>The outline of a cloud of points, kept as its outermost ones in a spread of directions.</summary>
internal sealed class ConvexHull
{
    /// <summary>The directions lead to the points of a cubic grid that reaches this far from its middle.</summary>
    private const int GridReach = 2;

    private readonly Vector3[] corners;

    public ConvexHull(Vector3[] points)
    {
        corners = [.. Directions().Select(direction => Furthest(points, direction)).Distinct()];
    }

    public Vector3 FurthestPoint(Vector3 direction) => Furthest(corners, direction);

    private static IEnumerable<Vector3> Directions()
    {
        IEnumerable<int> steps = Enumerable.Range(-GridReach, 2 * GridReach + 1);
        return from x in steps from y in steps from z in steps where (x, y, z) != (0, 0, 0) select new Vector3(x, y, z);
    }

    private static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        Vector3 furthest = default;
        float greatestReach = float.NegativeInfinity;
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > greatestReach)
            {
                (furthest, greatestReach) = (point, reach);
            }
        }

        return furthest;
    }
}
