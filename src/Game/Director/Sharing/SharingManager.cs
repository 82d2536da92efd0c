namespace Palvane.Plugins;

// OUTLINE (results)
public class SharingManager : MonoSingleton<SharingManager>
{
    public static SharingManager Build() => Outline.Object<SharingManager>();

    public void ShareGameUrl(Action<bool> callback) => callback(false);

    public static event Action? OnItemSharedComplete
    {
        add { }
        remove { }
    }
}
