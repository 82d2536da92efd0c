/*
 * Turns the gap between an item and the marker into a normalized scroll position, then jumps or
 * glides there. CentreOnItem measures both centres in the view's local space, and Scrolled
 * converts the gap for each axis that the view scrolls. FindReferences runs on enable and before
 * each centring, so either may come first.
 */
namespace Palvane.UI;

/// <summary>Scrolls the view beside it until one of its items is centred on a marker.</summary>
public sealed class ScrollToItem : Component
{
    public float tweenTime = 1f;

    /// <summary>Jump instead of gliding.</summary>
    public bool snap;

    private RectTransform maskTransform = null!;
    private ScrollView _scrollRect = null!;
    private RectTransform _scrollTransform = null!;
    private RectTransform _scrollContent = null!;

    /// <summary>The marker is the middle of the view.</summary>
    public static ScrollToItem Build(ScrollView view, bool snap = false, float tweenTime = 0.35f) =>
        view.SceneObject.Add(
            new ScrollToItem
            {
                tweenTime = tweenTime,
                snap = snap,
                maskTransform = view.RectTransform,
            }
        );

    public static Vector3 GetWidgetWorldPoint(RectTransform target) => target.WorldCentre();

    public static Vector3 GetWorldPointInWidget(RectTransform? target, Vector3 worldPoint) =>
        target?.InverseTransformPoint(worldPoint) ?? Vector3.Zero;

    public void CentreOnItem(RectTransform target)
    {
        FindReferences();
        // Both centres are taken in the view's space, so that their difference can be set against
        // the sizes below.
        Vector3 distance = CentreInView(maskTransform) - CentreInView(target);
        Vector2 travel = _scrollContent.Size - _scrollTransform.Size;
        Vector2 position = _scrollRect.NormalizedPosition;
        position.X = _scrollRect.Horizontal ? Scrolled(position.X, distance.X, travel.X) : position.X;
        position.Y = _scrollRect.Vertical ? Scrolled(position.Y, distance.Y, travel.Y) : position.Y;

        // An earlier glide would go on writing the position, against the new glide or the jump.
        _scrollRect.KillTweens();
        if (snap)
        {
            _scrollRect.NormalizedPosition = position;
        }
        else
        {
            _scrollRect.TweenNormalizedPosition(position, tweenTime);
        }
    }

    /// <summary>A glide is short, and is left to finish.</summary>
    public void StopScroll() { }

    protected override void OnEnable()
    {
        FindReferences();
        ShoeGestureManager.OnPan += OnPan;
    }

    protected override void OnDisable() => ShoeGestureManager.OnPan -= OnPan;

    private void OnPan(PanGesture pan) => StopScroll();

    private void FindReferences()
    {
        _scrollRect ??= RequireComponent<ScrollView>();
        _scrollTransform ??= _scrollRect.RectTransform;
        _scrollContent ??= _scrollRect.Content;
    }

    private Vector3 CentreInView(RectTransform widget) =>
        GetWorldPointInWidget(_scrollTransform, GetWidgetWorldPoint(widget));

    /// <summary>Content that fits the view has no travel, and stays where it is.</summary>
    private float Scrolled(float position, float distance, float travel)
    {
        if (travel <= 0f)
        {
            return position;
        }

        // Content 1000 wide in a view of 400 has a travel of 600. An item 150 right of the marker
        // gives a distance of -150, so a position of 0.2 becomes 0.45. From 0.9 it would be 1.15,
        // which is clamped to 1, and the item stops short of the marker.
        float moved = position - distance / travel;
        return _scrollRect.Movement == ScrollMovement.Unrestricted ? moved : Maths.Clamp(moved, 0f, 1f);
    }
}
