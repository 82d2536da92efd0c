/*
 * Keeps track of the placeholder that stands in for rows under each root. HandleNoItems tells
 * listeners that a root came out empty and may then create one; ShowPlaceholder and
 * ShowOrUpdatePlaceholder do so on request, with a text. RemovePlaceHolder takes it away, at once
 * or after an animation. Placeholders are also entered in the table of owned objects, without
 * which they could not be destroyed.
 */
namespace Quendra.Panels;

// What a root shows while it has no rows.
public partial class ItemContainer<TItemType, TDataType>
{
    /// <summary>
    /// The current placeholder of each root. An entry goes as soon as removal starts, even if the
    /// object is still fading.
    /// </summary>
    private readonly Dictionary<Transform, IContainerPlaceholder> _placeholders = [];
    /// <summary>
    /// Placeholders whose hide animation is running: still in the scene, but no longer current.
    /// </summary>
    private readonly HashSet<IContainerPlaceholder> hidingPlaceholders = [];

    /// <summary>With the root, and whether it had rows before.</summary>
    public event Action<Transform, bool>? NoItemsDetected;

    public IContainerPlaceholder? GetCurrentPlaceholder(Transform? root = null) =>
        _placeholders.GetValueOrDefault(RootOr(root));

    public bool HasPlaceholder(Transform? root = null) => GetCurrentPlaceholder(root) is not null;

    /// <summary>
    /// A row counts for its parent and for its TargetParent, so while these differ it counts in
    /// both roots.
    /// </summary>
    public int ItemsInRoot(Transform? root = null) =>
        Items?.Count(row => row.Transform.Parent == RootOr(root) || row.TargetParent == RootOr(root)) ?? 0;

    public bool ShouldHavePlaceholder(Transform? root = null) => ItemsInRoot(root) == 0;

    public bool NeedsPlaceholder(Transform? root = null) => ShouldHavePlaceholder(root) && !HasPlaceholder(root);

    /// <returns>Null when the list has no template for one.</returns>
    public IContainerPlaceholder? ShowPlaceholder(string text, Transform? itemRoot = null, bool animate = false)
    {
        IContainerPlaceholder? placeholder = InstantiatePlaceholder(RootOr(itemRoot));
        placeholder?.Show(text, animate);
        return placeholder;
    }

    public IContainerPlaceholder? ShowOrUpdatePlaceholder(string text, Transform? itemRoot = null, bool animate = false)
    {
        IContainerPlaceholder? current = GetCurrentPlaceholder(itemRoot);
        current?.Show(text, animate);
        return current ?? ShowPlaceholder(text, itemRoot, animate);
    }

    public void RemovePlaceHolder(Transform? itemRoot = null, bool animate = false)
    {
        Transform root = RootOr(itemRoot);
        // Searches the scene below the root, not the table, and passes over those already leaving
        // so that none is hidden twice.
        IContainerPlaceholder? placeholder = root.GetComponentsInChildren<IContainerPlaceholder>(includeInactive: true)
            .Find(each => !hidingPlaceholders.Contains(each));
        // A placeholder this list does not own is left alone; Destroy would throw for it.
        if (placeholder is null || !_containerObjects.ContainsKey(placeholder.SceneObject))
        {
            return;
        }

        // Dropped before the animation, so a new placeholder can be shown while the old one
        // leaves.
        _placeholders.Remove(root);
        if (animate && placeholder.AnimateWhenHiding)
        {
            hidingPlaceholders.Add(placeholder);
            placeholder.Hide(() => Discard(placeholder));
        }
        else
        {
            Discard(placeholder);
        }
    }

    public void HandleNoItems(Transform? itemRoot, bool hadItemsBefore)
    {
        Transform root = RootOr(itemRoot);
        // Raised before the check, so a handler that shows its own placeholder keeps the automatic
        // one from appearing.
        NoItemsDetected?.Invoke(root, hadItemsBefore);
        if (Configuration.AutoShowNoItemsPrefab && NeedsPlaceholder(root))
        {
            InstantiatePlaceholder(root);
        }
    }

    private IContainerPlaceholder? InstantiatePlaceholder(Transform root)
    {
        if (Configuration.NoItemsPrefab is not { } template)
        {
            return null;
        }

        // Only a warning: the new placeholder is still made and becomes the root's current one.
        if (HasPlaceholder(root))
        {
            Log.Warning($"There is already a placeholder instantiated for the root {root.Name}");
        }

        var placeholder = template.Instantiate(root).RequireComponent<IContainerPlaceholder>();
        placeholder.SceneObject.Name = $"PlaceHolderIn-{root.Name}";
        Register(placeholder, root);
        return placeholder;
    }

    private void Register(IContainerPlaceholder placeholder, Transform root)
    {
        _containerObjects[placeholder.SceneObject] = placeholder;
        _placeholders[root] = placeholder;
    }

    private void Discard(IContainerPlaceholder placeholder)
    {
        hidingPlaceholders.Remove(placeholder);
        Destroy(placeholder.SceneObject);
    }
}
