namespace Palvane.Art.Shoemaking;

/// <summary>How closely triangles follow the true surface.</summary>
/// <param name="LongestEdge">In last units, as are the other lengths.</param>
/// <param name="ShortestSplit">Edges shorter than this are never split.</param>
/// <param name="OutlineSag">How far a chord may stray from an outline.</param>
/// <param name="SurfaceSag">How far an edge may sink below the surface.</param>
internal sealed record MeshDetail(float LongestEdge, float ShortestSplit, float OutlineSag, float SurfaceSag)
{
    public static MeshDetail Fine { get; } = new(4.5f, 1.8f, 0.035f, 0.055f);
    public static MeshDetail FineLining { get; } = new(10f, 1.8f, 0.1f, 0.2f);
    public static MeshDetail Coarse { get; } = new(16f, 4f, 0.25f, 0.3f);
    public static MeshDetail CoarseLining { get; } = new(100f, 8f, 0.8f, 1.2f);
}
