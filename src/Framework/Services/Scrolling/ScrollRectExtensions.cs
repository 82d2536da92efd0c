namespace Quendra.Panels;

/// <summary>Brings an item of any scroll view to its middle.</summary>
public static class ScrollRectExtensions
{
    private const float SmallestWay = 0.01f;

    /// <summary>The box around the rectangle, in the target's space.</summary>
    public static Bounds TransformBoundsTo(this RectTransform? source, Transform target) =>
        source is null ? default : Bounds.Around([.. source.WorldCorners().Select(target.InverseTransformPoint)]);

    /// <summary>A distance as a share of the way that the content can move; 0 when it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, Axis axis, float distance)
    {
        RectTransform view = scrollRect.Viewport;
        float way = (scrollRect.Content.TransformBoundsTo(view).Size.XY - view.Size).Along(axis);
        return MathF.Abs(way) < SmallestWay ? 0f : distance / way;
    }

    public static float GetFocusPositionForItem(this ScrollView scrollRect, RectTransform target)
    {
        RectTransform view = scrollRect.Viewport;
        float offset = view.Rect.Center.Y - target.TransformBoundsTo(view).Center.Y;
        return Maths.Clamp01(
            scrollRect.VerticalNormalizedPosition - scrollRect.NormalizeScrollDistance(Axis.Vertical, offset)
        );
    }

    public static void FocusItem(this ScrollView scrollRect, RectTransform target) =>
        scrollRect.VerticalNormalizedPosition = scrollRect.GetFocusPositionForItem(target);
}
