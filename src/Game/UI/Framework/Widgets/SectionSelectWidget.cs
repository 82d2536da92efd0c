namespace Palvane.UI;

// OUTLINE (paint)
public class SectionSelectWidget : Component
{
    public static SectionSelectWidget Build() =>
        RectTransform.Create("Section Widget").SceneObject.Add<SectionSelectWidget>();

    public void FadeOut() { }
}
