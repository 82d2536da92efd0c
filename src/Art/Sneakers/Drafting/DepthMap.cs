namespace Palvane.Art.Shoemaking;

/// <summary>Which triangle is nearest at each pixel. Corners are given in pixels, with the distance as z.</summary>
internal sealed class DepthMap(int width, int height)
{
    public const int Nothing = -1;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public float[] Depths { get; } = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    /// <summary>How much each of a triangle's corners counts at a point.</summary>
    public static Vector3 Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 at) =>
        new Vector3(Vector2.Cross(b - at, c - at), Vector2.Cross(c - at, a - at), Vector2.Cross(a - at, b - at))
        / Vector2.Cross(b - a, c - a);

    /// <param name="owners">When given, takes <paramref name="id"/> at the pixels where this triangle is nearest.</param>
    public void Draw(Vector3 a, Vector3 b, Vector3 c, int[]? owners = null, int id = Nothing)
    {
        const float Seal = -1e-4f;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c));
        Vector3 max = Vector3.Max(a, Vector3.Max(b, c));
        int left = Math.Max(Maths.CeilToInt(min.X - 0.5f), 0);
        int right = Math.Min(Maths.FloorToInt(max.X - 0.5f), Width - 1);
        int bottom = Math.Max(Maths.CeilToInt(min.Y - 0.5f), 0);
        int top = Math.Min(Maths.FloorToInt(max.Y - 0.5f), Height - 1);
        var depths = new Vector3(a.Z, b.Z, c.Z);
        Vector3 stepRight = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / Vector2.Cross(b.XY - a.XY, c.XY - a.XY);
        for (int y = bottom; y <= top; y++)
        {
            Vector3 weights = Weights(a.XY, b.XY, c.XY, new Vector2(left + 0.5f, y + 0.5f));
            for (int pixel = y * Width + left; pixel <= y * Width + right; pixel++, weights += stepRight)
            {
                bool isInside = weights.X >= Seal && weights.Y >= Seal && weights.Z >= Seal;
                if (isInside && Vector3.Dot(weights, depths) is float depth && depth < Depths[pixel])
                {
                    Depths[pixel] = depth;
                    owners?[pixel] = id;
                }
            }
        }
    }
}
