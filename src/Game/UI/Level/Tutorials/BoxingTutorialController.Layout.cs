/*
 * Builds the boxing hint: a pulsing hand for the tap, and a group with a toast, a dotted trail and
 * a dragging hand for the move into the box. The dots and the hand both take their positions from
 * DragPath, so a change to the curve moves them together.
 */
namespace Palvane.UI;

public sealed partial class BoxingTutorialController
{
    private const int TrailDots = 15;

    // From the middle of the screen, with y upward.
    private static readonly Vector2 OnShoe = new(5f, -150f);
    private static readonly Vector2 InBox = new(30f, 30f);
    private static readonly Vector2 Bulge = new(95f, 0f);

    public static BoxingTutorialController Build(Component parent)
    {
        CanvasGroup overlay = parent.AddChild("Boxing Tutorial", new CanvasGroup { BlocksRaycasts = false });
        // This becomes tutorialTextContainer, so the words, the trail and the dragging hand appear
        // and disappear as one.
        RectTransform hint = overlay.AddChild("Hint");
        Plaque words = hint.AddToast().Pin(Alignment.Top, 290f, 54f, dy: 64f);
        AddDraggingHand(hint);
        return overlay.SceneObject.Add(
            new BoxingTutorialController
            {
                tutorialCanvas = overlay,
                tutorialText = words.Label,
                tutorialTextContainer = hint.Inactive().SceneObject,
                tapHint = overlay.AddHand().Pulsing(0.8f).SceneObject,
            }
        );
    }

    private static void AddDraggingHand(RectTransform parent)
    {
        // Counting from 1 leaves the start of the path without a dot and puts the last, 15/15,
        // exactly on InBox.
        for (int dot = 1; dot <= TrailDots; dot++)
        {
            parent.AddPlate(Ornaments.Disc).Centre(7f, 7f).RectTransform.AnchoredPosition = DragPath(
                (float)dot / TrailDots
            );
        }

        Image hand = parent.AddHand();
        // The hand is faded out by 2.1 of the 2.2 seconds, which hides its jump back to the shoe.
        hand.AddAnimator()
            .State("Dragging", 2.2f)
            .Loop()
            .During(0f, 0.25f)
            .Fade(hand, 0f, 1f)
            .During(0.4f, 1.6f)
            .Slide(hand.RectTransform, progress => DragPath(Ease.InOutSine.Apply(progress)))
            .During(1.8f, 2.1f)
            .Fade(hand, 1f, 0f);
    }

    /// <summary>
    /// The sine is zero at both ends, so the bulge leaves them in place. Halfway, the straight line
    /// gives (17.5, -60) and the bulge moves it to (112.5, -60).
    /// </summary>
    private static Vector2 DragPath(float progress) =>
        Vector2.Lerp(OnShoe, InBox, progress) + Bulge * MathF.Sin(MathF.PI * progress);
}
