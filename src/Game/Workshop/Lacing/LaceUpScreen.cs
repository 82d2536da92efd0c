namespace Palvane;

// OUTLINE (shoes)
public class LaceUpScreen : UIScreen<LaceUpScreenData>
{
    public static LaceUpScreen Build() => Outline.Screen<LaceUpScreen>();
}
