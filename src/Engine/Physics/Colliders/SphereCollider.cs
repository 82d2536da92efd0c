/*
 * Solves ray against sphere in local space by going to the ray's closest approach to the centre
 * and stepping back half a chord.
 */
namespace Palvane.Engine;

/// <summary>A ray that starts inside the sphere does not hit it.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new Vector3(2f * Radius));

    internal override Vector3 FurthestPoint(Vector3 direction) => Center + direction.Normalized() * Radius;

    private protected override LocalHit? Intersect(in LocalRay ray, float maxDistance)
    {
        Vector3 start = ray.Origin - Center;
        float scale = ray.Direction.LengthSquared();
        // The direction need not have length 1, hence the divisions by scale. With Radius 0.5,
        // start (0, 0, -2) and direction (0, 0, 2), closest is 1, the half chord squared 0.25 and
        // entry 1 - 0.25 = 0.75.
        float closest = -Vector3.Dot(start, ray.Direction) / scale;
        float halfChordSquared = Radius * Radius - (start + ray.Direction * closest).LengthSquared();
        if (halfChordSquared < 0f)
        {
            return null;
        }

        float entry = closest - MathF.Sqrt(halfChordSquared / scale);
        return entry < 0f ? null : new LocalHit(entry, start + ray.Direction * entry);
    }
}
