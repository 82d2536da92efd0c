namespace Palvane.UI;

// OUTLINE (builder)
public class BuildShoeScreen : UIScreen<BuildShoeScreenData>
{
    public static BuildShoeScreen Build() => Outline.Screen<BuildShoeScreen>();
}
