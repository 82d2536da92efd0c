/*
 * Carries to TutorialScreen.Load the step whose card is shown.
 */
namespace Palvane.UI;

public sealed class TutorialScreenData
{
    public required TutorialData TutorialData;
}
