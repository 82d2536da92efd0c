/*
 * A screen that takes its content from BuildCompleteScreenScreenData and does not open on top by
 * default.
 */
namespace Palvane.UI;

// OUTLINE (builder)
public class BuildCompleteScreen : UIScreen<BuildCompleteScreenScreenData>
{
    public static BuildCompleteScreen Build() => Outline.Screen<BuildCompleteScreen>();

    public override bool OpenOnTopDefault => false;
}
