/*
 * Keeps one queue of returned instances for each template, keyed by the template's InstanceId.
 * GetInstance takes the oldest from the queue, or has Create make a new one and give it the
 * template's id. AddInstanceToPool uses that id to find the queue again, and destroys the instance
 * if the queue is full. Instances that are handed out are not tracked, so one that is never
 * returned never comes back into use.
 */
namespace Quendra.Services;

/// <summary>Hands out instances of templates, and keeps a few returned ones of each to hand out again, oldest first.</summary>
public class ObjectPoolManager : Singleton<ObjectPoolManager>, IObjectPoolHandler
{
    /// <summary>
    /// Static, so it is shared by all managers and outlives each of them; Start therefore replaces
    /// it.
    /// </summary>
    private static Dictionary<int, Queue<IPoolableObject>> ObjectPool = [];

    private readonly Transform? _pooledObjectRoot;

    /// <summary>
    /// Counts per template and is checked only when an instance is returned, so lowering it does
    /// not shrink a queue that is already longer.
    /// </summary>
    public int MaxCount { get; set; } = 3;

    public virtual Transform PoolRoot
    {
        // Without a root of its own the pool uses the manager's transform.
        get => _pooledObjectRoot ?? Transform;
        init => _pooledObjectRoot = value;
    }

    public virtual void SetPoolSize(int size) => MaxCount = size;

    public virtual IPoolableObject GetInstance(SceneObject template) => GetInstance(template, Vector3.Zero);

    public virtual IPoolableObject GetInstance(SceneObject template, Vector3 position) =>
        GetInstance(template, position, Quaternion.Identity);

    public virtual IPoolableObject GetInstance(SceneObject template, Vector3 position, Quaternion rotation) =>
        GetInstance<IPoolableObject>(template, parent: null, position, rotation);

    public virtual T GetInstance<T>(SceneObject template, Transform? parent)
        where T : class, IPoolableObject => GetInstance<T>(template, parent, position: null, rotation: null);

    public virtual T GetInstance<T>(SceneObject template, Transform? parent, Vector3? position, Quaternion? rotation)
        where T : class, IPoolableObject
    {
        // An unknown template and an empty queue both end here, so callers need not fill the pool
        // first.
        if (TakeOldest(template.InstanceId) is not { } pooled)
        {
            return Create<T>(template, parent, position, rotation);
        }

        Transform transform = pooled.CachedTransform;
        if (parent is not null)
        {
            transform.SetParent(parent);
        }

        pooled.ResumePooledObject();
        // A null position or rotation leaves a reused instance as it is after resuming. Placing
        // comes after ResumePooledObject, so the values asked for win.
        transform.Position = position ?? transform.Position;
        transform.Rotation = rotation ?? transform.Rotation;
        // Throws if the template was first used with another type that does not fit T.
        return (T)pooled;
    }

    public virtual void AddInstanceToPool(IPoolableObject? instance)
    {
        // Once the singleton is gone there is no pool to return to, so the call is ignored.
        if (!Instance.Exists())
        {
            return;
        }

        // Catches a null instance as well as one whose scene object no longer exists. The mistake
        // is logged and not thrown, so the caller carries on.
        if (instance?.Object is not { } owner || !owner.Exists())
        {
            Log.Exception(
                new NullReferenceException("Trying to add a null object to the object pool, this is not allowed")
            );
            return;
        }

        ObjectPool.TryAdd(instance.ObjectId, []);
        Queue<IPoolableObject> queue = ObjectPool[instance.ObjectId];
        // With the default of 3, three returned instances wait in the queue and a fourth is
        // destroyed. With 0 nothing is kept.
        if (queue.Count >= MaxCount)
        {
            owner.Destroy();
        }
        else
        {
            queue.Enqueue(instance);
            instance.PoolNow(PoolRoot);
        }
    }

    public virtual IPoolableObject? GetPoolableObject(SceneObject sceneObject)
    {
        IPoolableObject? poolable = GetInterface<IPoolableObject>(sceneObject.Transform);
        if (poolable is null)
        {
            Log.Info($"No poolable component found on object: {sceneObject.Name}");
        }

        return poolable;
    }

    public virtual void DestroyPool<T>()
        where T : class, IPoolableObject
    {
        // Walks a copy, because entries are removed from the dictionary on the way.
        foreach ((int key, Queue<IPoolableObject> queue) in ObjectPool.ToList())
        {
            // The instances in a queue share a template, so the oldest stands for them all. An
            // empty queue has nothing to test and is left in place.
            if (queue.TryPeek(out IPoolableObject? oldest) && oldest is T)
            {
                queue.ToList().ForEach(instance => instance.Object?.Destroy());
                ObjectPool.Remove(key);
            }
        }
    }

    protected override void Start() => ObjectPool = [];

    private static IPoolableObject? TakeOldest(int key) =>
        ObjectPool.GetValueOrDefault(key) is { Count: > 0 } queue ? queue.Dequeue() : null;

    private static T Create<T>(SceneObject template, Transform? parent, Vector3? position, Quaternion? rotation)
        where T : class, IPoolableObject
    {
        // A position without a rotation gets the identity rotation; without a position the
        // template is placed by its parent alone.
        SceneObject made = position is { } place
            ? template.Instantiate(parent, place, rotation ?? Quaternion.Identity)
            : template.Instantiate(parent);
        T instance = made.RequireComponent<T>();
        // The id must be the template's, or the instance would later be returned to a queue that
        // TakeOldest does not look in for this template.
        instance.InitPooledObject(template.InstanceId);
        return instance;
    }
}
