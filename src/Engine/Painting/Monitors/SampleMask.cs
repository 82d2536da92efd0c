/*
 * Builds one byte per downsampled texel, 255 where the block's middle texel lies on a mesh island
 * and in sight, 0 elsewhere. Of bakes a texel map at the layer's texture width and tests its tiles
 * in parallel. Rays are cast against the model's triangle trees only when a view direction is
 * given; otherwise the obstacle list is empty and island samples pass.
 */
namespace Palvane.Engine;

/// <summary>Works out which samples of a <see cref="TextureReadback"/> lie on a mesh, in plain sight.</summary>
internal static class SampleMask
{
    /// <summary>A line of sight starts this far off the surface, which would otherwise hide itself.</summary>
    private const float Clearance = 0.002f;

    public static byte[] Of(Mesh mesh, PaintableLayer layer, int steps, Vector3? viewDirection)
    {
        TexelMap map = TexelMaps.Bake(mesh, layer.CurrentTexture.Width).Result;
        TriangleTree[] obstacles = viewDirection is null ? [] : PiecesOfModel(layer);
        Vector3 toViewer = -viewDirection.GetValueOrDefault();
        int block = 1 << steps;
        int columns = map.Size >> steps;
        var mask = new byte[columns * columns];

        // Tiles can share the array without a lock because the only value written is 255, whatever
        // the order.
        Parallel.ForEach(
            map.Tiles,
            tile =>
            {
                for (int texel = tile.First; texel < tile.First + tile.Count; texel++)
                {
                    (int y, int x) = Math.DivRem(map.Addresses[texel], map.Size);
                    // Must pick the same texel as TextureReadback.Request, or mask and colours
                    // would not line up. With steps 2, block is 4 and texel (6, 2) passes, filling
                    // column 1, row 0.
                    bool isSample = (x & (block - 1)) == block / 2 && (y & (block - 1)) == block / 2;
                    if (isSample && map.IsOnIsland[texel] && IsInSight(map.Positions[texel], toViewer, obstacles))
                    {
                        mask[(y >> steps) * columns + (x >> steps)] = byte.MaxValue;
                    }
                }
            }
        );
        return mask;
    }

    /// <summary>
    /// Starts from the parent so that sibling pieces can hide the surface too.
    /// </summary>
    private static TriangleTree[] PiecesOfModel(PaintableLayer layer) =>
        [
            .. (layer.Transform.Parent ?? layer.Transform)
                .GetComponentsInChildren<PaintableSurface>()
                .Select(surface => surface.Mesh)
                .OfType<Mesh>()
                .Select(mesh => CollisionMesh.Of(mesh).Tree),
        ];

    private static bool IsInSight(Vector3 point, Vector3 toViewer, TriangleTree[] obstacles)
    {
        var sight = new LocalRay(point + toViewer * Clearance, toViewer);
        foreach (TriangleTree obstacle in obstacles)
        {
            if (obstacle.Intersect(sight, float.PositiveInfinity) is not null)
            {
                return false;
            }
        }

        return true;
    }
}
