namespace Palvane.TestSupport;

// Acting on the interface as a player must: only on what is on the screen and not covered.
public sealed partial class Player
{
    private const int MostScrollAttempts = 60;

    /// <summary>How much of a viewport one drag crosses.</summary>
    private const float DragShare = 0.4f;

    /// <summary>The screen point at the centre of an interface object.</summary>
    public static Vector2 PointOf(Component control) => control.RectTransform.ScreenRect().Center;

    public void Click(Component control) => Click(Reach(control));

    public void Press(Component control) => Press(Reach(control));

    public void MoveTo(Component control) => MoveTo(Reach(control));

    /// <summary>Whether a click on the control's centre would land on it now, without scrolling.</summary>
    public bool CanReach(Component control) => FindObstacle(control) is null;

    /// <summary>Drags every scroll view above the control, the outermost first, until it shows the control.</summary>
    public void ScrollIntoView(Component control)
    {
        foreach (ScrollView view in ScrollViewsAbove(control.Transform).Reverse())
        {
            for (int i = 0; i < MostScrollAttempts && WayIntoView(view, control) is { } way; i++)
            {
                Vector2 before = view.Content.AnchoredPosition;
                Scroll(view, way);
                if (Vector2.Distance(view.Content.AnchoredPosition, before) < 1f)
                {
                    break;
                }
            }
        }
    }

    private static IEnumerable<ScrollView> ScrollViewsAbove(Transform node)
    {
        for (Transform? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<ScrollView>() is { IsActiveAndEnabled: true } view && node.IsChildOf(view.Content))
            {
                yield return view;
            }
        }
    }

    private static Rect ShownPartOf(ScrollView view) =>
        ScrollViewsAbove(view.Transform)
            .Aggregate(view.Viewport.ScreenRect(), (shown, outer) => shown.Intersect(outer.Viewport.ScreenRect()))
            .Intersect(new Rect(Vector2.Zero, Display.Size));

    /// <summary>The drag that brings the control nearer; none when the view shows it, or is itself out of sight.</summary>
    private static Vector2? WayIntoView(ScrollView view, Component control)
    {
        const float EdgePixels = 4f;
        Rect window = new Margins(-EdgePixels).Around(ShownPartOf(view));
        Vector2 point = PointOf(control);
        var freedom = new Vector2(view.Horizontal ? 1f : 0f, view.Vertical ? 1f : 0f);
        Vector2 way = (window.Center - point) * freedom;
        return window.IsEmpty || window.Contains(window.Center - way)
            ? null
            : Vector2.Clamp(way, -window.Size * DragShare, window.Size * DragShare);
    }

    private static string? FindObstacle(Component control)
    {
        if (!control.Exists() || !control.SceneObject.IsActiveInHierarchy)
        {
            return "it is not active";
        }

        Vector2 point = PointOf(control);
        if (!new Rect(Vector2.Zero, Display.Size).Contains(point))
        {
            return $"its centre {point} is off the screen";
        }

        return EventSystem.Current.Raycast(point) switch
        {
            null => $"nothing catches the pointer at {point}",
            { } hit when !hit.Transform.IsChildOf(control.Transform) => $"the pointer lands on {PathOf(hit.Transform)}",
            _ => null,
        };
    }

    private static string PathOf(Transform node) =>
        node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    private Vector2 Reach(Component control)
    {
        Canvas.ForceUpdateAll();
        if (control.Exists() && control.SceneObject.IsActiveInHierarchy && !CanReach(control))
        {
            ScrollIntoView(control);
        }

        return FindObstacle(control) is { } obstacle
            ? throw new InvalidOperationException($"The player cannot reach {PathOf(control.Transform)}: {obstacle}.")
            : PointOf(control);
    }

    private void Scroll(ScrollView view, Vector2 way)
    {
        const float DragSeconds = 0.1f;
        const float RestSeconds = 0.3f;

        // Resting before letting go keeps the content from coasting on.
        Vector2 start = ShownPartOf(view).Center;
        Press(start);
        GlideTo(start + way, DragSeconds);
        host.RunFor(RestSeconds);
        Release();
        host.RunUntil(() => !view.Exists() || !view.IsActiveAndEnabled || !view.IsMoving);
    }
}
