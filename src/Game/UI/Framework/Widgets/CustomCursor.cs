/*
 * Draws a hand where the pointer is and hides the system's cursor while enabled. Build puts the
 * component on the hand's own object, so moving its Transform moves the picture. Each frame
 * settles the sprite and visibility from the button first, and then the position.
 */
namespace Prototypes.UI;

/// <summary>A pointing hand in place of the system's cursor, for recording the game.</summary>
public sealed class CustomCursor : Component
{
    /// <summary>Show the hand only while the button is held.</summary>
    public bool _useOnlyOnDown;

    private Canvas _parentCanvas = null!;
    private Image _mouseCursor = null!;
    private Sprite _mouseUp = null!;
    private Sprite _mouseDown = null!;

    /// <summary>It starts switched off.</summary>
    public static CustomCursor Build(Canvas canvas)
    {
        // The hand is inactive before the component joins it, so the system's cursor stays visible
        // until someone switches the hand on.
        Image hand = canvas.AddHand().IgnoreRays().Inactive();
        return hand.SceneObject.Add(
            new CustomCursor
            {
                _parentCanvas = canvas,
                _mouseCursor = hand,
                _mouseUp = Icons.Shelf["hand"],
                _mouseDown = Icons.Shelf["hand-pressed"],
            }
        );
    }

    protected override void OnEnable()
    {
        Display.ShowsCursor = false;
        if (_useOnlyOnDown)
        {
            _mouseCursor.Alpha = 0f;
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed)
        {
            _mouseCursor.Sprite = _mouseDown;
            _mouseCursor.Alpha = 1f;
        }
        else if (Input.WasReleased && _useOnlyOnDown)
        {
            // The pressed sprite can stay, because the hand is invisible until the next press,
            // which sets that sprite anyway.
            _mouseCursor.Alpha = 0f;
        }
        else if (Input.WasReleased)
        {
            _mouseCursor.Sprite = _mouseUp;
        }

        _parentCanvas.RectTransform.ScreenToLocal(Input.PointerPosition, _parentCanvas.Camera!, out Vector2 local);
        // The point is local to the canvas, while Transform.Position is in world space, hence the
        // conversion.
        Transform.Position = _parentCanvas.Transform.TransformPoint(new Vector3(local, 0f));
    }

    protected override void OnDisable() => Display.ShowsCursor = true;
}
