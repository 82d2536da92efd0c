/*
 * Lets a component be parked and handed out again by a pool. InitPooledObject records the template
 * id and the name; PoolNow and ResumePooledObject then switch the scene object off and on, but
 * only if DisableWhenPooled was set at creation.
 */
namespace Quendra;

public class PoolableQuendraBase : QuendraBase, IPoolableObject
{
    private bool _disableWhenPooled;

    public bool DisableWhenPooled
    {
        get => _disableWhenPooled;
        init => _disableWhenPooled = value;
    }

    /// <summary>Null, with an error in the log, once the object has been destroyed.</summary>
    public virtual SceneObject? Object
    {
        get
        {
            if (this.Exists())
            {
                return SceneObject;
            }

            Log.Exception(
                new NullReferenceException(
                    $"Object with name {ObjectName} is null when trying to access it, expect unpredictable behavior."
                )
            );
            return null;
        }
    }

    public virtual int ObjectId { get; protected set; }
    public virtual bool HasBeenResumed { get; protected set; }
    public string? ObjectName { get; private set; }

    public virtual void InitPooledObject(int objectId)
    {
        // Stored while the object exists, so that the error in Object can still name it after
        // destruction.
        ObjectName = Name;
        ObjectId = objectId;
    }

    public virtual void PoolNow(Transform poolRoot)
    {
        if (_disableWhenPooled)
        {
            SceneObject.SetActive(false);
        }
    }

    public virtual void ResumePooledObject()
    {
        // PoolNow does not clear this, so it stays true after the first resume.
        HasBeenResumed = true;
        if (_disableWhenPooled)
        {
            SceneObject.SetActive(true);
        }
    }
}
