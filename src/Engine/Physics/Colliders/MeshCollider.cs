namespace Palvane.Engine;

/// <summary>
/// Rays hit the mesh's own triangles, from either side. As part of a <see cref="Engine.Rigidbody"/> it counts as
/// its convex hull; without one it stops no bodies.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? SharedMesh { get; set; }

    internal override Bounds LocalBounds => SharedMesh?.Bounds ?? default;

    internal override bool MeetsBodies => SharedMesh is { TriangleCount: > 0 } && Rigidbody is not null;

    internal override Vector3 FurthestPoint(Vector3 direction) =>
        SharedMesh is null ? Vector3.Zero : CollisionMesh.Of(SharedMesh).Hull.FurthestPoint(direction);

    private protected override LocalHit? Intersect(in LocalRay ray, float maxDistance)
    {
        // Asking the bounds first spares building a tree for a mesh that no ray comes near.
        bool isNear =
            SharedMesh.Exists()
            && ray.Crosses(LocalBounds.Min, LocalBounds.Max, out float entry)
            && entry <= maxDistance;
        return isNear ? CollisionMesh.Of(SharedMesh!).Tree.Intersect(ray, maxDistance) : null;
    }
}
