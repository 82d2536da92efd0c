/*
 * Finds, for each texel a mesh uses in a square texture, the point of the mesh it shows, and packs
 * the results into a TexelMap. The constructor sizes a working area round the UVs; Bake then draws
 * the triangles, grows the margin ring by ring, and gathers the used cells into tiles. These steps
 * share rings and positions, both indexed by cell of the area, and must run in that order because
 * the margin copies from the islands and Gather counts what both have filled.
 */
using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>Draws a mesh's triangles into texture space. Where triangles share texels, the first one keeps them.</summary>
internal sealed class TexelBaker
{
    /// <summary>Paint reaches this many texels past an island, so that filtering finds no bare ones at a seam.</summary>
    private const int Margin = 6;

    private const int TileSize = 8;
    /// <summary>
    /// Lets rounding push a texel centre slightly outside an edge without leaving a gap between two
    /// triangles that share it.
    /// </summary>
    private const float EdgeTolerance = 1e-4f;
    /// <summary>
    /// Has to be zero, since the new rings array relies on starting out unused.
    /// </summary>
    private const byte Unused = 0;
    private const byte Island = 1;

    private readonly Mesh mesh;
    private readonly int size;
    private readonly PixelRect area;
    /// <summary>
    /// Starts with undefined contents, so a cell may be read only once its ring is no longer
    /// Unused.
    /// </summary>
    private readonly Vector3[] positions;

    /// <summary>For each cell of the area: unused, island, or higher the further out in the margin it is.</summary>
    private readonly byte[] rings;

    public TexelBaker(Mesh mesh, int size)
    {
        this.mesh = mesh;
        this.size = size;
        area = TexelsAround(mesh.Uvs, Margin);
        positions = GC.AllocateUninitializedArray<Vector3>(area.Width * area.Height);
        rings = new byte[positions.Length];
    }

    public TexelMap Bake()
    {
        for (int first = 0; first < mesh.IndexCount; first += 3)
        {
            DrawTriangle(mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
        }

        // Each pass reads the ring the last one made. Passes 1 to 6 write rings 2 to 7, and a cell
        // written in a pass is not spread again until the next.
        for (byte ring = Island; ring < Island + Margin; ring++)
        {
            GrowFrom(ring);
        }

        return Gather();
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private int CellAt(int x, int y) => (y - area.Y) * area.Width + x - area.X;

    private PixelRect TexelsAround(ReadOnlySpan<Vector2> uvs, int margin)
    {
        (Vector2 min, Vector2 max) = (Vector2.One, Vector2.Zero);
        foreach (Vector2 uv in uvs)
        {
            (min, max) = (Vector2.Min(min, uv), Vector2.Max(max, uv));
        }

        // At size 1024 with margin 6, U from 0.25 to 0.5 gives x = 250 and a width of 269, so
        // columns 250 to 518; the added 1 includes the texel that holds the maximum.
        int x = (int)(min.X * size) - margin;
        int y = (int)(min.Y * size) - margin;
        var around = new PixelRect(x, y, (int)(max.X * size) + 1 + margin - x, (int)(max.Y * size) + 1 + margin - y);
        return around.Intersection(new PixelRect(0, 0, size, size));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTriangle(int a, int b, int c)
    {
        Vector2 corner = mesh.Uvs[a] * size;
        Vector2 toB = mesh.Uvs[b] * size - corner;
        Vector2 toC = mesh.Uvs[c] * size - corner;
        // Dividing by the signed area makes either winding work. A triangle with no area gives
        // infinite or NaN shares, which fail the inside test, so it draws nothing.
        float scale = 1f / Cross(toB, toC);
        PixelRect box = TexelsAround([mesh.Uvs[a], mesh.Uvs[b], mesh.Uvs[c]], margin: 0);

        for (int y = box.Y; y < box.Top; y++)
        {
            for (int x = box.X; x < box.Right; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - corner;
                // Each share is a ratio of areas. With toB (4, 0), toC (0, 4) and offset (1, 1), B
                // and C get 4 / 16 = 0.25 each and A the remaining 0.5.
                float shareOfB = Cross(offset, toC) * scale;
                float shareOfC = Cross(toB, offset) * scale;
                float shareOfA = 1f - shareOfB - shareOfC;
                bool isInside = shareOfA >= -EdgeTolerance && shareOfB >= -EdgeTolerance && shareOfC >= -EdgeTolerance;
                int cell = CellAt(x, y);
                if (isInside && rings[cell] == Unused)
                {
                    rings[cell] = Island;
                    positions[cell] =
                        mesh.Positions[a] * shareOfA + mesh.Positions[b] * shareOfB + mesh.Positions[c] * shareOfC;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GrowFrom(byte ring)
    {
        for (int y = 0; y < area.Height; y++)
        {
            for (int x = 0, cell = y * area.Width; x < area.Width; x++, cell++)
            {
                if (rings[cell] == ring)
                {
                    // At the area's border the cell is passed as its own target; being in use
                    // already, it stays unchanged, and paint does not leak into the neighbouring
                    // row.
                    Spread(cell, x > 0 ? cell - 1 : cell);
                    Spread(cell, x + 1 < area.Width ? cell + 1 : cell);
                    Spread(cell, y > 0 ? cell - area.Width : cell);
                    Spread(cell, y + 1 < area.Height ? cell + area.Width : cell);
                }
            }
        }
    }

    private void Spread(int from, int to)
    {
        if (rings[to] == Unused)
        {
            rings[to] = (byte)(rings[from] + 1);
            // A margin texel borrows the mesh point of the island texel it grew from, so a dab
            // covers both equally.
            positions[to] = positions[from];
        }
    }

    private TexelMap Gather()
    {
        int count = rings.Length - rings.Count(Unused);
        // The arrays are filled in place by GatherTile, and the copy returned below shares them.
        var map = new TexelMap(size, area, [], new int[count], new Vector3[count], new bool[count]);
        var tiles = new List<TexelTile>();
        int next = 0;
        for (int y = area.Y; y < area.Top; y += TileSize)
        {
            for (int x = area.X; x < area.Right; x += TileSize)
            {
                TexelTile tile = GatherTile(map, next, new PixelRect(x, y, TileSize, TileSize).Intersection(area));
                if (tile.Count > 0)
                {
                    tiles.Add(tile);
                    next += tile.Count;
                }
            }
        }

        return map with
        {
            Tiles = [.. tiles],
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private TexelTile GatherTile(TexelMap map, int first, PixelRect square)
    {
        int next = first;
        for (int y = square.Y; y < square.Top; y++)
        {
            for (int x = square.X; x < square.Right; x++)
            {
                int cell = CellAt(x, y);
                if (rings[cell] != Unused)
                {
                    // Addresses count across the whole texture, unlike cells, which count across
                    // the area.
                    map.Addresses[next] = y * size + x;
                    map.Positions[next] = positions[cell];
                    map.IsOnIsland[next++] = rings[cell] == Island;
                }
            }
        }

        // The run must be contiguous, because Coat slices its covers by First and Count. Texels of
        // separate islands can share a tile, which makes its ball large.
        Bounds bounds = Bounds.Around(map.Positions.AsSpan(first..next));
        return new TexelTile(first, next - first, square, bounds.Center, bounds.Extents.Length());
    }
}
