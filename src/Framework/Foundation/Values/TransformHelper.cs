namespace Quendra.Helpers;

/// <summary>A snapshot of a transform, which can be applied again or blended towards.</summary>
public sealed class TransformHelper
{
    public TransformHelper(Transform target)
    {
        Target = target;
        Read(target);
    }

    public Transform Target { get; set; }
    public Transform? Parent { get; set; }
    public Vector3 Position { get; set; }
    public Vector3 LocalPosition { get; set; }

    /// <summary>The local scale.</summary>
    public Vector3 Scale { get; set; }

    public Quaternion Rotation { get; set; }
    public Quaternion LocalRotation { get; set; }

    public void Read(Transform target)
    {
        Parent = target.Parent;
        Position = target.Position;
        Scale = target.LocalScale;
        Rotation = target.Rotation;
        LocalRotation = target.LocalRotation;
        LocalPosition = target.LocalPosition;
    }

    public void Update() => Read(Target);

    public void Apply(
        Transform target,
        bool restoreWorldPos = false,
        bool restoreLocalPos = false,
        bool restoreWorldRot = false,
        bool restoreLocalRot = false,
        bool restoreScale = false,
        bool restoreParent = false
    )
    {
        if (restoreParent)
        {
            target.SetParent(Parent);
        }

        if (restoreWorldPos)
        {
            target.Position = Position;
        }

        if (restoreWorldRot)
        {
            target.Rotation = Rotation;
        }

        if (restoreLocalPos)
        {
            target.LocalPosition = LocalPosition;
        }

        if (restoreLocalRot)
        {
            target.LocalRotation = LocalRotation;
        }

        if (restoreScale)
        {
            target.LocalScale = Scale;
        }
    }

    public void Restore(
        bool restoreWorldPos = true,
        bool restoreLocalPos = true,
        bool restoreWorldRot = true,
        bool restoreLocalRot = true,
        bool restoreScale = true,
        bool restoreParent = true
    ) => Apply(Target, restoreWorldPos, restoreLocalPos, restoreWorldRot, restoreLocalRot, restoreScale, restoreParent);

    /// <summary>Restores the parent too.</summary>
    public void RestoreRotation(bool restoreWorld, bool restoreLocal) =>
        Apply(Target, restoreWorldRot: restoreWorld, restoreLocalRot: restoreLocal, restoreParent: true);

    /// <summary>Restores the parent too.</summary>
    public void RestoreScale() => Apply(Target, restoreScale: true, restoreParent: true);

    /// <summary>Restores the parent too.</summary>
    public void RestoreRotationAndScale(bool world, bool local) =>
        Apply(Target, restoreWorldRot: world, restoreLocalRot: local, restoreScale: true, restoreParent: true);

    /// <param name="fromValue">Where the blend starts; by default, where the target is now.</param>
    public void LerpPosition(float factor, Vector3? fromValue = null, bool useLocal = false)
    {
        if (useLocal)
        {
            Target.LocalPosition = Maths.Lerp(fromValue ?? Target.LocalPosition, LocalPosition, factor);
        }
        else
        {
            Target.Position = Maths.Lerp(fromValue ?? Target.Position, Position, factor);
        }
    }

    /// <inheritdoc cref="LerpPosition"/>
    public void LerpRotation(float factor, Quaternion? fromValue = null, bool useLocal = false)
    {
        float t = Maths.Clamp01(factor);
        if (useLocal)
        {
            Target.LocalRotation = Quaternion.Lerp(fromValue ?? Target.LocalRotation, LocalRotation, t);
        }
        else
        {
            Target.Rotation = Quaternion.Lerp(fromValue ?? Target.Rotation, Rotation, t);
        }
    }

    public void LerpWorld(float factor, Vector3? fromPos = null, Quaternion? fromRot = null)
    {
        LerpPosition(factor, fromPos);
        LerpRotation(factor, fromRot);
    }
}
