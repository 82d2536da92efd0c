/*
 * Translates each recognizer's callbacks into static events that listeners can join without
 * holding a reference to the hub. Wake connects the handlers, and from then on a gesture runs from
 * recognizer to private handler to event. Taps and long presses also look up the collider under
 * the touch and raise a second event if there is one. Because the events are static members of a
 * generic class, GestureManager and ShoeGestureManager do not hear each other's listeners.
 */
namespace Palvane.Managers;

/// <summary>
/// Raises what the recognizers find as static events, of which each kind of hub has a set of its own. They outlive
/// the hub, so listeners unsubscribe themselves. Points are in screen pixels.
/// </summary>
public abstract class GestureHub<THub> : GestureHub
    where THub : GestureHub<THub>
{
    public delegate void TapDelegate(Vector2 tapLocation);
    public delegate void ColliderTappedDelegate(Collider target);
    public delegate void ColliderTapped2DDelegate(Collider2D target);
    public delegate void LongPressDelegate(Vector2 longPressLocation);
    public delegate void ColliderPressedDelegate(Collider target);
    public delegate void PressCompleteDelegate();
    public delegate void RotateDelegate(float deltaRotation, float totalRotation);
    public delegate void SwipeDelegate(Vector2 startPosition, Vector2 endPosition, Vector2 direction);
    public delegate void PanDelegate(PanGesture gesture);
    public delegate void PanCompleteDelegate(PanGesture gesture);
    public delegate void PinchDelegate(PinchGesture gesture);
    public delegate void PinchCompelteDelegate(PinchGesture gesture);
    public delegate void DoubleTapDelegate(TapGesture gesture);

    public static event TapDelegate? OnTap;
    public static event ColliderTappedDelegate? OnColliderTapped;
    public static event ColliderTapped2DDelegate? OnColliderTapped2D;
    public static event LongPressDelegate? OnLongPress;
    public static event ColliderPressedDelegate? OnColliderPressed;
    public static event PressCompleteDelegate? OnPressComplete;
    public static event RotateDelegate? OnRotate;
    public static event SwipeDelegate? OnSwipe;
    public static event PanDelegate? OnPan;
    public static event PanCompleteDelegate? OnPanComplete;
    public static event PinchDelegate? OnPinch;
    public static event PinchCompelteDelegate? OnPinchCompelte;
    public static event DoubleTapDelegate? OnDoubleTap;

    protected override void Wake()
    {
        tapRecognizer.Recognized += ProcessTap;
        panRecognizer.Recognized += ProcessPan;
        panRecognizer.Completed += PanComplete;
        longPressRecognizer.Recognized += ProcessLongPress;
        longPressRecognizer.Completed += PressComplete;
        rotationRecognizer.Recognized += ProcessRotation;
        swipeRecognizer.Recognized += ProcessSwipe;
        pinchRecogniser.Recognized += ProcessPinch;
        pinchRecogniser.Completed += PinchComplete;
        doubletapRecogniser.Recognized += ProcessDoubleTap;
        // The base registers the recognizers, so it comes last: by the time a touch can arrive,
        // the handlers are in place.
        base.Wake();
    }

    /// <summary>
    /// One tap can raise three events: first the bare location, then the 3D collider, then the 2D
    /// one. The colliders are looked up after the OnTap listeners have run, so a listener that
    /// moves the camera or an object changes what is found.
    /// </summary>
    private void ProcessTap(TapGesture gesture)
    {
        OnTap?.Invoke(gesture.TouchLocation);
        if (ColliderUnder(gesture.TouchLocation) is { } solid)
        {
            OnColliderTapped?.Invoke(solid);
        }

        if (FlatColliderUnder(gesture.TouchLocation) is { } flat)
        {
            OnColliderTapped2D?.Invoke(flat);
        }
    }

    /// <summary>
    /// Unlike a tap, a press looks for 3D colliders only. The location event comes first and is
    /// raised even when nothing lies under the touch.
    /// </summary>
    private void ProcessLongPress(LongPressGesture gesture)
    {
        OnLongPress?.Invoke(gesture.TouchLocation);
        if (ColliderUnder(gesture.TouchLocation) is { } solid)
        {
            OnColliderPressed?.Invoke(solid);
        }
    }

    private static void PressComplete(LongPressGesture gesture) => OnPressComplete?.Invoke();

    private static void ProcessRotation(RotationGesture gesture) =>
        OnRotate?.Invoke(gesture.DeltaRotation, gesture.TotalRotation);

    /// <summary>
    /// The direction becomes a unit vector along one axis, so an upward swipe gives (0, 1) whatever
    /// its length; a direction outside the four gives zero.
    /// </summary>
    private static void ProcessSwipe(SwipeGesture gesture) =>
        OnSwipe?.Invoke(gesture.StartPoint, gesture.EndPoint, ConvertSwipeDirection(gesture.Direction));

    private static void ProcessPan(PanGesture gesture) => OnPan?.Invoke(gesture);

    private static void PanComplete(PanGesture gesture) => OnPanComplete?.Invoke(gesture);

    private static void ProcessPinch(PinchGesture gesture) => OnPinch?.Invoke(gesture);

    private static void PinchComplete(PinchGesture gesture) => OnPinchCompelte?.Invoke(gesture);

    private static void ProcessDoubleTap(TapGesture gesture) => OnDoubleTap?.Invoke(gesture);
}
