namespace Quendra;

/// <summary>A manager that is looked up in the scene when first asked for, even before it has woken.</summary>
public abstract class Singleton<TManager> : QuendraBase
    where TManager : Component
{
    private static TManager? _instance;

    /// <summary>
    /// Null while the scene holds no active one. Managers are there for the whole game, so the type does not say
    /// so; code that may run without one asks <c>Instance.Exists()</c>.
    /// </summary>
    public static TManager Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = GetObject<TManager>();
                InstanceNotFound |= _instance is null;
            }

            return _instance!;
        }
    }

    /// <summary>Whether any lookup has ever failed.</summary>
    public static bool InstanceNotFound { get; private set; }

    protected override void OnDestroy() => _instance = null;
}
