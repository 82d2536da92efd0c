namespace Palvane.Art;

/// <summary>
/// Closed flat shapes. Points run anticlockwise with y up, and every point can be seen from the shape's middle, so
/// a fan fills it.
/// </summary>
public static class Contours
{
    public static Rect Centred(float x, float y, float width, float height) =>
        new(x - width / 2f, y - height / 2f, width, height);

    public static Rect Inset(Rect area, float by) =>
        new(area.X + by, area.Y + by, area.Width - 2f * by, area.Height - 2f * by);

    /// <param name="steps">Edges in each corner; 1 gives a chamfer.</param>
    public static Vector2[] Rounded(Rect area, float radius, int steps = 4)
    {
        Rect core = Inset(area, radius);
        Vector2[] corners = [core.Max, new(core.X, core.Max.Y), core.Min, new(core.Max.X, core.Y)];
        return
        [
            .. corners.SelectMany(
                (corner, quarter) =>
                    Enumerable
                        .Range(0, steps + 1)
                        .Select(step => corner + radius * Around((quarter + (float)step / steps) / 4f))
            ),
        ];
    }

    public static Vector2[] Oval(float x, float y, float radiusX, float radiusY, int sides = 16) =>
        Trace(x, y, sides, turn => Around(turn + 0.25f) * new Vector2(radiusX, radiusY));

    public static Vector2[] Disc(float x, float y, float radius, int sides = 16) => Oval(x, y, radius, radius, sides);

    public static Vector2[] Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        [
            .. Disc(0f, 0f, radius, points * 2)
                .Select((point, index) => new Vector2(x, y) + point * (index % 2 == 0 ? 1f : waist)),
        ];

    public static Vector2[] Sparkle(float x, float y, float radius) => Star(x, y, radius, points: 4, waist: 0.36f);

    /// <summary>A drop of paint, or a leaf, with its point upward.</summary>
    public static Vector2[] Drop(float x, float y, float radius, int sides = 14) =>
        Trace(
            x,
            y,
            sides,
            turn => radius * new Vector2(-Around(turn).Y * MathF.Sin(turn * MathF.PI) * 0.85f, Around(turn).X)
        );

    public static Vector2[] Heart(float x, float y, float radius) =>
        Trace(
            x,
            y,
            sides: 32,
            turn =>
            {
                float across = -MathF.Pow(Around(turn).Y, 3f);
                float up = 0.81f * Around(turn).X - 0.31f * Around(2f * turn).X - 0.13f * Around(3f * turn).X;
                return radius * new Vector2(across, up + 0.1f);
            }
        );

    /// <summary>The point of the unit circle that lies this share of a full turn from +x.</summary>
    public static Vector2 Around(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    public static Rect Extent(IEnumerable<Vector2> points) =>
        Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>Leans towards the longer of the two edges, which keeps broad faces flat and bevels round.</summary>
    public static Vector2 Outward(Vector2 previous, Vector2 next) =>
        new Vector2(next.Y - previous.Y, previous.X - next.X).Normalized();

    public static Vector2 Outward(Vector2[] contour, int index) =>
        Outward(contour[(index + contour.Length - 1) % contour.Length], contour[(index + 1) % contour.Length]);

    private static Vector2[] Trace(float x, float y, int sides, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, sides).Select(side => new Vector2(x, y) + pointAt((float)side / sides))];
}
