/*
 * Keeps references to components of the same object, so that repeated access needs no new search,
 * and passes position and rotation straight through to the transform. The typed properties go
 * through Cached, which calls GetComponent on first use and again once the kept reference no
 * longer exists. The static Instantiate overloads stand apart from this: they copy a template and
 * return a component of the copy.
 */
namespace Quendra;

/// <summary>The framework's base for scene components. It adds conveniences and no lifecycle of its own.</summary>
public partial class QuendraBase : Component
{
    private Transform? _cachedTransform;
    private RectTransform? _cachedRectTransform;
    private Renderer? _cachedRenderer;
    private Collider? _cachedCollider;
    private Rigidbody? _cachedRigidbody;

    /// <summary>
    /// Filled on a null test alone, where the others test Exists. The position and rotation members
    /// read through this virtual property, so an override redirects them too.
    /// </summary>
    public virtual Transform CachedTransform => _cachedTransform ??= Transform;
    public RectTransform? CachedRectTransform => Cached(ref _cachedRectTransform);
    public Renderer? CachedRenderer => Cached(ref _cachedRenderer);
    public Collider? CachedCollider => Cached(ref _cachedCollider);
    public Rigidbody? CachedRigidbody => Cached(ref _cachedRigidbody);

    public bool HasRenderer => CachedRenderer.Exists();
    public bool HasCollider => CachedCollider.Exists();
    public bool HasRigidbody => CachedRigidbody.Exists();

    public Vector3 Position
    {
        get => CachedTransform.Position;
        set => CachedTransform.Position = value;
    }

    public Quaternion Rotation
    {
        get => CachedTransform.Rotation;
        set => CachedTransform.Rotation = value;
    }

    public Vector3 LocalPosition
    {
        get => CachedTransform.LocalPosition;
        set => CachedTransform.LocalPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => CachedTransform.LocalRotation;
        set => CachedTransform.LocalRotation = value;
    }

    /// <returns>The copy's <typeparamref name="T"/>. The copy stays in the scene even when it has none.</returns>
    public static T? Instantiate<T>(SceneObject template, Transform? parent)
        where T : class => template.Instantiate(parent).GetComponent<T>();

    /// <summary>
    /// Zero angles mean no rotation.
    /// </summary>
    public static T? Instantiate<T>(SceneObject template, Transform? parent, Vector3 position)
        where T : class => Instantiate<T>(template, parent, position, Vector3.Zero);

    /// <param name="rotation">Euler angles in degrees.</param>
    public static T? Instantiate<T>(SceneObject template, Transform? parent, Vector3 position, Vector3 rotation)
        where T : class => template.Instantiate(parent, position, Quaternion.Euler(rotation)).GetComponent<T>();

    /// <summary>
    /// A miss is not remembered: while GetComponent finds nothing the field stays null, so the next
    /// read, or the next HasRenderer, searches again. The ref parameter lets the assignment reach
    /// the caller's field.
    /// </summary>
    private T? Cached<T>(ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = GetComponent<T>();
}
