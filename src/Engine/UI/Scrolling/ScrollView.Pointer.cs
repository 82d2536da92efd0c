namespace Palvane.Engine;

// Dragging and the wheel.
public partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 64f;

    /// <summary>How closely content that is pulled past its end follows the pointer at first.</summary>
    private const float StretchGive = 0.55f;

    /// <summary>How quickly the measured speed follows the pointer's, per second.</summary>
    private const float SpeedTracking = 24f;

    /// <summary>The outer view that has the present drag.</summary>
    [NotCopied]
    private ScrollView? borrower;

    private Vector2 pointerAtGrab;
    private Vector2 contentAtGrab;

    /// <summary>Takes the drags that run across this view. The nearest view above unless one is set.</summary>
    public ScrollView? ParentScroll
    {
        get => field.Exists() ? field : Transform.Parent?.GetComponentInParent<ScrollView>();
        set;
    }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    public virtual void OnDragPossible(PointerEvent pointer)
    {
        StopMovement();
        ParentScroll?.OnDragPossible(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Vector2 travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        borrower = OuterViewFor(travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
        if (borrower is not null)
        {
            borrower.OnBeginDrag(pointer);
        }
        else if (pointer.PositionIn(Viewport) is { } point)
        {
            (IsDragging, pointerAtGrab, contentAtGrab) = (true, point, Content.AnchoredPosition);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        borrower?.OnDrag(pointer);
        if (IsDragging && pointer.PositionIn(Viewport) is { } point)
        {
            Content.AnchoredPosition = contentAtGrab + (point - pointerAtGrab) * Freedom;
            Vector2 overshoot = Overshoot;
            Content.AnchoredPosition += Stretch(overshoot) - overshoot;
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        borrower?.OnEndDrag(pointer);
        (IsDragging, borrower) = (false, null);
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (OuterViewFor(Axis.Vertical) is { } outer)
        {
            outer.OnWheel(pointer);
            return;
        }

        // Turning the wheel away shows what is above, or to the left. It never stretches the content.
        Vector2 direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        Vector2 goal = Offset - wheelTravel - direction * pointer.WheelNotches * UnitsPerNotch;
        if (Movement != ScrollMovement.Unrestricted)
        {
            goal = Vector2.Clamp(goal, Vector2.Zero, Range);
        }

        (Velocity, wheelTravel) = (Vector2.Zero, (Offset - goal) * Freedom);
    }

    private ScrollView? OuterViewFor(Axis axis) =>
        Freedom.Along(axis) == 0f && ParentScroll is { IsActiveAndEnabled: true } outer ? outer : null;

    /// <summary>The further it is pulled the less the content gives, and never a whole viewport.</summary>
    private Vector2 Stretch(Vector2 pull)
    {
        Vector2 given = pull * StretchGive;
        return given / (Vector2.One + Vector2.Abs(given) / Vector2.Max(Viewport.Size, Vector2.One));
    }

    private void MeasureDragSpeed(float seconds)
    {
        if (seconds > 0f)
        {
            Vector2 speed = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, speed, Decay(SpeedTracking, seconds));
        }
    }
}
