namespace Palvane.Managers;

// OUTLINE (stage)
public class LightManager : MonoSingleton<LightManager>
{
    public static LightManager Build() => Outline.Object<LightManager>();

    public void SetLightingToStore() { }

    public void SetLightningToGame() { }
}
