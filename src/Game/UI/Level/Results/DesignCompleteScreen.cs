namespace Palvane.UI;

// OUTLINE (results)
public class DesignCompleteScreen : UIScreen<DesignCompleteScreenData>
{
    public static DesignCompleteScreen Build() => Outline.Screen<DesignCompleteScreen>();
}
