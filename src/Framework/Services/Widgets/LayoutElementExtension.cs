/*
 * Raises the element's minimum width on enabling, by the factor by which the screen's shape is
 * wider than the canvas's reference size; without the flag, or on other screens, it changes
 * nothing.
 */
namespace Quendra.Panels;

/// <summary>Widens an element on screens that are wider than the canvas was designed for.</summary>
public class LayoutElementExtension : QuendraBase
{
    private LayoutElement _targetElement = null!;
    private readonly bool _forceExpandWidthToScreenWidth;
    private readonly Canvas _canvas = null!;
    private CanvasScaler? _canvasScaler;
    private float? _defaultWidth;

    public LayoutElement TargetElement
    {
        get => _targetElement;
        set => _targetElement = value;
    }

    public bool ForceExpandWidthToScreenWidth
    {
        get => _forceExpandWidthToScreenWidth;
        init => _forceExpandWidthToScreenWidth = value;
    }

    public Canvas RootCanvas
    {
        get => _canvas;
        init => _canvas = value;
    }

    public CanvasScaler CanvasScaler => _canvasScaler ??= _canvas.RequireComponent<CanvasScaler>();

    /// <summary>Fills in what the set-up lacks.</summary>
    public void Reset() => _targetElement ??= RequireComponent<LayoutElement>();

    protected override void OnEnable()
    {
        // Kept from the first enabling, so that later ones scale the original width and not one
        // already widened.
        _defaultWidth ??= _targetElement.MinWidth;
        if (!_forceExpandWidthToScreenWidth)
        {
            return;
        }

        Vector2 stretch = Display.Size / CanvasScaler.ReferenceSize;
        // With a reference of 1080 x 1920 and a screen of 1440 x 1920, stretch is about 1.33 and
        // 1, so a width of 300 becomes 400.
        if (stretch.X > stretch.Y)
        {
            _targetElement.MinWidth = stretch.X / stretch.Y * _defaultWidth.Value;
        }
    }
}
