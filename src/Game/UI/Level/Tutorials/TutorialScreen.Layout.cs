/*
 * Builds the tutorial card: a pop-up without a close button, holding a picture, a text and a
 * footer in which two buttons fill the same space. The parts are stored in the fields that Load
 * fills for each step. The footer's animator rests in Idle; a step's trigger starts the pulse and
 * HandIdleTrigger ends it.
 */
namespace Palvane.UI;

public sealed partial class TutorialScreen
{
    private const float BeckonSeconds = 1.6f;
    private const float BeckonScale = 1.07f;

    public static TutorialScreen Build()
    {
        RectTransform root = RectTransform.Create(nameof(TutorialScreen)).Stretch();
        TutorialScreen screen = root.SceneObject.Add<TutorialScreen>();
        PopUp popUp = root.AddPopUp(Wording.Literal(Application.ProductName), height: 430, canClose: false);
        screen._backgroundImage = popUp.Content.AddPicture(null).Place(0, 4, 295, 196);
        screen.textLabel = popUp.Content.AddLabel(default, TextStyle.Body.At(16.5f)).Place(0, 206, 295, 92);

        RectTransform footer = popUp.Content.AddChild("Footer").Pin(Alignment.Bottom, 230, 58);
        screen._proceedButton = footer.AddButton(Tone.Go, "TutorialCard/Proceed", "next").Stretch();
        screen._acceptButton = footer.AddButton(Tone.Go, "TutorialCard/Accept", "check").Stretch();
        screen._animator = AddBeckoning(footer);
        screen._confettiParticles = root.AddConfettiBurst().Inactive().SceneObject;
        root.AddHeaderButton("settings").OnClick = screen.OnPressOpenSettings;

        root.AnimateAsPopUp(popUp.Card);
        return screen;
    }

    /// <summary>Once a card is up, its step's trigger sets the button breathing.</summary>
    private static Animator AddBeckoning(RectTransform footer)
    {
        Animator animator = footer.SceneObject.Add(new Animator());
        animator.State("Idle");
        // The cosine term runs from 0 up to 1 and back within one cycle, so the scale is 1 at the
        // start, 1.035 at a quarter, 1.07 halfway and 1 again at the end, and the loop joins
        // without a jump.
        animator
            .State("Beckon", BeckonSeconds)
            .Scale(
                footer,
                progress => new Vector3(Maths.Lerp(1f, BeckonScale, (1f - MathF.Cos(MathF.Tau * progress)) / 2f))
            )
            .Loop();
        animator.Transition("Beckon", "Idle").On(HandIdleTrigger);
        // CR_Celebrate fires the step's AnimatorBool as the trigger, so that text has to equal one
        // of these for the button to pulse.
        string[] steps =
        [
            Tutorials.BuildFlow,
            Tutorials.PaintFlow,
            Tutorials.MainTutorialCompleted,
            Tutorials.ShopUpgrade,
        ];
        foreach (string step in steps)
        {
            animator.Transition("Idle", "Beckon").On(step);
        }

        return animator;
    }
}
