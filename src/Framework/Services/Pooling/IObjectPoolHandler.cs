/*
 * Contract for reusing instances: take one with GetInstance and give it back with
 * AddInstanceToPool.
 */
namespace Quendra.Services;

public interface IObjectPoolHandler
{
    Transform PoolRoot { get; }

    /// <summary>How many instances of each template are kept.</summary>
    void SetPoolSize(int size);
    IPoolableObject GetInstance(SceneObject template);
    IPoolableObject GetInstance(SceneObject template, Vector3 position);
    IPoolableObject GetInstance(SceneObject template, Vector3 position, Quaternion rotation);
    void AddInstanceToPool(IPoolableObject? instance);
    /// <summary>
    /// The result is null when the object has no poolable component, so check it.
    /// </summary>
    IPoolableObject? GetPoolableObject(SceneObject sceneObject);
    T GetInstance<T>(SceneObject template, Transform? parent)
        where T : class, IPoolableObject;
    T GetInstance<T>(SceneObject template, Transform? parent, Vector3? position, Quaternion? rotation)
        where T : class, IPoolableObject;
    /// <summary>
    /// Picks pools by the type of their instances, not by template.
    /// </summary>
    void DestroyPool<T>()
        where T : class, IPoolableObject;
}
