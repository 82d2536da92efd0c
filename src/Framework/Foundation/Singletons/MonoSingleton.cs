namespace Orrindel.Utils;

/// <summary>A manager that registers itself as it wakes. A second one destroys its own object.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static T? instance;

    /// <summary>Survive scene loads. This only holds for an object without a parent.</summary>
    public bool dontDestroyOnLoad = true;

    /// <summary>
    /// Null until one has woken. Managers are there for the whole game, so the type does not say so; code that
    /// may run earlier asks <c>Instance.Exists()</c>.
    /// </summary>
    public static T Instance => instance.Exists() ? instance : null!;

    protected override void Wake()
    {
        if (Application.IsPlaying)
        {
            InitSingleton(dontDestroyOnLoad);
        }
    }

    /// <summary>Runs once, as the registered instance wakes.</summary>
    protected virtual void Init() { }

    private void InitSingleton(bool survivesSceneLoads)
    {
        if (instance.Exists() && instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        instance = GetComponent<T>();
        if (survivesSceneLoads && Transform.Parent is null)
        {
            SceneObject.SurvivesSceneLoads = true;
        }

        Init();
    }
}
