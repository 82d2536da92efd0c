namespace Palvane.Game;

/// <summary>The input of the boxing stage: a press opens the box or takes a shoe, which falls when it is let go.</summary>
public sealed class BoxingStateController : DragListener
{
    private const float LiftSeconds = 0.15f;
    private const int MostHits = 32;

    private readonly RaycastHit[] hits = new RaycastHit[MostHits];

    private bool isPanning;
    private Vector2 panPoint;
    private Shoe? currentControlledShoe;
    private Routine? OnPanFixedUpdateRoutine;

    public LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;

    private static Camera Camera => CameraManager.Instance.CurrentMainCamera;

    public void ControlShoeForBoxing(Shoe shoe, Vector2 touchPos)
    {
        currentControlledShoe = shoe;

        // The pan of a frame is heard before its press, so a drag may already have said where the pointer went.
        if (!isPanning)
        {
            panPoint = touchPos;
        }

        shoe.ControlShoe();

        Transform held = shoe.Transform;
        Tween
            .Between(
                held.Position.Y,
                WorkshopLayout.CarryHeight,
                LiftSeconds,
                height => held.Position = held.Position with { Y = height }
            )
            .SetTarget(this);
        CarryWhilePanning();
    }

    protected override void OnPress(Vector2 longPressLocation)
    {
        if (UIManager.Instance.AccessoriesScreen.IsActiveView())
        {
            return;
        }

        int count = Physics.RaycastAll(Camera.ScreenPointToRay(longPressLocation), hits);
        if (FindFreeShoe(hits.AsSpan(0, count)) is { } shoe)
        {
            UIManager.Instance.InGameScreen.NextBoxingTutorialStep();
            ControlShoeForBoxing(shoe, longPressLocation);
        }
        else if (count > 0 && hits[0].Collider.GetComponent<ShoeBox>() is { } box)
        {
            box.OpenBox();
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.MediumImpact);
        }
    }

    protected override void OnPressComplete()
    {
        if (!isPanning)
        {
            DropHeldShoe();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPanning = false;
    }

    protected override void OnPan(PanGesture gesture)
    {
        panPoint = gesture.EndPoint;
        isPanning = true;
        CarryWhilePanning();
    }

    protected override void OnPanComplete(PanGesture gesture)
    {
        isPanning = false;
        DropHeldShoe();
    }

    /// <summary>Looks past whatever is in front, or a shoe dropped on the other could make it unreachable.</summary>
    private static Shoe? FindFreeShoe(ReadOnlySpan<RaycastHit> underPointer)
    {
        foreach (RaycastHit hit in underPointer)
        {
            if (hit.Collider.GetComponentInChildren<ShoeColliderMessenger>() is { CanControl: true } messenger)
            {
                return messenger.Shoe;
            }
        }

        return null;
    }

    private static bool IsBlocked(Shoe shoe, Vector3 movement) =>
        shoe.CollidedShoe.Exists()
        && Vector3.Dot(shoe.CollidedShoe.Transform.Position - shoe.Transform.Position, movement) > 0f;

    /// <summary>A held shoe follows the drag, whether the drag began before the shoe was taken or after.</summary>
    private void CarryWhilePanning()
    {
        if (isPanning && currentControlledShoe.Exists() && OnPanFixedUpdateRoutine is not { IsRunning: true })
        {
            OnPanFixedUpdateRoutine = StartRoutine(CR_Carry());
        }
    }

    /// <summary>Moves in time with the physics, so that the shoe stops as soon as it touches the other.</summary>
    private IEnumerator CR_Carry()
    {
        yield return Wait.PhysicsStep;
        while (isPanning && currentControlledShoe.Exists())
        {
            FollowPointer(currentControlledShoe);
            yield return Wait.PhysicsStep;
        }
    }

    private void FollowPointer(Shoe shoe)
    {
        Vector3 position = shoe.Transform.Position;
        float depth = Vector3.Distance(position, Camera.Transform.Position);
        Vector3 wanted = Camera.ScreenToWorldPoint(new Vector3(panPoint, depth)) with { Y = position.Y };
        if (!IsBlocked(shoe, wanted - position))
        {
            XZBounds bounds = LevelManager.Instance.BoxingBounds;
            shoe.Transform.Position = wanted with
            {
                X = Maths.Clamp(wanted.X, bounds.Left, bounds.Right),
                Z = Maths.Clamp(wanted.Z, bounds.Front, bounds.Back),
            };
        }
    }

    private void DropHeldShoe()
    {
        if (currentControlledShoe.Exists())
        {
            this.KillTweens(complete: true);
            currentControlledShoe.DropShoe();
        }

        currentControlledShoe = null;
    }
}
