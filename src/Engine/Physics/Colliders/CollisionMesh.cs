using System.Runtime.CompilerServices;

namespace Palvane.Engine;

/// <summary>What colliders work out from a mesh: each part when first needed, and shared until the mesh changes.</summary>
internal sealed class CollisionMesh(Mesh mesh)
{
    private static readonly ConditionalWeakTable<Mesh, CollisionMesh> Known = [];

    private readonly int version = mesh.Version;

    public TriangleTree Tree => field ??= new TriangleTree(mesh);
    public ConvexHull Hull => field ??= new ConvexHull(mesh.Positions);

    public static CollisionMesh Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out CollisionMesh? known) || known.version != mesh.Version)
        {
            Known.AddOrUpdate(mesh, known = new CollisionMesh(mesh));
        }

        return known;
    }
}
