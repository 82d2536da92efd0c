/*
 * Each frame Dispatch finds the front graphic under the pointer, updates the hovered objects,
 * moves the current press along and passes on the wheel. A Press remembers which objects were
 * pressed, may be clicked and may be dragged, so later events reach them even when the pointer is
 * elsewhere. Once a drag starts, the press can no longer end as a click. The selection is kept
 * here too and is told to the Selectable components concerned.
 */
namespace Palvane.Engine;

/// <summary>Turns the pointer into events for the interface, once a frame, before components update.</summary>
public sealed class EventSystem
{
    private const float DragThresholdInCentimetres = 0.13f;

    private readonly List<SceneObject> hovered = [];
    private Graphic? underPointer;
    private Press? press;

    private EventSystem() { }

    public static EventSystem Current { get; } = new();

    /// <summary>While false, the interface hears nothing of the pointer.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>A press selects the control under it; a press elsewhere clears the selection.</summary>
    public SceneObject? SelectedObject
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public bool IsPointerOverInterface => underPointer is not null;

    /// <summary>
    /// Built anew at each use, so an event carries the state at the moment it is sent. During a
    /// press, the press position and any camera it recorded stay fixed.
    /// </summary>
    private PointerEvent Pointer =>
        new(
            Input.PointerPosition,
            press?.Position ?? Input.PointerPosition,
            Input.PointerDelta,
            Input.WheelNotches,
            underPointer?.SceneObject,
            press?.Camera ?? underPointer?.GetComponentInParent<Canvas>()?.Camera,
            press is { IsDragging: true }
        );

    public void Select(SceneObject? target)
    {
        SceneObject? previous = SelectedObject;
        if (target != previous)
        {
            // Stored before anyone is told, because the controls work out their state from
            // SelectedObject.
            SelectedObject = target;
            previous?.GetComponent<Selectable>()?.SetSelected(false);
            target?.GetComponent<Selectable>()?.SetSelected(true);
        }
    }

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        Graphic? front = null;
        int frontOrder = int.MinValue;
        foreach (Camera camera in Camera.Running)
        {
            // Only a hit raises frontOrder, so a camera that finds nothing hides none behind it.
            // Between equal orders the later camera wins.
            if (camera.Target is null && camera.Order >= frontOrder && Raycast(camera, screenPoint) is { } hit)
            {
                (front, frontOrder) = (hit, camera.Order);
            }
        }

        return front;
    }

    internal void Dispatch()
    {
        // When disabled, nothing is under the pointer: hovered objects get their exit events, and
        // a held press ends below without clicking the object it began on.
        underPointer = Enabled ? Raycast(Input.PointerPosition) : null;
        UpdateHover();

        if (Input.WasPressed && Enabled)
        {
            BeginPress();
        }
        else if (press is not null && Input.IsHeld && Enabled)
        {
            ContinuePress(press);
        }
        else if (press is not null)
        {
            EndPress(press);
        }

        if (Input.WheelNotches != 0f && Handlers.Nearest<IWheelHandler>(underPointer?.SceneObject) is { } scrolled)
        {
            Handlers.Send<IWheelHandler>(scrolled, Pointer, static (handler, e) => handler.OnWheel(e));
            // The event already carries the notches; clearing them keeps later readers of the
            // input from scrolling as well.
            Input.WheelNotches = 0f;
        }
    }

    private static Graphic? Raycast(Camera camera, Vector2 screenPoint)
    {
        // Canvases later in the list are tried first, and one without a raycaster is passed over.
        for (int i = camera.Overlays.Count - 1; i >= 0; i--)
        {
            if (
                camera.Overlays[i] is Canvas canvas
                && canvas.IsSeenBy(camera)
                && canvas.GetComponent<GraphicRaycaster>()?.Cast(camera.ScreenPointToRay(screenPoint)) is { } hit
            )
            {
                return hit;
            }
        }

        return null;
    }

    private void UpdateHover()
    {
        // Runs backwards so that removing an entry skips none. Moving between two children of one
        // parent leaves the parent in the list, so it gets neither exit nor enter.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            SceneObject left = hovered[i];
            if (underPointer is null || !underPointer.Transform.IsChildOf(left.Transform))
            {
                hovered.RemoveAt(i);
                Handlers.Send<IPointerExitHandler>(left, Pointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        for (Transform? node = underPointer?.Transform; node is not null; node = node.Parent)
        {
            SceneObject entered = node.SceneObject;
            if (!hovered.Contains(entered))
            {
                hovered.Add(entered);
                Handlers.Send<IPointerEnterHandler>(entered, Pointer, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    private void BeginPress()
    {
        SceneObject? target = underPointer?.SceneObject;
        SceneObject? control = Handlers.Nearest<Selectable>(target);
        SceneObject? clicked = Handlers.Nearest<IPointerClickHandler>(target);
        // An object that handles only clicks still counts as pressed, so that BeginDrag can
        // compare it with the dragged object.
        press = new Press(Input.PointerPosition, Pointer.Camera)
        {
            Pressed = Handlers.Nearest<IPointerDownHandler>(target) ?? clicked,
            Clicked = clicked,
            Dragged = Handlers.Nearest<IDragHandler>(target),
        };

        // Selection comes before the down event, so a control's own down handler has the last
        // word, as with an input field's caret. A press on a control that is not interactable
        // clears the selection.
        Select(control?.GetComponent<Selectable>() is { IsInteractable: true } ? control : null);
        Handlers.Send<IPointerDownHandler>(press.Pressed, Pointer, static (handler, e) => handler.OnPointerDown(e));
        Handlers.Send<IDragHandler>(press.Dragged, Pointer, static (handler, e) => handler.OnDragPossible(e));
    }

    private void ContinuePress(Press held)
    {
        if (held.Dragged is null || Input.PointerDelta == Vector2.Zero)
        {
            return;
        }

        // Measured from where the press began, not from the last frame, and in centimetres, so the
        // threshold is the same length on any screen density. At 100 pixels per centimetre it is
        // 13 pixels.
        float travel = Vector2.Distance(held.Position, Input.PointerPosition) / Display.PixelsPerCentimetre;
        if (!held.IsDragging && travel >= DragThresholdInCentimetres)
        {
            BeginDrag(held);
        }

        // Not an else: the frame that begins the drag also sends its first OnDrag.
        if (held.IsDragging)
        {
            Handlers.Send<IDragHandler>(held.Dragged, Pointer, static (handler, e) => handler.OnDrag(e));
        }
    }

    private void BeginDrag(Press held)
    {
        held.IsDragging = true;
        held.Clicked = null;
        Handlers.Send<IDragHandler>(held.Dragged, Pointer, static (handler, e) => handler.OnBeginDrag(e));
        // A button inside a dragged list is let go at once, while an object that is itself dragged
        // keeps its press until the end.
        if (held.Pressed != held.Dragged)
        {
            LetGo(held);
        }
    }

    private void EndPress(Press ended)
    {
        // Does nothing if BeginDrag already let go, since Pressed is then null; the up event is
        // thus sent once per press.
        LetGo(ended);
        if (ended.IsDragging)
        {
            Handlers.Send<IDragHandler>(ended.Dragged, Pointer, static (handler, e) => handler.OnEndDrag(e));
        }
        else if (ended.Clicked == Handlers.Nearest<IPointerClickHandler>(underPointer?.SceneObject))
        {
            Handlers.Send<IPointerClickHandler>(
                ended.Clicked,
                Pointer,
                static (handler, e) => handler.OnPointerClick(e)
            );
        }

        // Cleared last, because the events above read the press position, camera and drag flag
        // from it.
        press = null;
    }

    private void LetGo(Press held)
    {
        Handlers.Send<IPointerUpHandler>(held.Pressed, Pointer, static (handler, e) => handler.OnPointerUp(e));
        held.Pressed = null;
    }

    /// <summary>One press, and the objects that its events go to.</summary>
    private sealed record Press(Vector2 Position, Camera? Camera)
    {
        public SceneObject? Pressed { get; set; }
        public SceneObject? Clicked { get; set; }
        public SceneObject? Dragged { get; init; }
        public bool IsDragging { get; set; }
    }
}
