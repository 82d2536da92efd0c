namespace Palvane.UI;

// OUTLINE (results)
public class EditShoeBuildScreen : UIScreen<EditShoeBuildScreenData>
{
    public static EditShoeBuildScreen Build() => Outline.Screen<EditShoeBuildScreen>();
}
