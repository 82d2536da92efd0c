namespace Palvane.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its hooks run in the order they are declared here;
/// an exception in one is logged and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool hasWoken;
    private bool isRunning;
    private bool hasStarted;
    private bool isBeingDestroyed;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no per-frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (hasWoken)
            {
                Sync();
            }
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && IsActive;

    private bool IsActive => !isBeingDestroyed && SceneObject is { IsActiveInHierarchy: true };

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public List<T> GetComponents<T>()
        where T : class => SceneObject.GetComponents<T>();

    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Destroys this component only; its object stays.</summary>
    public override void DestroyNow()
    {
        if (!isBeingDestroyed)
        {
            RunOnDestroy();
            SceneObject.Detach(this);
            MarkDestroyed();
        }
    }

    /// <summary>Once, inside the call that first makes the object active, even if this is disabled.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this component's first per-frame call.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>After routines, tweens and animators.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>This object or one of its ancestors has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
