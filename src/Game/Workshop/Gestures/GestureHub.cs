/*
 * Owns the gesture recognizers and handles their lifetime: Wake sets their thresholds and
 * registers them, and OnDestroy takes the same instances out again. It also turns a screen point
 * into the 3D or 2D collider beneath it, seen through RayCamera, which a subclass may replace.
 * Raising events is left to the generic subclass, which hooks its handlers up before it calls this
 * Wake.
 */
namespace Palvane.Managers;

/// <summary>Keeps the seven recognizers registered for as long as it lives, and finds what lies under a touch.</summary>
public abstract class GestureHub : Component
{
    private static readonly Vector2 DesignResolution = new(360f, 640f);

    public LayerMask ignoreLayers;

    /// <summary>In centimetres, like <see cref="minPanDistance"/>.</summary>
    public float minSwipeDistance = 0.8f;

    public float minPanDistance = 0.01f;

    protected readonly TapGesture tapRecognizer = new();
    protected readonly PanGesture panRecognizer = new();
    protected readonly LongPressGesture longPressRecognizer = new() { MinDuration = 0.01f, AllowedMovementCm = 0.2f };
    protected readonly RotationGesture rotationRecognizer = new();
    protected readonly SwipeGesture swipeRecognizer = new();
    protected readonly PinchGesture pinchRecogniser = new();
    protected readonly TapGesture doubletapRecogniser = new()
    {
        MaxDuration = 0.3f,
        MaxMovementCm = 1f,
        TapsRequired = 2,
        TouchesRequired = 1,
    };

    /// <summary>The camera through which touches reach into the scene.</summary>
    protected virtual Camera? RayCamera => Camera.Main;

    /// <summary>In the order in which they hear of a touch.</summary>
    private Gesture[] Recognizers =>
        [
            tapRecognizer,
            panRecognizer,
            longPressRecognizer,
            rotationRecognizer,
            swipeRecognizer,
            pinchRecogniser,
            doubletapRecogniser,
        ];

    /// <summary>
    /// Drops whatever the recognizers are tracking but leaves them registered, so the next touch is
    /// heard as usual.
    /// </summary>
    public void ForceResetTouches() => Array.ForEach(Recognizers, recognizer => recognizer.Reset());

    protected static Vector2 ConvertSwipeDirection(SwipeDirection direction) =>
        direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            SwipeDirection.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    protected override void Wake()
    {
        Gestures.DesignResolution = DesignResolution;
        // The distances are copied only here, so a change to either field after Wake does not
        // reach the recognizers.
        panRecognizer.MinDistanceCm = minPanDistance;
        swipeRecognizer.MinDistanceCm = minSwipeDistance;
        Array.ForEach(Recognizers, Gestures.Add);
    }

    protected override void OnDestroy() => Array.ForEach(Recognizers, Gestures.Remove);

    /// <summary>
    /// Null means either that there is no camera or that the ray hit nothing. The mask is inverted
    /// because it names the layers to skip: a mask of binary 100 leaves out layer 2 alone.
    /// </summary>
    protected Collider? ColliderUnder(Vector2 screenPoint) =>
        RayCamera is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(screenPoint), out RaycastHit hit, layers: ~ignoreLayers)
            ? hit.Collider
            : null;

    /// <summary>
    /// Tests a single point in the plane of the 2D colliders instead of casting a ray, so depth
    /// plays no part.
    /// </summary>
    protected Collider2D? FlatColliderUnder(Vector2 screenPoint) =>
        RayCamera is { } camera
            ? Physics.ColliderAt(camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f)).XY, ~ignoreLayers)
            : null;
}
