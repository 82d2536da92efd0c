/*
 * Ties four handlers of a subclass to the static events of the shoe gesture hub while the
 * component is enabled. Each subscription in OnEnable needs its match in OnDisable, or a disabled
 * listener would still be called. A subclass that overrides either method must call the base
 * version.
 */
namespace Palvane.Game;

/// <summary>Hears of presses and pans while it is enabled, so switching its object switches its input.</summary>
public abstract class DragListener : Component
{
    protected override void OnEnable()
    {
        ShoeGestureManager.OnLongPress += OnPress;
        ShoeGestureManager.OnPressComplete += OnPressComplete;
        ShoeGestureManager.OnPan += OnPan;
        ShoeGestureManager.OnPanComplete += OnPanComplete;
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnLongPress -= OnPress;
        ShoeGestureManager.OnPressComplete -= OnPressComplete;
        ShoeGestureManager.OnPan -= OnPan;
        ShoeGestureManager.OnPanComplete -= OnPanComplete;
    }

    protected abstract void OnPress(Vector2 longPressLocation);

    protected abstract void OnPressComplete();

    protected abstract void OnPan(PanGesture gesture);

    protected abstract void OnPanComplete(PanGesture gesture);
}
