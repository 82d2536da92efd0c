namespace Palvane.Engine;

/// <summary>
/// Where on a mesh each of its texels lies. The texels are listed tile by tile, so that a dab can pass over most of
/// them, and include a margin round each island.
/// </summary>
/// <param name="Size">Of the square texture.</param>
/// <param name="Addresses">Each texel's index among the texture's pixels.</param>
/// <param name="Positions">In the mesh's space.</param>
/// <param name="IsOnIsland">False for the texels of the margin.</param>
internal sealed record TexelMap(
    int Size,
    PixelRect Area,
    TexelTile[] Tiles,
    int[] Addresses,
    Vector3[] Positions,
    bool[] IsOnIsland
);
