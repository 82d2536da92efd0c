/*
 * Turns gestures into control of whichever brush the paint manager holds, and serves the cleaning
 * stage as its base class too. isControlling pairs each take with one release, however many
 * gesture events arrive. isPanning decides whether the end of a press may let the brush go.
 */
namespace Palvane.Game;

/// <summary>The painting stage: a press or a pan takes the current brush, and its end lets the brush go.</summary>
public class PaintingStateController(PaintManager paintManager, SelfCenteredBrush _paintingBrush) : DragListener
{
    private bool isPanning;
    private bool isControlling;

    public SelfCenteredBrush PaintingBrush => _paintingBrush;

    protected override void OnDisable()
    {
        base.OnDisable();
        isPanning = false;
        // The stage may be switched off in mid-stroke, so the release must not wait for a
        // gesture's end.
        ReleaseBrush();
    }

    protected override void OnPress(Vector2 longPressLocation)
    {
        if (!DidTouchUI())
        {
            ControlBrush();
        }
    }

    protected override void OnPressComplete()
    {
        // A press that grew into a pan keeps the brush until OnPanComplete.
        if (!isPanning)
        {
            ReleaseBrush();
        }
    }

    protected override void OnPan(PanGesture gesture)
    {
        isPanning = true;
        ControlBrush();
    }

    protected override void OnPanComplete(PanGesture gesture)
    {
        isPanning = false;
        ReleaseBrush();
    }

    private static bool DidTouchUI() => Input.TouchCount > 0 && EventSystem.Current.IsPointerOverInterface;

    private void ControlBrush()
    {
        if (!isControlling)
        {
            paintManager.Brush.ToggleControl(true);
            isControlling = true;
        }
    }

    private void ReleaseBrush()
    {
        if (isControlling)
        {
            paintManager.Brush.ToggleControl(false);
            isControlling = false;
        }
    }
}
