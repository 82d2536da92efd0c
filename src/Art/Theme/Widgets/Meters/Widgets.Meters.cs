/*
 * Builds bars, rings, the header's meter, star rows and checklist rows. Each method nests images
 * under an outer plate and adds a component there that holds the parts to be changed later.
 * Progress is set through the fill image's amount, which starts at zero: a bar's component turns
 * it into a width, while a ring's image is filled radially. The rows start unearned, with their
 * stars inactive and their tick scaled to nothing.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    private const float BarInset = 1.5f;

    /// <summary>
    /// Passes a graphic's colour through a vector, so that one property serves both the box and the
    /// label of a checklist row.
    /// </summary>
    private static readonly AnimatedProperty Colour = AnimatedProperty.Of<Graphic>(
        graphic => graphic.Color.ToVector(),
        (graphic, value) => graphic.Color = Color.FromVector(value)
    );

    /// <summary>Starts empty. The track is sandy, for cream, unless given a colour.</summary>
    public static Bar AddBar(this Component? parent, float height = 12f, Color? track = null, Tone? tone = null)
    {
        Image groove = parent.AddBox(track ?? Palette.DeepSand, height / 2f).Centre(160f, height);
        // The fill is made for the height left inside the inset, 12 - 2 * 1.5 = 9 by default, so
        // that its round ends fit the groove.
        Image fill = groove.AddPlate(Candy.BarFill(tone ?? Tone.Go, height - 2f * BarInset)).Stretch(BarInset);
        fill.FillAmount = 0f;
        return groove.Become(new Bar { Fill = fill });
    }

    /// <summary>A white disc with a figure inside a ring that fills clockwise.</summary>
    public static Meter AddRing(this Component? parent, float size = 58f)
    {
        Image disc = parent.AddPlate(Ornaments.Disc).Centre(size, size);
        disc.AddPlate(Ornaments.Ring, Palette.Lilac).Stretch(3f);
        Image fill = disc.AddPlate(Ornaments.Ring, Tone.Go.Bottom).Stretch(3f);
        (fill.Fill, fill.FillAmount) = (ImageFill.Radial, 0f);
        // Font and inset grow with the disc: at 58 they are about 13.6 and 11, which leaves the
        // figure a square of 36.
        Label label = disc.AddLabel(default, TextStyle.Price.At(0.235f * size)).Stretch(0.19f * size);
        return disc.Become(new Meter { Fill = fill, Label = label });
    }

    /// <summary>The header's dark capsule, with a label over a bar and a medal at its left.</summary>
    public static Meter AddHeaderMeter(this Component? parent, string icon = "sneaker")
    {
        Image face = parent.AddPlate(Candy.NightBubble(35f)).Place(70f, 12.5f, 175f, 35f);
        // The insets must leave the height asked for, 35 - 18.5 - 5.5 = 11, because the rounded
        // sprites are made for it.
        Bar bar = face.AddBar(11f, Color.Hex(0x1B0C36)).Stretch(30f, 18.5f, 13f, 5.5f);
        Image medal = face.AddPlate(Candy.Bubble(Tone.Sun, 38f)).Pin(Alignment.Left, 38f, 38f, -12f);
        medal.AddPicture(Icons.On(Tone.Sun, icon)).Centre(27f, 27f);
        Label label = face.AddLabel(default, TextStyle.Tab.At(12f).In(Color.White)).Stretch(30f, 3f, 13f, 17f);
        // The meter shares the bar's fill. The Bar stays on its groove and goes on turning the
        // amount into a width.
        return face.Become(new Meter { Fill = bar.Fill, Label = label });
    }

    /// <summary>In an arc.</summary>
    public static RatingRow AddStars(this Component? parent, int count = 5)
    {
        const float Size = 50f;
        const float Pitch = 52f;
        const float Arc = 4f;
        RectTransform row = parent.AddPart("Rating").Centre(count * Pitch, Size);
        List<Image> marks = [];
        for (int i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half steps of an even count: five marks run from -2 to 2,
            // four from -1.5 to 1.5. The vertical offset grows with the square, to 16 at the ends
            // of five, and the tilt follows that curve's slope, 16 degrees there.
            float fromMiddle = i - (count - 1) / 2f;
            Image empty = row.AddIcon("star-empty")
                .Centre(Size, Size, fromMiddle * Pitch, Arc * fromMiddle * fromMiddle)
                .Tilt(-2f * Arc * fromMiddle);
            // The earned star is a child of the empty one and so shares its place and tilt. Only
            // earned stars are listed, in the order of the row.
            marks.Add(empty.AddIcon("star").Stretch().Inactive());
        }

        return row.Become(new RatingRow { Marks = marks });
    }

    public static ChecklistRow AddChecklistRow(this Component? parent, Wording caption = default)
    {
        Image face = parent.AddBox(Palette.Sand, 13.5f).Sized(158f, 27f);
        Image tick = face.AddIcon("tick-empty").Pin(Alignment.Left, 22f, 22f, 3f).AddIcon("tick").Stretch(-1f);
        Label label = face.AddLabel(caption, TextStyle.Price.Left.In(Palette.SoftInk)).Stretch(31f, 0f, 8f, 0f);
        // The "Off" state animates nothing, so the tick has to be hidden here until "On" first
        // scales it up.
        tick.Transform.LocalScale = Vector3.Zero;

        Animator animator = face.AddAnimator();
        animator.State("Off");
        // The sine is 0 at both ends, so the row swells to 1.06 halfway through and comes back to
        // exactly 1. The colours run to fixed targets.
        animator
            .State("On", Motions.PopSeconds)
            .Scale(tick.Transform, 0f, 1f, Ease.OutBack)
            .Scale(face.Transform, progress => 1f + 0.06f * MathF.Sin(MathF.PI * progress))
            .Animate(face, Colour, _ => Palette.Mint.ToVector())
            .Animate(label, Colour, _ => Palette.Ink.ToVector());
        animator.Transition("Off", "On").When(ChecklistRow.OnBool);
        animator.Transition("On", "Off").Unless(ChecklistRow.OnBool);
        return face.Become(new ChecklistRow { Label = label, Animator = animator });
    }
}
