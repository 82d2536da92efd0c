using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>
/// How strongly the present stroke has covered each texel of a map. A texel keeps its strongest cover, so dabs that
/// overlap do not pile up, and a stroke looks the same however many there were.
/// </summary>
internal sealed class Coat(TexelMap map)
{
    private readonly byte[] covers = new byte[map.Addresses.Length];
    private CoverGain[] gains = new CoverGain[Math.Min(map.Addresses.Length, 1 << 15)];
    private int gainCount;

    /// <summary>The texels that the last dab covered more strongly than before.</summary>
    public ReadOnlySpan<CoverGain> Gains => gains.AsSpan(0, gainCount);

    /// <summary>Holds all of <see cref="Gains"/>.</summary>
    public PixelRect GainedArea { get; private set; }

    public void Dry() => Array.Clear(covers);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Dab dab)
    {
        gainCount = 0;
        GainedArea = default;
        foreach (ref readonly TexelTile tile in map.Tiles.AsSpan())
        {
            if (dab.MayReach(tile) && covers.AsSpan(tile.First, tile.Count).ContainsAnyExcept(byte.MaxValue))
            {
                AddToTile(dab, tile);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddToTile(in Dab dab, in TexelTile tile)
    {
        if (gainCount + tile.Count > gains.Length)
        {
            Array.Resize(ref gains, map.Addresses.Length);
        }

        (Matrix4x4 fromMesh, Footprint footprint) = dab;
        Vector3[] positions = map.Positions;
        int countBefore = gainCount;
        for (int texel = tile.First; texel < tile.First + tile.Count; texel++)
        {
            byte before = covers[texel];
            if (before == byte.MaxValue)
            {
                continue;
            }

            byte cover = footprint.CoverAt(Vector3.Transform(positions[texel], fromMesh));
            if (cover > before)
            {
                gains[gainCount++] = new CoverGain(texel, before, cover);
                covers[texel] = cover;
            }
        }

        if (gainCount > countBefore)
        {
            GainedArea = GainedArea.Union(tile.Area);
        }
    }
}
