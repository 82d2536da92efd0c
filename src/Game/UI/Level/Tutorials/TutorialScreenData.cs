namespace Palvane.UI;

// OUTLINE (builder)
public class TutorialScreenData
{
    public TutorialData TutorialData { get; set; } = default!;
}
