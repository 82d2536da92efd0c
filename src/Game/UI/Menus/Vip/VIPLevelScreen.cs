namespace Palvane.UI;

// OUTLINE (results)
public class VIPLevelScreen : UIScreen<VIPLevelScreenData>
{
    public static VIPLevelScreen Build() => Outline.Screen<VIPLevelScreen>();
}
