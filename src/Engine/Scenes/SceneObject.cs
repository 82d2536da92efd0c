using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>
/// A node of the scene with its components. A new object without a parent is a template until it is given a
/// parent that is in the scene, or is handed to <see cref="Scene.Add"/>.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    /// <summary>The object starts at its parent's origin and on its layer.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform()) { }

    /// <param name="transform">The kind of transform to use: a <see cref="RectTransform"/> for the interface.</param>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        if (parent is not null)
        {
            Layer = parent.SceneObject.Layer;
            transform.SetParent(parent, keepWorldPlacement: false);
        }
    }

    public Transform Transform { get; }
    public int Layer { get; set; } = Layers.Default;
    public string Tag { get; set; } = "";
    public bool SurvivesSceneLoads { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False for a template and its descendants.</summary>
    public bool IsInScene => Transform.Root.SceneObject.IsSceneRoot;

    internal bool IsSceneRoot { get; set; }

    /// <summary>For walks that are made every frame and add or remove nothing.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>On an active object the component wakes inside this call, so give it its values first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Sync();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            RefreshActivity();
        }
    }

    /// <summary>A deep copy in the scene, with the same local placement. See <see cref="ObjectCopier"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(ObjectCopier.Copy(this), parent);

    /// <summary>A deep copy that is already at the world placement when it wakes.</summary>
    public SceneObject Instantiate(Transform? parent, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = ObjectCopier.Copy(this);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A deep copy that stays outside the scene.</summary>
    public SceneObject CopyAsTemplate() => ObjectCopier.Copy(this);

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        List<Transform> tree = GetComponentsInChildren<Transform>(includeInactive: true);
        tree.ForEach(node => node.SceneObject.isBeingDestroyed = true);
        RefreshActivity();
        GetComponentsInChildren<Component>(includeInactive: true).ForEach(component => component.RunOnDestroy());

        Transform.LeaveParent();
        Scene.SetIsRoot(this, false);
        tree.ForEach(node => node.SceneObject.MarkDestroyed());
    }

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (UpdateActivity())
        {
            SyncComponents();
        }
    }

    /// <summary>Sets the flags of the whole tree before any component hears of it.</summary>
    /// <returns>Whether this object's own flag changed.</returns>
    internal bool UpdateActivity()
    {
        bool isParentActive = Transform.Parent?.SceneObject.IsActiveInHierarchy ?? IsSceneRoot;
        bool isActive = isParentActive && IsActiveSelf && !isBeingDestroyed;
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.UpdateActivity();
        }

        return true;
    }

    internal void SyncComponents() => ForEachComponentInTree(static component => component.Sync());

    internal void ForEachComponentInTree(Action<Component> visit)
    {
        // The visit may rearrange the tree, so walk a snapshot.
        using var snapshot = ScratchList<Component>.Borrow();
        Collect(snapshot.Items, includeInactive: true);
        snapshot.Items.ForEach(visit);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
        {
            Scene.Add(copy);
        }
        else
        {
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return copy;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(component => component.MarkDestroyed());
    }
}
