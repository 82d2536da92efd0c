namespace Palvane.UI;

// OUTLINE (builder)
public class BuildSneakerScreen : UIScreen<BuildSneakerScreenData>
{
    public static BuildSneakerScreen Build() => Outline.Screen<BuildSneakerScreen>();
}
