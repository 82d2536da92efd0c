namespace Palvane.Engine;

/// <summary>The trees of objects that are running. A tree outside it is a template: nothing in it wakes.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly Queue<EngineObject> Doomed = [];

    /// <summary>
    /// Brings trees into the scene together: all of them can be found before the first one wakes, and they
    /// wake in the order given.
    /// </summary>
    public static void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            SetIsRoot(root, true);
            root.UpdateActivity();
        }

        foreach (SceneObject root in roots)
        {
            root.SyncComponents();
        }
    }

    /// <summary>Replaces the scene, sparing the roots marked <see cref="SceneObject.SurvivesSceneLoads"/>.</summary>
    public static void Load(params ReadOnlySpan<SceneObject> roots)
    {
        TakeDown(RootObjects.FindAll(root => !root.SurvivesSceneLoads));
        Add(roots);
    }

    /// <summary>The first <typeparamref name="T"/> on an active object, whether or not it has woken.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (SceneObject root in RootObjects)
        {
            if (root.IsActiveSelf && root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. RootObjects
                .Where(root => includeInactive || root.IsActiveSelf)
                .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive)),
        ];

    internal static void SetIsRoot(SceneObject target, bool isRoot)
    {
        if (target.IsSceneRoot == isRoot)
        {
            return;
        }

        target.IsSceneRoot = isRoot;
        if (isRoot)
        {
            RootObjects.Add(target);
        }
        else
        {
            RootObjects.Remove(target);
        }
    }

    internal static void DestroyLater(EngineObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out EngineObject? target))
        {
            target.DestroyNow();
        }
    }

    internal static void Unload() => TakeDown([.. RootObjects]);

    /// <summary>Last in, first out, and nothing is destroyed before everything has been disabled.</summary>
    private static void TakeDown(List<SceneObject> roots)
    {
        roots.Reverse();
        roots.ForEach(root => root.SetActive(false));
        roots.ForEach(root => root.DestroyNow());
    }
}
