namespace Quendra;

/// <summary>An object that a pool can park and hand out again.</summary>
public interface IPoolableObject
{
    Transform CachedTransform { get; }
    SceneObject? Object { get; }

    /// <summary>The id of the template that the object was made from.</summary>
    int ObjectId { get; }

    bool HasBeenResumed { get; }

    void InitPooledObject(int objectId);

    void PoolNow(Transform poolRoot);

    void ResumePooledObject();
}
