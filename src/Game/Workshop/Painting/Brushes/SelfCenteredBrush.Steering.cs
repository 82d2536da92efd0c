/*
 * Turns pointer motion into a target for the brush. MoveBrush is the core: it notes the old
 * position, reads the pointer, moves the target by the finger's step, settles it on the shoe,
 * decides whether this counts as painting and then moves the brush. Update calls it while the
 * brush is held, and ToggleControl calls it on taking the brush and when a stroke ends in a quick
 * release. The order matters, because later steps read targetPosition and justControlled as the
 * earlier ones left them.
 */
namespace Palvane.Game;

// How the pointer moves the brush.
public sealed partial class SelfCenteredBrush
{
    private const int StillPositionCount = 5;
    private const float StillDistance = 0.05f;

    /// <summary>The pointer's motion is measured this far in front of the camera.</summary>
    private const float FingerDepth = 10f;

    private const float RayLength = 100f;

    /// <summary>
    /// Oldest first. There is room for one more than is kept, because a position is added before
    /// the oldest is removed.
    /// </summary>
    private readonly List<Vector3> prevBrushPositions = new(StillPositionCount + 1);
    private float tipOffset = 0.2f;

    /// <summary>In degrees a frame.</summary>
    private readonly float verticalRotationSpeed = 5f;

    private float deltaMultiplier = 1f;
    private bool canTeleport = true;
    private Vector3 defaultPosition;
    private Vector3 lastFingerPosition;
    private Vector3 lastCameraPosition;
    private Vector3 targetPosition;
    private Vector3 targetRotation;

    public void ResetToDefaultPosition()
    {
        Transform.Position = targetPosition = defaultPosition;
        lastFingerPosition = defaultPosition with { Z = FingerDepth };
        // Until five positions are stored again, HasBrushStayedStill answers no, so a freshly
        // loaded brush counts as moving.
        prevBrushPositions.Clear();
    }

    public override Vector3 CalculateTargetRotation(Vector3 delta)
    {
        if (!CameraManager.Instance.Exists() || CurrentCamera is not { } camera)
        {
            return Vector3.Zero;
        }

        bool isInLowerHalf = camera.WorldToScreenPoint(Transform.Position).Y <= camera.PixelSize.Y / 2f;
        float wantedPitch = isInLowerHalf ? verticalRotationTargets.X : verticalRotationTargets.Y;
        float pitch = rotationTarget.LocalEulerAngles.X;
        // Angles above 180 are made negative so that the turn takes the short way: 350 becomes -10
        // and reaches a target of 10 in four calls of 5 degrees.
        pitch = Maths.MoveTowards(pitch > 180f ? pitch - 360f : pitch, wantedPitch, verticalRotationSpeed);
        // The base supplies the sideways lean and keeps its smoothing up to date. Its pitch is
        // replaced entirely by the one for this half of the screen.
        return base.CalculateTargetRotation(delta) with { X = pitch };
    }

    public bool TryGetTouchPosOnShoe(Vector3 touchPosition, out Vector3 result, Vector3 fallback)
    {
        // Set before the ray is cast, so a caller may ignore the return value and still get a
        // usable position.
        result = fallback;
        if (
            CurrentCamera is not { } camera
            || !Physics.Raycast(camera.ScreenPointToRay(touchPosition.XY), out RaycastHit hit, RayLength, paintMask)
        )
        {
            return false;
        }

        result = hit.Point;
        return true;
    }

    private static Vector3 FingerPoint(Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorldPoint(new Vector3(screenPoint, FingerDepth));

    private void MoveBrush()
    {
        // Comes before the early returns and before the move, so IsBrushPainting is judged by the
        // positions up to the previous step.
        StoreCurrentPosition();
        if (CurrentCamera is not { } camera)
        {
            Log.Error("SelfCentredBrush :: Cannot move brush when there is no main camera");
            return;
        }

        if (!UIManager.Instance.InGameScreen.IsActiveView())
        {
            Lift();
            return;
        }

        bool isInSafeArea = TrackPointer(camera, out Vector3 delta);
        // On taking the brush, the delta would span the pointer's jump since it was last tracked
        // and throw the brush into a lean. FollowFinger clears justControlled, so this has to come
        // before it.
        targetRotation = CalculateTargetRotation(justControlled ? Vector3.Zero : delta);
        IsSteered = isInSafeArea && !IsInterfaceInUse;
        // Set before FollowFinger, which may already send the tip along the pointer's trail.
        tip.IsPressed = IsSteered && HasSectionIfNeeded;

        FollowFinger(camera, isInSafeArea);
        // SettleOnShoe runs only inside the safe area, as the && skips it otherwise. It also
        // corrects the target's depth, so it must come before SetPosition.
        SetIsPainting(isInSafeArea && CountsAsPainting(isOverShoe: SettleOnShoe()));
        SetPosition(targetPosition, targetRotation);
    }

    private void FollowFinger(Camera camera, bool isInSafeArea)
    {
        // If only the camera moves, this point moves with it. Shifting the previous point by the
        // same amount makes the difference zero.
        Vector3 finger = FingerPoint(camera, Input.PointerPosition);

        // The camera moves in while a section is picked, which must not drag the brush off a narrow one.
        Vector3 previousFinger = lastFingerPosition + camera.Transform.Position - lastCameraPosition;
        lastFingerPosition = finger;
        lastCameraPosition = camera.Transform.Position;
        // Starts again from where the brush really is, so any distance that SetPosition cut off is
        // dropped and not made up later.
        targetPosition = Transform.Position;

        if (justControlled)
        {
            // The first step after taking the brush has no previous finger position worth
            // comparing with. It jumps to the shoe under the pointer, or stays where it is if
            // jumping is off or the ray misses.
            justControlled = false;
            if (canTeleport)
            {
                TryGetTouchPosOnShoe(new Vector3(Input.PointerPosition, 0f), out targetPosition, Transform.Position);
            }
        }
        else if (isInSafeArea)
        {
            // Has to run before the target moves, because it adds each trail point's motion to the
            // target's starting place.
            TraceTrail(camera, previousFinger, finger);
            targetPosition += (finger - previousFinger) * deltaMultiplier;
        }
    }

    /// <summary>Takes the tip along the pointer's whole path, so that a slow frame does not cut a curve short.</summary>
    private void TraceTrail(Camera camera, Vector3 from, Vector3 to)
    {
        // Taking the brush steps it once already, so a frame's trail may have been travelled.
        if (Vector3.DistanceSquared(from, to) < 1e-10f)
        {
            // The limit is a squared distance, so it stands for 0.00001 units.
            return;
        }

        for (int step = 0; step < Input.PointerTrail.Count; step++)
        {
            // Each point is measured from the same start, not from the point before. With a
            // multiplier of 2, points at 0.1 and 0.3 send the tip 0.2 and then 0.6 from the
            // target.
            Vector3 motion = (FingerPoint(camera, Input.PointerTrail[step]) - from) * deltaMultiplier;
            tip.TravelTo(LevelManager.Instance.GetClampedBrushPos(targetPosition + motion));
        }
    }

    /// <returns>Whether there is any shoe behind the target.</returns>
    private bool SettleOnShoe()
    {
        // Looks straight along the Z axis through the target and not from the camera, so only the
        // depth changes. A hit at Z 3 with an offset of 0.2 puts the target at 3.2, and a miss
        // leaves it alone.
        var ray = new Ray(targetPosition with { Z = 0f }, Vector3.Forward);
        bool isOverShoe = Physics.Raycast(ray, out RaycastHit hit, RayLength, paintMask);
        if (isOverShoe)
        {
            targetPosition.Z = hit.Point.Z + tipOffset;
        }

        return isOverShoe;
    }

    private bool CountsAsPainting(bool isOverShoe)
    {
        // Nothing is selected while cleaning: there, all of the shoe is the work.
        bool isOverWork = needsSectionSelectedToPaint ? hoveringSelectedSection : isOverShoe;
        // Off the shoe, only a brush that works while held still can count, and only when painting
        // with the selected section hovered. When cleaning, isOverWork is already false there.
        bool isWorking = isOverShoe ? IsBrushPainting : currentHapticAndFXType == BrushSettingType.OnWhileControlled;
        return HasSectionIfNeeded && isOverWork && isWorking;
    }

    private void StoreCurrentPosition()
    {
        prevBrushPositions.Add(Transform.Position);
        if (prevBrushPositions.Count > StillPositionCount)
        {
            prevBrushPositions.RemoveAt(0);
        }

        IsBrushPainting = currentHapticAndFXType == BrushSettingType.OnWhileControlled || !HasBrushStayedStill();
    }

    private bool HasBrushStayedStill()
    {
        // Compares neighbouring positions, not the ends: steps of 0.04 count as still even though
        // four of them add up to 0.16.
        for (int i = 1; i < prevBrushPositions.Count; i++)
        {
            if (Vector3.Distance(prevBrushPositions[i - 1], prevBrushPositions[i]) > StillDistance)
            {
                return false;
            }
        }

        return prevBrushPositions.Count == StillPositionCount;
    }
}
