namespace Palvane.Engine;

/// <summary>Runs the layout groups and size fitters of a tree.</summary>
public static class Layout
{
    internal static void Refresh(Transform root)
    {
        using var controllers = ScratchList<Component>.Borrow();
        Collect(root, controllers.Items);
        Solve(controllers.Items, Axis.Horizontal);
        Solve(controllers.Items, Axis.Vertical);
    }

    private static void Collect(Transform node, List<Component> controllers)
    {
        foreach (Component component in node.SceneObject.ComponentSpan)
        {
            if (component is LayoutGroup or ContentSizeFitter && component.Enabled)
            {
                controllers.Add(component);
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).SceneObject.IsActiveSelf)
            {
                Collect(node.GetChild(i), controllers);
            }
        }
    }

    /// <summary>Sizes travel up from the leaves; then places travel down from the root.</summary>
    private static void Solve(List<Component> parentsFirst, Axis axis)
    {
        for (int i = parentsFirst.Count - 1; i >= 0; i--)
        {
            (parentsFirst[i] as ContentSizeFitter)?.Fit(axis);
        }

        foreach (Component controller in parentsFirst)
        {
            (controller as LayoutGroup)?.Arrange(axis);
        }
    }
}
