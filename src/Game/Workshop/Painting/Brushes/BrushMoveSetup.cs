namespace Palvane.Game;

/// <summary>One flight of a <see cref="FingerCenteredBrush"/>, and the state that it lands in.</summary>
[CopiedWithOwner]
public sealed class BrushMoveSetup(float seconds, FingerCenteredBrush.BrushState landsIn)
{
    public float duration = seconds;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public FingerCenteredBrush.BrushState targetState = landsIn;
    public Transform? targetTransform;

    /// <summary>Takes the place of the target transform's position.</summary>
    public Vector3? FixedTarget { get; set; }

    public Quaternion? FixedTargetRotation { get; set; }

    public Vector3 TargetPosition => FixedTarget ?? targetTransform?.Position ?? Vector3.Zero;
    public Quaternion TargetRotation => FixedTargetRotation ?? targetTransform?.Rotation ?? Quaternion.Identity;
}
