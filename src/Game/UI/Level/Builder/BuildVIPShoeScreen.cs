namespace Palvane.UI;

// OUTLINE (builder)
public class BuildVIPShoeScreen : BuildSneakerScreen
{
    public static new BuildVIPShoeScreen Build() => Outline.Screen<BuildVIPShoeScreen>();
}
