namespace Palvane.UI;

// OUTLINE (hud)
public class InGameScreen : UIScreen<InGameScreenData>
{
    public static InGameScreen Build() => Outline.Screen<InGameScreen>();

    public CanvasGroup screenCanvas { get; set; } = default!;

    public void PrepareForLevelLoad() { }

    public void PlayConfetti() { }

    public void ToggleTray(bool shouldShow) { }

    public void StartBoxing() { }

    public void SetShoePosition(Vector3 focusPos) { }

    public void NextBoxingTutorialStep() { }
}
