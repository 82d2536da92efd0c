/*
 * Paints glossy controls in layers: a shadow, a body in the lip colour, a smaller face over it,
 * then the shine. Buttons of both shapes go through PaintButton, bubbles through Rimmed and the
 * unselected tabs through PaintTab, while Gloss is shared by whatever shines. The shapes are cut
 * by clipping, so the order of fills and the scope of each clip decide what shows.
 */
namespace Palvane.Art;

/// <summary>The glossy sprites: buttons, pills, tabs and fills. Each is made for one height and stretches sideways.</summary>
public static class Candy
{
    public const float Lip = 5f;
    /// <summary>
    /// How far the face moves down when pressed. It must stay below Lip, or no lip would be left
    /// beneath the face.
    /// </summary>
    public const float PressDepth = 4f;
    public const float TabHeight = 39f;
    public const float TabRise = 8f;

    private const float MaxRadius = 16f;
    private const float TabRadius = 13f;
    private const float Line = 1.5f;
    private const float GlossShare = 0.44f;
    private const float HoverLight = 0.06f;

    public static Sprite Tab { get; } = PaintTab(Tone.Grape, 0.3f);
    public static Sprite TabLocked { get; } = PaintTab(Tone.Off, 0.2f);

    /// <summary>Rises above its rectangle, and runs a little below it to join the tray.</summary>
    public static Sprite TabSelected { get; } =
        Sheet
            .Strip(TabHeight, TabRadius, TabRise + 2f)
            .Paint(
                "Tab selected",
                (sketch, box) =>
                {
                    // The clip ends 2 below the rectangle, while the fill runs on for 26, so its
                    // lower round corners are cut away and the sides meet the tray straight.
                    using (sketch.Within(new RoundBox(-2f, -TabRise - 2f, box.Width + 4f, box.Height + TabRise + 4f)))
                    {
                        sketch.Fill(box.Trim(-TabRise, -2f * TabRadius), new Wash(Color.White, Color.Hex(0xFFFCF6)));
                    }
                }
            );

    /// <summary>
    /// The radius is 0.32 of the height up to the cap: 40 gives 12.8, and from 50 upwards it stays
    /// at 16.
    /// </summary>
    public static Sprite Button(Tone tone, float height, CandyState state = CandyState.Normal) =>
        Sheet
            .Strip(height, MathF.Min(MaxRadius, 0.32f * height), 9f)
            .Paint($"Button {tone.Name} {height} {state}", (sketch, box) => PaintButton(sketch, box, tone, state));

    /// <summary>
    /// The extra height is what PaintButton takes off again for the face, which so comes out as
    /// wide as it is high: a true circle for a size of 60, 57 across.
    /// </summary>
    public static Sprite RoundButton(Tone tone, float size, CandyState state = CandyState.Normal) =>
        new Sheet(size, size + Lip - Line, size / 2f) { Bleed = 9f }.Paint(
            $"Round button {tone.Name} {size} {state}",
            (sketch, box) => PaintButton(sketch, box, tone, state)
        );

    /// <summary>A small capsule with a lip, as under a price.</summary>
    public static Sprite Pill(Tone tone, float height = 20f) =>
        Sheet
            .Strip(height, height / 2f - 1f, 4f)
            .Paint(
                $"Pill {tone.Name} {height}",
                (sketch, box) =>
                {
                    sketch.Shadow(box, 0.2f, 1.5f, 1f);
                    sketch.Fill(box, tone.Lip);
                    // Trimming the foot before the inset leaves more lip below than around: at a
                    // height of 20, 2.3 against 0.8.
                    RoundBox face = box.Trim(bottom: 1.5f).Inset(0.8f);
                    sketch.Fill(face, tone.Face);
                    Gloss(sketch, face, 1.5f);
                }
            );

    /// <summary>A capsule in a white rim: badges, flags and sale labels.</summary>
    public static Sprite Bubble(Tone tone, float height) => Rimmed(tone.Name, tone.Face, height);

    /// <summary>The dark capsule behind the header's figures.</summary>
    public static Sprite NightBubble(float height) => Rimmed("Night", Wash.Hex(0x34195F, 0x4A2A86), height);

    public static Sprite BarFill(Tone tone, float height) =>
        Sheet
            .Strip(height, height / 2f)
            .Paint(
                $"Bar fill {tone.Name} {height}",
                (sketch, box) =>
                {
                    sketch.Fill(box, tone.Face);
                    Gloss(sketch, box, height / 8f);
                }
            );

    /// <summary>
    /// Lays a white sheen over the top of a face, strongest at its upper edge. The strength is that
    /// edge's opacity.
    /// </summary>
    internal static void Gloss(Sketch sketch, RoundBox face, float inset, float strength = 0.44f)
    {
        RoundBox inner = face.Inset(inset);
        RoundBox band = inner with { Height = face.Height * GlossShare };
        using (sketch.Within(inner))
        {
            // The radius is held to half the band's height, as the band is much lower than the
            // face: a face 41.5 high has a band of 18.26 and a radius of at most 9.13. The clip
            // keeps its corners inside the face's own curve.
            sketch.Fill(band with { Radius = MathF.Min(band.Radius, band.Height / 2f) }, Wash.White(strength, 0.08f));
        }
    }

    private static Sprite Rimmed(string name, Wash face, float height) =>
        Sheet
            .Strip(height, height / 2f, 6f)
            .Paint(
                $"Bubble {name} {height}",
                (sketch, box) =>
                {
                    sketch.Shadow(box, 0.28f, 2f, 1.5f);
                    sketch.Fill(box, Color.White);
                    sketch.Fill(box.Inset(2f), face);
                }
            );

    private static void PaintButton(Sketch sketch, RoundBox box, Tone tone, CandyState state)
    {
        // Disabled overrides the tone asked for. A button given the Off tone directly ends up just
        // as flat, since the test below looks at the tone and not the state.
        tone = state == CandyState.Disabled ? Tone.Off : tone;
        RoundBox body = box.Trim(top: state == CandyState.Pressed ? PressDepth : 0f);
        // Measured from the box and not from the trimmed body, so that a press moves the face
        // without squashing it. At a height of 48 the face spans 1.5 to 43, leaving 5 of lip;
        // pressed, it spans 5.5 to 47.
        RoundBox face = (body with { Height = box.Height - Lip + Line }).Inset(Line);
        if (state == CandyState.Pressed)
        {
            // Brings the pressed body to 48.5 in that example, so the lip below the face is as
            // thick as the line around it, 1.5.
            body = body.Trim(bottom: -0.5f);
        }
        else
        {
            sketch.Shadow(body);
        }

        sketch.Fill(body, tone.Lip);
        sketch.Fill(face, tone.Face.Lighter(state == CandyState.Hovered ? HoverLight : 0f));
        if (tone != Tone.Off)
        {
            Gloss(sketch, face, 2.5f);
            Glint(sketch, face);
        }
    }

    private static void Glint(Sketch sketch, RoundBox face)
    {
        // A larger radius pushes the spot further in from the corner, to stay on the curved face.
        // Below a radius of 14 the spot shrinks too: at 7 it is half size and the reach is 4.94.
        float reach = 2f + 0.42f * face.Radius;
        using (sketch.Move(face.X + reach + 0.5f, face.Y + reach - 1.5f, MathF.Min(1f, face.Radius / 14f), -35f))
        {
            sketch.Fill("M-4 0a4 1.9 0 1 0 8 0a4 1.9 0 1 0 -8 0", Color.White.Faded(0.8f));
        }
    }

    private static Sprite PaintTab(Tone tone, float gloss) =>
        Sheet
            .Strip(TabHeight, TabRadius)
            .Paint(
                $"Tab {tone.Name}",
                (sketch, box) =>
                {
                    // Cuts the tab flat at the foot of its rectangle. The body runs a radius
                    // further down, so its lower round corners fall outside the clip.
                    using (sketch.Within(new RoundBox(-2f, -2f, box.Width + 4f, box.Height + 2f)))
                    {
                        RoundBox body = box.Trim(bottom: -TabRadius);
                        sketch.Fill(body, tone.Lip);
                        sketch.Fill(body.Inset(Line), tone.Face);
                        // Takes the box and not the longer body, so the sheen is a share of the
                        // part that can be seen.
                        Gloss(sketch, box.Inset(Line), 2f, gloss);
                    }
                }
            );
}
