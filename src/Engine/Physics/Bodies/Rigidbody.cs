namespace Palvane.Engine;

/// <summary>Makes the colliders on and under its object one solid piece. Setting the transform teleports it.</summary>
public sealed class Rigidbody : Component
{
    /// <summary>A kinematic body is an obstacle that moves only with its transform.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1f;
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>The rate, a second, at which spin dies away. A high one keeps a hard landing from flipping the body.</summary>
    public float AngularDrag { get; set; } = 1f;

    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each world axis.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set; }

    internal static LiveList<Rigidbody> Running { get; } = new();

    internal static bool IsAnyDynamic
    {
        get
        {
            foreach (Rigidbody body in Running)
            {
                if (body.IsDynamic)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal bool IsDynamic => IsActiveAndEnabled && !IsKinematic;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
        {
            Velocity += impulse / Mass;
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
