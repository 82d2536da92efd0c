namespace Palvane.Engine;

/// <summary>A shape that rays hit and bodies run into.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops no body; it reports to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The body that this collider is part of: the nearest one on its object or above.</summary>
    public Rigidbody? Rigidbody => GetComponentInParent<Rigidbody>();

    internal static LiveList<Collider> Running { get; } = new();

    internal abstract Bounds LocalBounds { get; }

    /// <summary>False for a collider that only rays can hit.</summary>
    internal virtual bool MeetsBodies => true;

    /// <summary>What moves as one piece with this collider.</summary>
    internal Component Owner => (Component?)Rigidbody ?? this;

    /// <summary>Tests this collider alone, whether or not it is running.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return false;
        }

        var localRay = new LocalRay(
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        if (Intersect(localRay, maxDistance) is not { } local || local.Distance > maxDistance)
        {
            return false;
        }

        Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(toLocal)));
        Vector3 facing = Vector3.Dot(normal, ray.Direction) > 0f ? -normal : normal;
        hit = new RaycastHit(this, ray.GetPoint(local.Distance), facing, local.Distance, local.Uv);
        return true;
    }

    /// <summary>The point of the shape that lies furthest in the direction, all in local space.</summary>
    internal abstract Vector3 FurthestPoint(Vector3 direction);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <param name="maxDistance">Hits beyond it need not be looked for.</param>
    private protected abstract LocalHit? Intersect(in LocalRay ray, float maxDistance);
}
