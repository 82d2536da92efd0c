namespace Palvane.Art;

/// <summary>
/// How screens come and go. Each gives the screen's object a canvas group and an animator, whose first layer goes
/// round Closed, Opening, Open and Closing as <see cref="OpenBool"/> changes.
/// </summary>
public static class ScreenMotions
{
    public const string OpenBool = "IsOpen";
    public const string FocusedBool = "IsFocused";

    private const float FadeSeconds = 0.2f;
    private const float PopUpScale = 0.85f;

    public static Animator AnimateAsFade(this Component screen) => Declare(screen, FadeSeconds).Animator;

    public static Animator AnimateAsPopUp(this Component screen, Component card)
    {
        (Animator animator, AnimatorState opening, AnimatorState closing) = Declare(screen, Motions.PopSeconds);
        opening.Scale(card.Transform, PopUpScale, 1f, Ease.OutBack);
        closing.Scale(card.Transform, 1f, PopUpScale, Ease.InQuad);
        return animator;
    }

    /// <summary>The sheet, which must be placed already, slides in from so far to the right and down.</summary>
    public static Animator AnimateAsSlide(this Component screen, Component sheet, float dx = 0f, float dy = 300f)
    {
        (Animator animator, AnimatorState opening, AnimatorState closing) = Declare(screen, Motions.SlideSeconds);
        Vector2 home = sheet.RectTransform.AnchoredPosition;
        Vector2 away = home + new Vector2(dx, -dy);
        opening.Slide(sheet.RectTransform, away, home, Ease.OutCubic);
        closing.Slide(sheet.RectTransform, home, away, Ease.InQuad);
        return animator;
    }

    private static (Animator Animator, AnimatorState Opening, AnimatorState Closing) Declare(
        Component screen,
        float seconds
    )
    {
        CanvasGroup group = screen.GetComponent<CanvasGroup>() ?? screen.SceneObject.Add(new CanvasGroup());
        Animator animator = screen.AddAnimator();
        animator.SetDefault(FocusedBool, true);
        animator.State("Closed").Fade(group, 0f);
        AnimatorState opening = animator
            .State("Opening", seconds)
            .During(0f, FadeSeconds)
            .Fade(group, 0f, 1f, Ease.OutQuad);
        animator.State("Open");
        AnimatorState closing = animator.State("Closing", Motions.CloseSeconds).Fade(group, 1f, 0f, Ease.InQuad);

        // Declared first, so that a change of mind wins over a clip that ends in the same frame.
        animator.Transition("Closed", "Opening").When(OpenBool);
        animator.Transition("Closing", "Opening").When(OpenBool);
        animator.Transition("Open", "Closing").Unless(OpenBool);
        animator.Transition("Opening", "Closing").Unless(OpenBool);
        return (animator, opening.During(0f, seconds).Then("Open"), closing.Then("Closed"));
    }
}
