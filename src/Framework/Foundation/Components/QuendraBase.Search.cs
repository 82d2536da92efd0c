/*
 * Finds components by class or interface, in the whole scene or from a given transform. Several
 * protected methods pass the component's own CachedTransform to the static ones. The InTree
 * searches climb from the start towards the root, the ChildrenOnly searches leave out what sits on
 * the start itself, and GetOrderedComponentList walks the tree in a set order.
 */
namespace Quendra;

// Searches of the scene and of the object tree, by class or interface.
public partial class QuendraBase
{
    public static T? GetObject<T>()
        where T : class => Scene.Find<T>();

    public static List<T> GetObjects<T>()
        where T : class => Scene.FindAll<T>();

    public static List<T> GetAllInterfaces<T>()
        where T : class => Scene.FindAll<T>();

    /// <summary>
    /// The includeInactive flag matters only when children are included; otherwise the object's own
    /// components are returned without regard to it.
    /// </summary>
    public static List<T> GetAllInterfaces<T>(Transform obj, bool includeChildren, bool includeInactive)
        where T : class => includeChildren ? obj.GetComponentsInChildren<T>(includeInactive) : obj.GetComponents<T>();

    public static T? GetInterface<T>()
        where T : class => Scene.Find<T>();

    public static T? GetInterface<T>(Transform obj)
        where T : class => GetInterface<T>(obj, includeChildren: false);

    public static T? GetInterface<T>(Transform obj, bool includeChildren)
        where T : class => GetAllInterfaces<T>(obj, includeChildren, includeInactive: true).FirstOrDefault();

    /// <summary>Searches the object's subtree, then its parent's, and so on up to the root's.</summary>
    public static T? GetComponentInTree<T>(Transform obj)
        where T : class => GetComponentsInTree<T>(obj)?[0];

    /// <summary>All matches in the nearest subtree that has any; null when even the root's has none.</summary>
    public static List<T>? GetComponentsInTree<T>(Transform obj)
        where T : class
    {
        // Each step searches the parent's whole subtree, so siblings are reached and the part
        // already searched is covered again. With C under B under A, a search from C tries C, then
        // B, then A.
        for (Transform? top = obj; top is not null; top = top.Parent)
        {
            // Only a list with at least one match is returned, which is why GetComponentInTree can
            // take element 0 after a mere null check.
            if (top.GetComponentsInChildren<T>() is { Count: > 0 } found)
            {
                return found;
            }
        }

        return null;
    }

    public static T? GetComponentInChildrenOnly<T>(Transform root)
        where T : class => GetComponentsInChildrenOnly<T>(root).FirstOrDefault();

    /// <summary>
    /// Filters by transform because the root may hold several matches or none. The tree is searched
    /// at the call, but the filter runs at each enumeration.
    /// </summary>
    public static IEnumerable<T> GetComponentsInChildrenOnly<T>(Transform root)
        where T : class =>
        root.GetComponentsInChildren<T>().Where(found => found is Component component && component.Transform != root);

    public static List<T> GetComponentList<T>(Transform root, bool includeDisabled)
        where T : class => root.GetComponentsInChildren<T>(includeDisabled);

    public static Transform GetRootTransform(Transform child) => child.Root;

    protected T? GetInterface<T>(bool includeChildren)
        where T : class => GetInterface<T>(CachedTransform, includeChildren);

    protected List<T> GetInterfaces<T>(bool includeChildren)
        where T : class => GetAllInterfaces<T>(CachedTransform, includeChildren, includeInactive: true);

    protected T? GetComponentInTree<T>()
        where T : class => GetComponentInTree<T>(CachedTransform);

    protected List<T>? GetComponentsInTree<T>()
        where T : class => GetComponentsInTree<T>(CachedTransform);

    protected T? GetComponentInChildrenOnly<T>()
        where T : class => GetComponentInChildrenOnly<T>(CachedTransform);

    protected IEnumerable<T> GetComponentsInChildrenOnly<T>()
        where T : class => GetComponentsInChildrenOnly<T>(CachedTransform);

    protected List<T> GetComponentList<T>(bool includeDisabled = false)
        where T : class => GetComponentList<T>(CachedTransform, includeDisabled);

    protected List<T> GetComponentList<T>(Transform root)
        where T : class => GetComponentList<T>(root, includeDisabled: false);

    /// <summary>The first match on each object of the tree, active or not, before or after its children's.</summary>
    protected List<T> GetOrderedComponentList<T>(Transform root, bool parentFirst)
        where T : class
    {
        // Each child's subtree is listed whole before the next child's. For R with children A and
        // B, and C under A, parentFirst gives R, A, C, B; otherwise the order is C, A, B, R.
        List<T> found = [.. root.Children.SelectMany(child => GetOrderedComponentList<T>(child, parentFirst))];
        if (root.GetComponent<T>() is { } own)
        {
            // Inserting at Count appends, which puts the parent after all its descendants.
            found.Insert(parentFirst ? 0 : found.Count, own);
        }

        return found;
    }
}
