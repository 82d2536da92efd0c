/*
 * Shows how far a press has got. SetSelectionTime stores the elapsed time and moves the camera to
 * match, while UpdateSlider fills and places the ring. A drop to zero starts ZoomBack, which plays
 * the zoom in reverse over several frames.
 */
namespace Palvane.Game;

// How a selection's progress shows: a ring fills above the brush, and the camera leans in.
public sealed partial class SectionSelector
{
    private readonly AnimationCurve zoomCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    private float maxSelectionZoom = 0.2f;
    private Canvas canvas = null!;
    private RectTransform canvasRect = null!;

    /// <summary>From the brush to the widget, in canvas units.</summary>
    private Vector2 canvasOffset = new(0f, 0.1f);

    /// <summary>
    /// The zoom back under way, or null once it has run out. Kept so that a new one can stop it.
    /// </summary>
    private Routine? selectionResetCR;

    private static SectionSelectWidget Widget => UIManager.Instance.SectionSelectWidget;

    public void SetSelectionTime(float value)
    {
        if (value == 0f && elapsedSelectionTime > 0f)
        {
            StopRoutine(selectionResetCR);
            // The routine counts down its own copy of the time, since the field is overwritten
            // below. A press dropped after 0.3 seconds takes about 0.3 seconds to zoom back.
            selectionResetCR = StartRoutine(ZoomBack(elapsedSelectionTime));
        }
        else
        {
            ZoomFor(value);
        }

        elapsedSelectionTime = value;
    }

    public void UpdateSlider(float elapsed)
    {
        Widget.SetProgress(elapsed / brushOptions.SelectionPressDuration);
        Vector2 viewport =
            Brush is not null && Camera.Main is { } camera
                ? camera.WorldToViewportPoint(Brush.Transform.Position).XY
                : Input.PointerPosition / Display.Size;
        // Viewport positions run from 0 to 1 and are shifted to count from the centre: (0.75, 0.5)
        // on an 800 by 600 canvas gives (200, 0).
        Vector2 fromCentre = (viewport - new Vector2(0.5f)) * canvasRect.Rect.Size;
        Widget.RectTransform.AnchoredPosition = Brush is null ? fromCentre : fromCentre + canvasOffset;
    }

    private static void ShowWidget(bool isShown)
    {
        if (isShown)
        {
            Widget.FadeIn();
        }
        else
        {
            Widget.FadeOut();
        }
    }

    private IEnumerator ZoomBack(float elapsed)
    {
        for (; elapsed > 0f; elapsed -= Time.Delta)
        {
            ZoomFor(elapsed);
            yield return Wait.EndOfFrame;
        }

        ZoomFor(0f);
        selectionResetCR = null;
    }

    private void ZoomFor(float elapsed)
    {
        // Zero skips the division and does not read brushOptions, so Load can get here before
        // Start has fetched them.
        float progress = elapsed > 0f ? Maths.Clamp01(elapsed / brushOptions.SelectionPressDuration) : 0f;
        CameraManager.Instance.ZoomGameCamera(maxSelectionZoom * zoomCurve.Evaluate(progress));
    }
}
