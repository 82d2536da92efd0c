using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Palvane.Engine;

/// <summary>A collider's convex shape in some other space, in the form the solver asks about.</summary>
internal readonly record struct PlacedShape(Collider Collider, Matrix4x4 Placement) : ISupportMappable
{
    public Bounds Bounds => Collider.LocalBounds.Transformed(Placement);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 localDirection = Vector3.TransformNormal(direction, Matrix4x4.Transpose(Placement));
        result = Vector3.Transform(Collider.FurthestPoint(localDirection), Placement);
    }

    /// <summary>A point well inside: the middle of the bounds of a wedge may lie on its surface.</summary>
    public void GetCenter(out JVector point)
    {
        ReadOnlySpan<Vector3> directions = [new(1f, 1f, 1f), new(1f, -1f, -1f), new(-1f, 1f, -1f), new(-1f, -1f, 1f)];
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 direction in directions)
        {
            sum += Collider.FurthestPoint(direction) + Collider.FurthestPoint(-direction);
        }

        point = Vector3.Transform(sum / (2 * directions.Length), Placement);
    }
}
