/*
 * Turns the gesture events of ShoeGestureManager into local movement: a pinch goes through
 * PinchDetected to Zoom, and a drag through PanDetected. The depth of the zoom is kept in
 * _currentZoomMovement and doubles as the local z, so zero means zoomed out. The first Zoom of a
 * pinch records where it began, and PinchComplete clears that mark so that the next pinch records
 * anew. Drags have no effect until there is some zoom.
 */
namespace Palvane.Game;

/// <summary>
/// Moves a camera towards the point under a pinch and, while zoomed in, pans it. At rest it sits at its parent's
/// origin. Subclasses set the limits.
/// </summary>
public class ZoomableCamera : Component
{
    private const float PinchRayLength = 100f;
    private const float SpringBackSeconds = 0.3f;

    protected Camera _camera = null!;
    protected Transform _transform = null!;
    protected float _maximumZoomMovement = 25f;

    /// <summary>A pinch that ends below this zoom springs back.</summary>
    protected float _autoResetThreshold = 5f;

    protected float _baseZoomMultiplier = 0.1f;
    protected LayerMask _zoomPointLayerMask;

    /// <summary>World units to a pixel.</summary>
    protected float _panMultiplier = 0.01f;

    /// <summary>Inches that a drag must travel to count as <see cref="IsPanning"/>.</summary>
    protected float _panThreshold = 10f;

    protected float _zDistance = 50f;

    private Vector3 _currentPinchTarget;
    private float _currentZoomMovement;
    private float _zoomOnPinchStart;
    private Vector3 _positionOnPinchStart;
    private bool _hasInitializedZoom;

    public bool IsZoomedIn => _currentZoomMovement > 0f;
    public Camera Camera => _camera;
    public bool IsPanning { get; set; }

    protected virtual bool CanPanLeft => true;
    protected virtual bool CanPanRight => true;
    protected virtual bool CanPanUp => true;

    /// <summary>Unlike the other three, this holds the camera while it is true.</summary>
    protected virtual bool CanPanDown => true;

    protected virtual bool CanDoAnyPanning => true;
    /// <summary>
    /// Scales both the limit and the speed of the zoom, and must stay above zero because Zoom
    /// divides by the limit.
    /// </summary>
    protected virtual float MaxZoomMultiplier => 1f;

    public void ResetZoom(bool immediate)
    {
        if (!immediate)
        {
            // The zoom value stays until the tween ends, so IsZoomedIn remains true during the
            // spring back; the second call then clears it.
            _transform.TweenLocalMove(Vector3.Zero, SpringBackSeconds).OnComplete(() => ResetZoom(immediate: true));
            return;
        }

        _currentZoomMovement = 0f;
        _positionOnPinchStart = Vector3.Zero;
        _transform.LocalPosition = Vector3.Zero;
    }

    /// <param name="pinchCenter">In screen pixels; z is ignored.</param>
    public void Zoom(float pinchDelta, Vector3 pinchCenter)
    {
        float maxZoom = _maximumZoomMovement * MaxZoomMultiplier;
        float previousZoom = _currentZoomMovement;
        // With the defaults, a delta of 0.1 at 100 dots per inch moves 0.1 × 0.1 × 100 = 1 unit,
        // against a limit of 25.
        float step = _baseZoomMultiplier * pinchDelta * Display.Dpi * MaxZoomMultiplier;
        _currentZoomMovement = Maths.Clamp(previousZoom + step, 0f, maxZoom);
        if (!_hasInitializedZoom)
        {
            // Runs after the first step has been added, so that step has a pull of 0 and does not
            // yet shift the camera sideways.
            BeginPinch();
        }

        AimAt(pinchCenter with { Z = _zDistance });
        // A pinch begun at 5 that has reached 15 of 25 has a pull of 0.4. Zooming out below the
        // starting value clamps to 0, which puts x and y back where the pinch began.
        float pull = Maths.Clamp01((_currentZoomMovement - _zoomOnPinchStart) / maxZoom);
        Vector2 start = _positionOnPinchStart.XY * (1f - pull);
        _transform.LocalPosition = new Vector3(Vector2.Lerp(start, _currentPinchTarget.XY, pull), _currentZoomMovement);

        // The hooks fire only on the step that reaches a limit, not while the zoom rests against
        // it.
        if (previousZoom > 0f && !IsZoomedIn)
        {
            MinZoomReached();
        }
        else if (previousZoom < maxZoom && _currentZoomMovement >= maxZoom)
        {
            MaxZoomReached();
        }
    }

    /// <summary>The place to work out the permissions for the next step of a pan.</summary>
    protected virtual void CheckBounds() { }

    protected virtual void MaxZoomReached() { }

    protected virtual void MinZoomReached() { }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnPinch += PinchDetected;
        ShoeGestureManager.OnPinchCompelte += PinchComplete;
        ShoeGestureManager.OnPan += PanDetected;
        ShoeGestureManager.OnPanComplete += PanComplete;
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnPinch -= PinchDetected;
        ShoeGestureManager.OnPinchCompelte -= PinchComplete;
        ShoeGestureManager.OnPan -= PanDetected;
        ShoeGestureManager.OnPanComplete -= PanComplete;
    }

    private void BeginPinch()
    {
        _positionOnPinchStart = _transform.LocalPosition;
        _zoomOnPinchStart = _currentZoomMovement;
        // A spring back still running would fight the pinch over the position and end by resetting
        // the zoom.
        _transform.KillTweens();
        _hasInitializedZoom = true;
    }

    /// <summary>With nothing under the point, the previous target stays.</summary>
    private void AimAt(Vector3 screenPoint)
    {
        Ray ray = _camera.ScreenPointToRay(screenPoint.XY);
        if (Physics.Raycast(ray, out RaycastHit hit, PinchRayLength, _zoomPointLayerMask))
        {
            _currentPinchTarget = _transform.InverseTransformPoint(hit.Point);
        }
    }

    private void PinchDetected(PinchGesture gesture) =>
        Zoom(gesture.DeltaScale, new Vector3(gesture.TouchLocation, 0f));

    private void PinchComplete(PinchGesture gesture)
    {
        _hasInitializedZoom = false;
        if (_currentZoomMovement < _autoResetThreshold)
        {
            ResetZoom(immediate: false);
        }
    }

    private void PanDetected(PanGesture gesture)
    {
        if (!IsZoomedIn || !CanDoAnyPanning)
        {
            return;
        }

        Vector2 drag = gesture.DeltaTranslation;
        bool movesAcross = drag.X > 0f ? CanPanLeft : CanPanRight;
        bool movesUpright = drag.Y < 0f ? CanPanUp : !CanPanDown;
        // Comes after the permissions are read, so what a subclass works out here applies from the
        // next step.
        CheckBounds();
        // Subtracted, so the scene follows the finger: with the default multiplier, a drag of (30,
        // -10) moves the camera by (-0.3, 0.1) if both directions are allowed.
        _transform.LocalPosition -=
            new Vector3(movesAcross ? drag.X : 0f, movesUpright ? drag.Y : 0f, 0f) * _panMultiplier;
        IsPanning = Vector2.Distance(gesture.StartPoint, gesture.EndPoint) > Display.Dpi * _panThreshold;
    }

    private void PanComplete(PanGesture gesture) => IsPanning = false;
}
