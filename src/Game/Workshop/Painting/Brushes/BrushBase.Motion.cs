namespace Palvane.Game;

// Moving and tilting, shared by the ways of steering a brush.
public abstract partial class BrushBase
{
    protected LayerMask paintMask;
    protected Rect safeArea = Rect.Unit;
    protected Vector3 maxAngleAdjustment;
    protected float angleMultiplier = 1f;

    // In seconds.
    protected float rotationDamping;
    protected float resetRotDamping;
    protected float moveDamping;

    protected Transform rotationTarget = null!;

    /// <summary>The pitch in the lower half of the screen, and in the upper half.</summary>
    protected Vector2 verticalRotationTargets;

    protected EventSystem? eventSystem;

    /// <summary>For a brush that scripts its own moves. The steered ones move frame by frame, and leave it unset.</summary>
    protected TweenSequence? movementSeq;

    /// <summary>The part of the viewport in which the pointer steers the brush.</summary>
    public Rect SafeArea => safeArea;

    public LayerMask PaintMask => paintMask;

    /// <summary>In the viewport.</summary>
    public Vector3 LastInputPosition { get; protected set; }

    public Vector3 SmoothedDelta { get; private set; }
    public Vector3 SmoothedRotationTarget { get; private set; }
    public Vector3 DefaultRotation { get; private set; }

    protected static Camera? CurrentCamera =>
        CameraManager.Instance.Exists() ? CameraManager.Instance.CurrentMainCamera : Camera.Main;

    protected bool IsInterfaceInUse => eventSystem?.SelectedObject is not null;

    public void SetPosition(Vector3 targetPos, Vector3? targetRot = null)
    {
        if (IsInterfaceInUse)
        {
            return;
        }

        Vector3 way = LevelManager.Instance.GetClampedBrushPos(targetPos) - Transform.Position;
        float longestStep = Time.Delta / moveDamping;
        Transform.Position += way.Length() > longestStep ? way.Normalized() * longestStep : way;
        if (targetRot is { } angles)
        {
            rotationTarget.EulerAngles = angles;
        }
    }

    /// <summary>Leans the brush into its motion.</summary>
    /// <param name="delta">The pointer's step, in viewport units.</param>
    public virtual Vector3 CalculateTargetRotation(Vector3 delta)
    {
        SmoothedDelta = Maths.Lerp(SmoothedDelta, new Vector3(delta.Y, delta.X, 0f), Time.Delta / resetRotDamping);
        Vector3 lean = new Vector3(SmoothedDelta.X, SmoothedDelta.Y, SmoothedDelta.Y) * angleMultiplier;
        lean = Vector3.Clamp(lean, -maxAngleAdjustment, maxAngleAdjustment);
        lean.Y = -lean.Y;
        SmoothedRotationTarget = Maths.Lerp(SmoothedRotationTarget, lean, Time.Delta / rotationDamping);
        return SmoothedRotationTarget + DefaultRotation;
    }

    public Vector3 GetSmoothedPosition(ref Vector3 target, Vector3 smoothedPoint) =>
        moveDamping <= 0f ? smoothedPoint : target = Maths.Lerp(smoothedPoint, target, Time.Delta / moveDamping);

    /// <summary>Follows the pointer through the viewport.</summary>
    /// <param name="delta">Its step; zero outside the safe area.</param>
    /// <returns>Whether it is in the safe area.</returns>
    protected bool TrackPointer(Camera camera, out Vector3 delta)
    {
        var viewport = new Vector3(Input.PointerPosition / camera.PixelSize, 0f);
        bool isInSafeArea = safeArea.Contains(viewport.XY);
        delta = isInSafeArea ? viewport - LastInputPosition : Vector3.Zero;
        LastInputPosition = viewport;
        return isInSafeArea;
    }
}
