/*
 * Builds the tutorial's clips as looping animators made of pictures, shapes and a hand, with no
 * video file behind them. Each public method lays out a set with AddSet, adds its props and then
 * writes one timeline in seconds on the set's animator, which it returns to the caller. Times
 * within a timeline depend on one another, so moving one stage usually means moving those after
 * it.
 */
namespace Palvane.UI;

/// <summary>The painting tutorial's two loops, acted out by a hand on a small workbench.</summary>
internal static class PaintingVideos
{
    public const float Width = 280f;
    public const float Height = 190f;

    private const string Model = "Skylark";
    /// <summary>
    /// A pick's tap ends 0.8 seconds after its start, so a value below that would make neighbouring
    /// picks overlap.
    /// </summary>
    private const float SecondsPerPick = 1.1f;
    private const float PressedScale = 0.82f;

    private static readonly Color Wall = Color.Hex(0xFFA07F);
    private static readonly Color Mat = Color.Hex(0x27BBA8);
    private static readonly Color[] Paints = [Tone.Sun.Bottom, Tone.Coral.Bottom, Tone.Sky.Bottom, Tone.Grape.Bottom];

    /// <summary>
    /// Lets a timeline drive an image's fill; it serves both the radial ring and the painted shoe.
    /// </summary>
    private static readonly AnimatedProperty Fill = AnimatedProperty.OfFloat<Image>(
        image => image.FillAmount,
        (image, amount) => image.FillAmount = amount
    );

    /// <summary>The hand taps one colour after another.</summary>
    public static Animator PickColour(Component parent)
    {
        Image set = AddSet(parent, "Pick a colour", floor: Palette.DeepPaper, floorHeight: 80f);
        set.AddPicture(SneakerPictures.Shelf[$"Blank/{Model}"]).Centre(148f, 111f, dy: -40f);
        List<TrayCell> cells = [.. Paints.Select((paint, index) => AddSwatch(set, paint, index))];
        RectTransform hand = set.AddHand(54f).RectTransform;

        Animator animator = set.AddAnimator();
        // Four paints at 1.1 seconds each make a loop of 4.4 seconds.
        AnimatorState loop = animator.State("Loop", cells.Count * SecondsPerPick).Loop();
        foreach ((int index, TrayCell cell) in cells.Index())
        {
            float start = index * SecondsPerPick;
            // Wraps round: for index 0 it is (0 + 4 - 1) % 4 = 3, so the first slide sets out from
            // the last swatch and the loop closes without a jump.
            TrayCell previous = cells[(index + cells.Count - 1) % cells.Count];
            // The second pick starts at 1.1: the hand slides until 1.6 and taps until 1.9, and the
            // selection changes between 1.7 and 1.8, in the middle of the tap. The sine takes the
            // scale from 1 down to 0.82 and back.
            loop.During(start, start + 0.5f)
                .Slide(hand, previous.RectTransform.AnchoredPosition, cell.RectTransform.AnchoredPosition)
                .During(start + 0.5f, start + 0.8f)
                .Scale(hand, progress => Maths.Lerp(1f, PressedScale, MathF.Sin(MathF.PI * progress)))
                .During(start + 0.6f, start + 0.7f)
                .Fade(cell.Selection, 0f, 1f)
                .Fade(previous.Selection, 1f, 0f);
        }

        return animator;
    }

    /// <summary>The hand holds until the ring has filled, and then sprays from heel to toe.</summary>
    public static Animator HoldAndSpray(Component parent)
    {
        Image set = AddSet(parent, "Hold and spray", floor: Mat, floorHeight: 56f);
        Image blank = set.AddPlate(SneakerPictures.Shelf[$"Blank/{Model}"]).Centre(236f, 177f);
        Image painted = blank.AddPlate(SneakerPictures.Shelf[$"Design/{Model}"]);
        // The painted shoe lies over the blank one and is uncovered sideways as its fill grows.
        painted.Fill = ImageFill.Horizontal;

        // Carries the ring, the can and the hand, so that one slide moves all three.
        RectTransform pointer = set.AddChild("Pointer").Centre(0f, 0f);
        Image ring = pointer.AddPlate(Ornaments.Ring, Tone.Sun.Top).Centre(46f, 46f);
        ring.Fill = ImageFill.Radial;
        Image can = pointer.AddIcon("spray-can").Centre(54f, 54f, 24f, -38f).Tilt(25f);
        RectTransform hand = pointer.AddHand(54f).RectTransform;

        Animator animator = set.AddAnimator();
        // The order tells the story: press, ring fills, can appears, spray, release. The slide and
        // the paint share 1.6 to 3.6 so that the colour keeps up with the can, and the finished
        // shoe then rests from 3.8 until the loop restarts at 4.6.
        animator
            .State("Loop", 4.6f)
            .Loop()
            .During(0.6f, 0.8f)
            .Scale(hand, 1f, PressedScale)
            .During(0.8f, 1.5f)
            .Animate(ring, Fill, 0f, 1f, Ease.Linear)
            .During(1.5f, 1.7f)
            .Fade(can, 0f, 1f)
            .During(1.6f, 3.6f)
            .Slide(pointer, SprayPath)
            .Animate(painted, Fill, 0.08f, 0.95f, Ease.Linear)
            .During(3.6f, 3.8f)
            .Scale(hand, PressedScale, 1f)
            .Fade(can, 1f, 0f)
            .Fade(ring, 1f, 0f);
        return animator;
    }

    /// <summary>
    /// Moves from left to right and slightly down, with three full waves of height 16 on top. At
    /// 0.25 the line gives (-38.5, -9) and the wave takes off 16, which makes (-38.5, -25).
    /// </summary>
    private static Vector2 SprayPath(float progress) =>
        new(
            Maths.Lerp(-82f, 92f, progress),
            Maths.Lerp(0f, -36f, progress) + 16f * MathF.Sin(3f * MathF.Tau * progress)
        );

    private static Image AddSet(Component parent, string name, Color floor, float floorHeight)
    {
        Image wall = parent.AddBox(Wall, 16f);
        wall.Name = name;
        wall.AddPlate(Ornaments.Glow, Color.White.SetAlpha(0.45f));
        wall.AddBox(floor, 16f).DockBottom(floorHeight).AddPlate(null, floor).DockTop(16f);
        // Hands back the wall, not the floor, so callers place their props relative to the whole
        // set.
        return wall;
    }

    private static TrayCell AddSwatch(Component parent, Color paint, int index)
    {
        // Subtracting 1.5 centres a row of four, at -93, -31, 31 and 93. Another number of paints
        // would need another middle. The cells are only props, so they ignore rays.
        TrayCell cell = parent.AddTrayCell().Centre(52f, 55f, 62f * (index - 1.5f), 54f).IgnoreRays();
        cell.Icon.Sprite = Icons.Swatch(paint);
        return cell;
    }
}
