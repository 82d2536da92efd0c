namespace Palvane.UI;

// OUTLINE (builder)
public class TutorialScreen : UIScreen<TutorialScreenData>
{
    public static TutorialScreen Build() => Outline.Screen<TutorialScreen>();
}
