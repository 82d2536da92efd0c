/*
 * Limits panning and zooming in the shop to what the current section calls for. CheckBounds
 * projects the section's slots into the camera's picture and turns their extremes into four flags,
 * which the CanPan properties hand to ZoomableCamera. Panning as a whole also depends on
 * StoreManager and CameraManager, and the zoom limit comes from the section.
 */
namespace Palvane.Game;

/// <summary>The shop's zoom camera, which pans only as far as the current section's slots reach.</summary>
public sealed class StoreCamera : ZoomableCamera
{
    /// <summary>
    /// Thresholds are fractions of the picture, with 0 at the left or bottom edge and 1 at the
    /// right or top.
    /// </summary>
    private readonly float _horizontalViewportThreshold = 0.3f;
    private readonly float _topViewportThreshold = 0.6f;
    private readonly float _bottomViewportThreshold = 0.3f;

    private bool _canPanUp;
    private bool _canPanDown;
    private bool _canPanLeft;
    private bool _canPanRight;

    protected override bool CanPanLeft => _canPanLeft;
    protected override bool CanPanRight => _canPanRight;
    protected override bool CanPanUp => _canPanUp;
    protected override bool CanPanDown => _canPanDown;

    /// <summary>
    /// Panning stops while items are being moved, so that a drag doesn't shift the view as well.
    /// </summary>
    protected override bool CanDoAnyPanning =>
        !StoreManager.Instance.IsMovingItems && CameraManager.Instance.CanPanZoomCamera;

    protected override float MaxZoomMultiplier => StoreManager.Instance.CurrentSection.ZoomLevel;

    public static StoreCamera Build()
    {
        var root = new SceneObject(nameof(StoreCamera));
        // Shelf stock is drawn within the picture but is missing from the layers shown past it.
        var camera = new Camera
        {
            Background = Palette.Night,
            VisibleLayers = LayerMask.Of(GameLayers.Default, GameLayers.Store, GameLayers.Stock),
            ShowsPastPicture = true,
            LayersPastPicture = LayerMask.Of(GameLayers.Default, GameLayers.Store),
        };
        return root.Add(
            new StoreCamera
            {
                _camera = root.Add(camera),
                _transform = root.Transform,
                _maximumZoomMovement = 16f,
                _autoResetThreshold = 3f,
                _baseZoomMultiplier = 0.07f,
                _panThreshold = 0.06f,
                _zoomPointLayerMask = LayerMask.Of(GameLayers.ShelfBack),
            }
        );
    }

    protected override void CheckBounds()
    {
        (Vector3 least, Vector3 most) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        // Starting from the infinities lets the first slot set both extremes. A section without
        // slots leaves them as they are, which rules out panning left or right.
        foreach (StoreItem item in StoreManager.Instance.CurrentSection.Items)
        {
            var slot = new SortedStoreItem(Camera.WorldToViewportPoint(item.Transform.Position), item);
            (least, most) = (Vector3.Min(least, slot.ViewportPosition), Vector3.Max(most, slot.ViewportPosition));
        }

        // The view may go left while the leftmost slot lies in the first 30 percent of the
        // picture: at x = 0.2 it may, at 0.35 it may not. To the right the limit is mirrored, at
        // 0.7.
        _canPanLeft = least.X < _horizontalViewportThreshold;
        _canPanRight = most.X >= 1f - _horizontalViewportThreshold;
        _canPanUp = most.Y >= _topViewportThreshold;
        _canPanDown = least.Y >= _bottomViewportThreshold;
    }

    protected override void MaxZoomReached() => Tick();

    protected override void MinZoomReached() => Tick();

    private static void Tick() => HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
}
