namespace Palvane.Game;

// OUTLINE (shop)
public class EnvironmentManager : MonoSingleton<EnvironmentManager>
{
    public static EnvironmentManager Build() => Outline.Object<EnvironmentManager>();
}
