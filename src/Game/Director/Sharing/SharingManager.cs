namespace Palvane.Plugins;

// OUTLINE (results)
public class SharingManager : MonoSingleton<SharingManager>
{
    public static SharingManager Build() => Outline.Object<SharingManager>();
}
