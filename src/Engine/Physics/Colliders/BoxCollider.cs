/*
 * Meets rays and support queries with an axis-aligned box in local space, while the base class
 * carries rays in and hits back out.
 */
namespace Palvane.Engine;

/// <summary>A ray that starts inside the box does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Size);

    internal override Vector3 FurthestPoint(Vector3 direction) => Center + Vector3.CopySign(Size / 2f, direction);

    private protected override LocalHit? Intersect(in LocalRay ray, float maxDistance)
    {
        if (!ray.Crosses(LocalBounds.Min, LocalBounds.Max, out float entry) || entry < 0f)
        {
            return null;
        }

        // The face crossed has the least depth left: with Size (2, 2, 2), an entry offset of (-1,
        // 0.3, 0) leaves (0, 0.7, 1), hence X. Its sign is dropped because Collider.Raycast turns
        // the normal towards the ray's origin side.
        Vector3 depth = Vector3.Abs(Size / 2f) - Vector3.Abs(ray.Origin + ray.Direction * entry - Center);
        return new LocalHit(entry, AxisOfLeast(depth));
    }

    private static Vector3 AxisOfLeast(Vector3 values)
    {
        if (values.X < values.Y && values.X < values.Z)
        {
            return Vector3.UnitX;
        }

        return values.Y < values.Z ? Vector3.UnitY : Vector3.UnitZ;
    }
}
