namespace Palvane.UI;

// OUTLINE (results)
public class EditShoeScreen : UIScreen<EditShoeScreenData>
{
    public static EditShoeScreen Build() => Outline.Screen<EditShoeScreen>();
}
