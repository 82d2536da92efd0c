namespace Palvane.Engine;

/// <summary>Bakes texel maps in the background, and remembers those of the last few models.</summary>
internal static class TexelMaps
{
    private const int MostKept = 48;

    private static readonly OrderedDictionary<(Mesh Mesh, int Size), Task<TexelMap>> Kept = [];

    public static Task<TexelMap> Bake(Mesh mesh, int size)
    {
        if (Kept.TryGetValue((mesh, size), out Task<TexelMap>? known))
        {
            return known;
        }

        if (Kept.Count == MostKept)
        {
            Kept.RemoveAt(0);
        }

        return Kept[(mesh, size)] = Task.Run(() =>
        {
            // What is painted is also aimed at, and the first ray should not have to wait for its tree.
            _ = CollisionMesh.Of(mesh).Tree;
            return new TexelBaker(mesh, size).Bake();
        });
    }
}
