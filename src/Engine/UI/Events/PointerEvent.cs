namespace Palvane.Engine;

/// <summary>What the pointer is doing. Points are in pixels from the bottom left.</summary>
/// <param name="Target">The frontmost object under the pointer.</param>
/// <param name="Camera">The camera that shows what was pressed or, between presses, the target.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition,
    Vector2 Delta,
    float WheelNotches,
    SceneObject? Target,
    Camera? Camera,
    bool IsDragging
)
{
    /// <summary>Where the pointer is in a rectangle's own space.</summary>
    public Vector2? PositionIn(RectTransform rect) =>
        Camera is not null && rect.ScreenToLocal(Position, Camera, out Vector2 local) ? local : null;
}
