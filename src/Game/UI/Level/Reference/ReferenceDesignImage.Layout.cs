/*
 * Builds the reference card's object tree and its animator, and fills the private fields that the
 * rest of the class works with. The root holds a slider and the slider holds the card, so showing
 * moves one transform while zooming moves another, and the two can run at once without overwriting
 * each other.
 */
namespace Palvane.UI;

public sealed partial class ReferenceDesignImage
{
    private const float ZoomScale = 2.3f;
    private static readonly Vector2 ZoomShift = new(118f, -84f);
    private static readonly Vector2 OffScreen = new(-160f, 0f);

    /// <summary>The card waits off the screen until <see cref="ToggleReference"/> brings it in.</summary>
    public static ReferenceDesignImage Build(Component parent)
    {
        RectTransform root = parent.AddChild("Reference");
        RectTransform slider = root.AddChild("Slider");
        ReferenceCard card = slider.AddReferenceCard();
        var image = new ReferenceDesignImage
        {
            _freeStyleGO = AddFreeStylePanel(card).SceneObject,
            _buildGO = card.Heading.SceneObject,
            _progessImage = card.Progress.Fill,
            _referenceImage = card.Picture,
            _modeLabel = card.Heading.Label,
            _animator = Animate(root, slider, card.RectTransform),
            specialOrderImage = card.Body.AddPicture().Pin(Alignment.Right, 38f, 38f, 14f, 6f),
            _zoomButton = card,
            zoomRect = card.RectTransform,
        };
        // Wired only now because the handler belongs to the image, which did not exist when the
        // card was made.
        card.OnClick = image.OnPressShoeReference;
        return root.SceneObject.Add(image);
    }

    private static RectTransform AddFreeStylePanel(ReferenceCard card)
    {
        RectTransform panel = card.Body.AddChild("Free Style");
        panel.AddIcon("palette").Centre(52f, 52f, dy: -7f);
        panel.AddIcon("sparkle").Centre(15f, 15f, 33f, -21f);
        panel.AddIcon("sparkle").Centre(11f, 11f, -34f, 9f);
        panel
            .AddPlate(Candy.Pill(Tone.Grape, 23f))
            .Pin(Alignment.Top, 88f, 23f, dy: -9f)
            .AddLabel("Level/FreeStyle", TextStyle.Tab.In(Color.White))
            .Stretch(7f, 0f, 7f, 2f);
        return panel;
    }

    /// <summary>
    /// Each bool drives its own pair of poses. With ShowBool false the slider sits 160 units to the
    /// left. The zoom target is relative to the card's own position, so a card at (80, -90) would
    /// go to (198, -174), at 2.3 times its size and with no tilt.
    /// </summary>
    private static Animator Animate(RectTransform root, RectTransform slider, RectTransform card) =>
        root.AddAnimator()
            .AddPoses(ShowBool, off: pose => pose.Slide(slider, OffScreen))
            .AddPoses(
                ZoomBool,
                on: pose =>
                    pose.Slide(card, card.AnchoredPosition + ZoomShift)
                        .Scale(card, ZoomScale)
                        .Rotate(card, Vector3.Zero),
                seconds: Motions.PopSeconds
            );
}
