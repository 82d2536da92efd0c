/*
 * Keeps one solver body in step with a scene component. Before a step, Include names its solid
 * colliders and ReadScene then rebuilds the shapes if they changed and copies in pose, motion type
 * and, for a free body, mass and velocities; after it, WriteScene copies the result back. The
 * twin's origin is the middle of the combined bounds, not the owner's position, so poses are
 * shifted by it in both directions. IsGone must be asked between Include and ReadScene, because
 * ReadScene empties the list it looks at.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Palvane.Engine;

/// <summary>The solver's twin of a <see cref="Rigidbody"/>, or of a collider that has none.</summary>
internal sealed class SolverBody(World world, Component owner)
{
    private const float Friction = 0.6f;

    /// <summary>Keeps the inertia of a flat or shapeless body invertible.</summary>
    private const float LeastThickness = 0.1f;

    /// <summary>Placements come through world space, and so never quite repeat.</summary>
    private const float PlacementTolerance = 1e-3f;

    private readonly RigidBody twin = CreateTwin(world);
    private readonly List<PlacedShape> built = [];
    private readonly List<PlacedShape> wanted = [];

    /// <summary>In the owner's space without its scale, like the shapes.</summary>
    private Bounds bounds;

    /// <summary>
    /// An inactive owner is kept for as long as some collider has named it for this step.
    /// </summary>
    public bool IsGone => !owner.IsActiveAndEnabled && wanted.Count == 0;

    /// <summary>Null unless the solver is what moves the owner.</summary>
    private Rigidbody? FreeBody =>
        owner is Rigidbody { IsDynamic: true, Constraints: not RigidbodyConstraints.FreezeAll } body ? body : null;

    /// <summary>Names one of the body's colliders for the coming step.</summary>
    public void Include(Collider collider)
    {
        // Undoes the owner's position and then its rotation, but not its scale. The scale
        // therefore ends up in the shapes, and resizing the owner leads to a rebuild.
        Matrix4x4 toOwner =
            Matrix4x4.CreateTranslation(-owner.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(owner.Transform.Rotation));
        wanted.Add(new PlacedShape(collider, collider.Transform.LocalToWorld * toOwner));
    }

    public void Remove() => world.Remove(twin);

    public void ReadScene()
    {
        if (!IsBuiltAsWanted())
        {
            Rebuild();
        }

        // Include only appends, so the list must be emptied at each step, rebuilt or not.
        wanted.Clear();
        Quaternion rotation = Quaternion.Normalize(owner.Transform.Rotation);
        // With bounds centred at (0, 1, 0), an unturned owner at the origin has its twin at (0, 1,
        // 0). The solver thus turns the body about the middle of its bounds.
        twin.Position = owner.Transform.Position + rotation.Rotate(bounds.Center);
        twin.Orientation = rotation;

        MotionType motion = FreeBody is null ? MotionType.Static : MotionType.Dynamic;
        if (twin.MotionType != motion)
        {
            twin.MotionType = motion;
        }

        // Copied in at every step, so a mass or velocity set from outside takes effect at the next
        // one. A body that is not free has its velocities zeroed in WriteScene instead.
        if (FreeBody is { } body)
        {
            ReadMotion(body);
        }
    }

    public void WriteScene()
    {
        if (FreeBody is { } body)
        {
            Quaternion rotation = twin.Orientation;
            body.Transform.Rotation = rotation;
            // The shift is taken back with the rotation the solver has just produced; the old one
            // would displace a turning body.
            body.Transform.Position = (Vector3)twin.Position - rotation.Rotate(bounds.Center);
            (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        }
        else if (owner is Rigidbody held)
        {
            (held.Velocity, held.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    private static RigidBody CreateTwin(World world)
    {
        RigidBody twin = world.CreateRigidBody();
        twin.Friction = Friction;
        twin.EnableCcd = true;
        return twin;
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b) =>
        Vector4.Distance(a.X, b.X)
            + Vector4.Distance(a.Y, b.Y)
            + Vector4.Distance(a.Z, b.Z)
            + Vector4.Distance(a.W, b.W)
        < PlacementTolerance;

    private bool IsBuiltAsWanted()
    {
        bool isSame = built.Count == wanted.Count;
        for (int i = 0; isSame && i < built.Count; i++)
        {
            // Compares with what was last built and not with the previous step, so a slow drift
            // adds up until it passes the tolerance and forces a rebuild. The order counts too:
            // the same colliders in another order are built again.
            isSame = built[i].Collider == wanted[i].Collider && IsNear(built[i].Placement, wanted[i].Placement);
        }

        return isSame;
    }

    private void Rebuild()
    {
        built.Clear();
        built.AddRange(wanted);
        // Aggregate throws on an empty sequence, so a body without colliders gets one default
        // bounds to start from.
        bounds = built.Select(shape => shape.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

        // Mass is left alone while shapes change, because ReadMotion sets it itself for a free
        // body.
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (PlacedShape shape in built)
        {
            // Moves the shapes so that the middle of the bounds falls on the twin's origin,
            // matching the shift in ReadScene.
            Matrix4x4 aboutCenter = shape.Placement * Matrix4x4.CreateTranslation(-bounds.Center);
            twin.AddShape(new SolverShape(shape with { Placement = aboutCenter }), MassInertiaUpdateMode.Preserve);
        }
    }

    private void ReadMotion(Rigidbody body)
    {
        // FreezeAll does not get here, since FreeBody is then null and the twin is static.
        MotionAxes allowed = body.Constraints switch
        {
            RigidbodyConstraints.FreezePosition => MotionAxes.Angular,
            RigidbodyConstraints.FreezeRotation => MotionAxes.Linear,
            _ => MotionAxes.All,
        };
        if (twin.AllowedMotion != allowed)
        {
            twin.AllowedMotion = allowed;
        }

        // The mass is taken to fill the bounds evenly.
        Vector3 size = Vector3.Max(bounds.Size, new Vector3(LeastThickness));
        // The inertia of a solid box: the squared length less one squared side leaves the other
        // two. A size of (1, 2, 3) and a mass of 12 give (13, 10, 5).
        Vector3 inertia = (new Vector3(size.LengthSquared()) - size * size) * body.Mass / 12f;
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), body.Mass);
        // The share of spin lost in one sub-step, with travel undamped. The sub-steps multiply up,
        // so a drag of 1 leaves about 37% of the spin after a second.
        twin.Damping = (0f, 1f - MathF.Exp(-body.AngularDrag * Simulation.SubStepSeconds));
        twin.AffectedByGravity = body.UseGravity;
        (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }
}
