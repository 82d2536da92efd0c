namespace Palvane.Engine;

/// <summary>Finds and calls the running components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with such a handler.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? start)
    {
        for (Transform? node = start?.Transform; node is not null; node = node.Parent)
        {
            foreach (Component component in node.SceneObject.ComponentSpan)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                {
                    return node.SceneObject;
                }
            }
        }

        return null;
    }

    public static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (!target.Exists())
        {
            return;
        }

        // A handler may add or remove components.
        using var snapshot = ScratchList<Component>.Borrow();
        snapshot.Items.AddRange(target.ComponentSpan);
        foreach (Component component in snapshot.Items)
        {
            if (component is THandler handler && component.IsActiveAndEnabled)
            {
                Log.Guard((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
            }
        }
    }
}
