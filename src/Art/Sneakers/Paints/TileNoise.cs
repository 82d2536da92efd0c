namespace Palvane.Art;

/// <summary>Repeatable noise that tiles over the unit square.</summary>
internal static class TileNoise
{
    /// <summary>A number in 0..1 for a cell of a grid that wraps round.</summary>
    public static float OfCell(int x, int y, int cells, int seed)
    {
        uint hash = (uint)((x + cells) % cells * 374761393 + (y + cells) % cells * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        hash = (hash ^ (hash >> 16)) * 2246822519u;
        return (hash >> 8) / 16777216f;
    }

    /// <summary>Smooth hills and hollows, 0..1.</summary>
    public static float Smooth(Vector2 at, int cells, int seed)
    {
        Vector2 point = at * cells;
        (int x, int y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        float across = Maths.SmoothStep(x, x + 1, point.X);
        float below = float.Lerp(OfCell(x, y, cells, seed), OfCell(x + 1, y, cells, seed), across);
        float above = float.Lerp(OfCell(x, y + 1, cells, seed), OfCell(x + 1, y + 1, cells, seed), across);
        return float.Lerp(below, above, Maths.SmoothStep(y, y + 1, point.Y));
    }

    /// <summary>Hills with ragged edges, 0..1.</summary>
    public static float Ragged(Vector2 at, int cells, int seed) =>
        0.62f * Smooth(at, cells, seed)
        + 0.26f * Smooth(at, 2 * cells + 1, seed + 1)
        + 0.12f * Smooth(at, 5 * cells, seed + 2);

    /// <summary>The nearest of a scatter of points, one to a cell.</summary>
    /// <param name="jitter">How far a point may stray from the middle of its cell, 0..1.</param>
    public static Spot Nearest(Vector2 at, int cells, int seed, float jitter = 1f)
    {
        Vector2 point = at * cells;
        var nearest = new Spot(new Vector2(cells), Gap: 0f, Lot: 0f);
        float second = float.MaxValue;
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = (Maths.FloorToInt(point.X) + i % 3 - 1, Maths.FloorToInt(point.Y) + i / 3 - 1);
            var stray = new Vector2(OfCell(x, y, cells, seed) - 0.5f, OfCell(x, y, cells, seed + 1) - 0.5f);
            Vector2 offset = point - new Vector2(x + 0.5f, y + 0.5f) - stray * jitter;
            second = MathF.Min(second, MathF.Max(offset.Length(), nearest.Offset.Length()));
            if (offset.LengthSquared() < nearest.Offset.LengthSquared())
            {
                nearest = new Spot(offset, Gap: 0f, OfCell(x, y, cells, seed + 2));
            }
        }

        return nearest with
        {
            Gap = second - nearest.Offset.Length(),
        };
    }

    /// <param name="Offset">From the spot, in cells.</param>
    /// <param name="Gap">How much further the second nearest spot is; 0 on the border between two.</param>
    /// <param name="Lot">A number in 0..1 of the spot's own.</param>
    public readonly record struct Spot(Vector2 Offset, float Gap, float Lot);
}
