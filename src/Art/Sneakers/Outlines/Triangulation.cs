namespace Palvane.Art.Shoemaking;

/// <summary>
/// Well-shaped triangles that fill an anticlockwise polygon. Edge e starts at <c>Corners[e]</c> and belongs to
/// triangle e / 3.
/// </summary>
internal sealed class Triangulation
{
    private const int Border = -1;
    private const int MostRefinements = 12;

    private readonly List<int> twins = [];

    public Triangulation(IEnumerable<Vector2> polygon)
    {
        Points = [.. polygon];
        ClipEars();
        PairEdges();
        for (int edge = 0; edge < Corners.Count; edge++)
        {
            Improve(edge);
        }
    }

    /// <summary>The polygon's points, then those added inside it.</summary>
    public List<Vector2> Points { get; }

    public List<int> Corners { get; } = [];

    /// <summary>Halves inner edges until none is too rough.</summary>
    /// <param name="isTooRough">Judges the edge between two of <see cref="Points"/>.</param>
    public void Refine(Func<int, int, bool> isTooRough)
    {
        HashSet<(int, int)> smooth = [];
        for (int pass = 0, before = 0; pass < MostRefinements && before != Corners.Count; pass++)
        {
            before = Corners.Count;
            for (int edge = 0; edge < before; edge++)
            {
                (int from, int to) = (Corners[edge], Corners[Next(edge)]);
                if (twins[edge] != Border && from < to && smooth.Add((from, to)) && isTooRough(from, to))
                {
                    Split(edge);
                }
            }
        }
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => Next(Next(edge));

    private float Turn(int a, int b, int c) => Vector2.Cross(Points[b] - Points[a], Points[c] - Points[a]);

    private void ClipEars()
    {
        List<int> ring = [.. Enumerable.Range(0, Points.Count)];
        for (int at = 0, misses = 0; ring.Count >= 3; at %= ring.Count)
        {
            (int a, int b, int c) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);

            // After a whole lap without an ear, what is left has no area.
            if (misses > ring.Count || IsEar(ring, a, b, c))
            {
                Corners.AddRange(a, b, c);
                ring.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            at++;
        }
    }

    private bool IsEar(List<int> ring, int a, int b, int c)
    {
        const float Flat = 1e-4f;
        bool IsInside(int p) =>
            p != a && p != b && p != c && Turn(a, b, p) > -Flat && Turn(b, c, p) > -Flat && Turn(c, a, p) > -Flat;
        return Turn(a, b, c) > Flat && !ring.Exists(IsInside);
    }

    private void PairEdges()
    {
        Dictionary<(int, int), int> seen = [];
        for (int edge = 0; edge < Corners.Count; edge++)
        {
            twins.Add(Border);
            seen[(Corners[edge], Corners[Next(edge)])] = edge;
            Link(edge, seen.GetValueOrDefault((Corners[Next(edge)], Corners[edge]), Border));
        }
    }

    private void Link(int edge, int twin)
    {
        twins[edge] = twin;
        if (twin != Border)
        {
            twins[twin] = edge;
        }
    }

    /// <summary>Flips the edge, and then those round it, wherever that makes the two triangles less thin.</summary>
    private void Improve(int edge)
    {
        int twin = twins[edge];
        if (twin == Border)
        {
            return;
        }

        (int left, int right) = (Corners[Previous(edge)], Corners[Previous(twin)]);
        if (Cotangent(left, edge) + Cotangent(right, twin) > -1e-3f)
        {
            return;
        }

        (int beyondLeft, int beyondRight) = (twins[Previous(edge)], twins[Previous(twin)]);
        Corners[edge] = right;
        Corners[twin] = left;
        Link(edge, beyondRight);
        Link(twin, beyondLeft);
        Link(Previous(edge), Previous(twin));
        Improve(edge);
        Improve(Next(edge));
        Improve(twin);
        Improve(Next(twin));
    }

    /// <summary>Of the angle under which a point sees an edge.</summary>
    private float Cotangent(int apex, int edge)
    {
        Vector2 toStart = Points[Corners[edge]] - Points[apex];
        Vector2 toEnd = Points[Corners[Next(edge)]] - Points[apex];
        return Vector2.Dot(toStart, toEnd) / MathF.Max(Vector2.Cross(toStart, toEnd), 1e-6f);
    }

    private void Split(int edge)
    {
        int twin = twins[edge];
        Points.Add((Points[Corners[edge]] + Points[Corners[twin]]) / 2f);
        int rest = SplitTriangle(edge);
        int twinRest = SplitTriangle(twin);
        Link(edge, twinRest);
        Link(twin, rest);
        Improve(Previous(edge));
        Improve(Previous(twin));
        Improve(Next(rest));
        Improve(Next(twinRest));
    }

    /// <summary>Ends the edge at the newest point, and returns the edge that covers the rest of it.</summary>
    private int SplitTriangle(int edge)
    {
        int middle = Points.Count - 1;
        int rest = Corners.Count;
        Corners.AddRange(middle, Corners[Next(edge)], Corners[Previous(edge)]);
        twins.AddRange(Border, Border, Border);
        Corners[Next(edge)] = middle;
        Link(Next(rest), twins[Next(edge)]);
        Link(Previous(rest), Next(edge));
        return rest;
    }
}
