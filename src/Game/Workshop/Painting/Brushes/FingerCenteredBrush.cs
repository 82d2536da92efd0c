/*
 * Runs a small state machine: a press in the safe area starts a timed flight to the pointer,
 * arrival lets the brush paint, and letting go or leaving the area flies it back. Update picks the
 * state from the input and then acts on it in the same frame. SetState is the one place that
 * changes state, and it records where the next flight starts. Advance plays a flight and calls
 * SetState when it lands.
 */
namespace Palvane.Game;

/// <summary>Another way to steer: the brush flies to the pointer on a press, stays under it, and flies back to rest.</summary>
public sealed class FingerCenteredBrush : BrushBase
{
    private const float FallbackDepth = 10f;

    public Vector3 deviceVisualOffset = new(0f, -1f, 0f);

    /// <summary>How far above the pointer the brush paints, in centimetres, so that a finger does not hide it.</summary>
    public float touchOffset;

    private readonly BrushMoveSetup moveToPaint = new(0.15f, BrushState.ReadyToPaint);
    private readonly BrushMoveSetup moveToRest = new(0.3f, BrushState.Resting);
    private Vector3 startPosition;
    private Quaternion startRotation;
    private float moveTime;
    /// <summary>
    /// Distance from the camera at the last hit on the paint mask. It outlives a stroke, so a
    /// pointer that slips off the shoe keeps the brush at the same depth.
    /// </summary>
    private float? lastDepth;

    public enum BrushState
    {
        /// <summary>
        /// Zero, so a new brush is at rest without any call to SetState.
        /// </summary>
        Resting = 0,
        MovingToRest = 1,
        MovingToPaint = 2,
        ReadyToPaint = 3,
    }

    public BrushState State { get; private set; }

    public static FingerCenteredBrush Build(Transform parent)
    {
        var brush = new FingerCenteredBrush();
        brush.Assemble("Finger Brush", parent, scrubsDirt: false);
        // The rest point hangs from the parent and not from the brush, so it stays put while the
        // brush flies.
        brush.moveToRest.targetTransform = new SceneObject("Brush Rest", parent).Transform;
        brush.moveToRest.targetTransform.LocalPosition = brush.Transform.LocalPosition;
        return brush;
    }

    public override void ApplyConfig(BrushAccessoryData newBrush)
    {
        base.ApplyConfig(newBrush);
        // The offset goes on the container, since the base call resets the local transform of the
        // model inside it.
        visualContainer.LocalPosition = deviceVisualOffset + newBrush.VisualOffset;
    }

    protected override void Update()
    {
        if (CurrentCamera is not { } camera)
        {
            return;
        }

        // TrackPointer stands first so that it runs on frames without a press too. Were it
        // skipped, the next delta would span all the movement since its last call.
        bool isHeld = TrackPointer(camera, out Vector3 delta) && Input.IsHeld;
        // Only a fresh press starts a flight. A pointer already held when it enters the area does
        // nothing, but a press during the flight back turns the brush around from where it is.
        if (isHeld && Input.WasPressed)
        {
            SetState(BrushState.MovingToPaint);
        }
        else if (!isHeld && State is BrushState.MovingToPaint or BrushState.ReadyToPaint)
        {
            SetState(BrushState.MovingToRest);
        }

        switch (State)
        {
            case BrushState.MovingToPaint:
                // Worked out again each frame, so the flight ends under a pointer that has moved
                // since the press.
                moveToPaint.FixedTarget = PointUnderFinger(camera);
                moveToPaint.FixedTargetRotation = Quaternion.Euler(DefaultRotation);
                Advance(moveToPaint);
                break;
            case BrushState.ReadyToPaint:
                SetPosition(PointUnderFinger(camera), CalculateTargetRotation(delta));
                break;
            case BrushState.MovingToRest:
                Advance(moveToRest);
                break;
        }
    }

    private void SetState(BrushState state)
    {
        State = state;
        startPosition = Transform.Position;
        startRotation = rotationTarget.Rotation;
        moveTime = 0f;
        // The tip touches only after landing, so neither flight leaves paint.
        tip.IsPressed = state == BrushState.ReadyToPaint;
        ShowPaintFX(tip.IsPressed);
    }

    private void Advance(BrushMoveSetup move)
    {
        moveTime += Time.Delta;
        // For the 0.15 second flight, 0.06 seconds in gives the curve 0.4. From 0.15 on, the clamp
        // holds it at 1, where the curve ends at 1 and the flight lands.
        float progress = move.curve.Evaluate(Maths.Clamp01(moveTime / move.duration));
        Transform.Position = Vector3.Lerp(startPosition, move.TargetPosition, progress);
        rotationTarget.Rotation = Quaternion.Slerp(startRotation, move.TargetRotation, progress);
        if (progress >= 1f)
        {
            SetState(move.targetState);
        }
    }

    private Vector3 PointUnderFinger(Camera camera)
    {
        // Centimetres become pixels here: an offset of 1.5 at 60 pixels per centimetre aims 90
        // pixels above the pointer.
        Vector2 point = Input.PointerPosition + Vector2.UnitY * touchOffset * Display.PixelsPerCentimetre;
        if (Physics.Raycast(camera.ScreenPointToRay(point), out RaycastHit hit, layers: paintMask))
        {
            lastDepth = camera.WorldToScreenPoint(hit.Point).Z;
        }

        // On a miss the last depth is used, or FallbackDepth if nothing has been hit yet.
        return camera.ScreenToWorldPoint(new Vector3(point, lastDepth ?? FallbackDepth));
    }
}
