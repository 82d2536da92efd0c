/// <summary>A saved component of which there is only one. A second destroys its own object.</summary>
public abstract class SaveableSingleton<T> : SaveableBehaviour
    where T : SaveableSingleton<T>
{
    private static T? instance;

    /// <summary>Survive scene loads. This only holds for an object without a parent.</summary>
    public bool dontDestroyOnLoad = true;

    public static T? Instance => instance.Exists() ? instance : null;

    protected override void Wake()
    {
        if (instance.Exists() && instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
        SceneObject.SurvivesSceneLoads |= dontDestroyOnLoad && Transform.Parent is null;
        Init();
        base.Wake();
    }

    protected virtual void Init() { }
}
