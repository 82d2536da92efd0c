namespace Palvane.Art;

/// <summary>Sprites of one shape, which scale but do not stretch.</summary>
public static class Ornaments
{
    private const float RibbonWidth = 232f;
    private const string RibbonBand = "M0 6Q116 -6 232 6V50Q116 38 0 50Z";
    private const string RibbonStitches = "M7 10.5Q116 -0.8 225 10.5M7 44.2Q116 33 225 44.2";
    private const string RibbonTail = "M22 16L-25 21L-14 39L-23 61L22 56Z";
    private const string RibbonFold = "M0 49L22 47V56Z";
    private const string TagBody =
        "M2 27L24 4Q27 1 32 1H108Q117 1 117 10V48Q117 57 108 57H32Q27 57 24 54L2 31Q0 29 2 27Z";
    private const string TagStitches = "M33 7H107Q111 7 111 11V47Q111 51 107 51H33Q29 51 29 47V11Q29 7 33 7Z";

    public static Sprite PriceTag { get; } =
        new Sheet(118f, 60f) { Bleed = 16f }.Paint(
            "Price tag",
            (sketch, _) =>
            {
                sketch.Shadow(TagBody, 0.35f, 4f, 6f);
                using (sketch.Move(0f, 2f))
                {
                    sketch.Outlined(TagBody, Tone.Sun.Lip, Tone.Sun.Lip, 2f);
                }

                sketch.Outlined(TagBody, Tone.Sun.Face, Tone.Sun.Lip, 2f);
                sketch.Stitch(TagStitches, Color.White.Faded(0.85f));
                sketch.Outlined(Outline.Disc(17f, 29f, 3.2f), Tone.Grape.Bottom, Color.White, 2.4f);
                sketch.Stroke("M16 29Q-4 31 -9 12", Palette.Paper, 2.2f);
                sketch.Fill(Outline.Disc(-9f, 12f, 2.8f), Palette.Paper);
            }
        );

    /// <summary>White, like the other plain shapes, to be tinted.</summary>
    public static Sprite Disc { get; } =
        new Sheet(48f, 48f, 24f).Paint("Disc", (sketch, box) => sketch.Fill(box.Inset(0.5f), Color.White));

    public static Sprite Ring { get; } =
        new Sheet(64f, 64f, 32f).Paint("Ring", (sketch, box) => sketch.Stroke(box.Inset(4.5f), Color.White, 8f));

    public static Sprite Glow { get; } =
        new Sheet(64f, 64f) { Density = 2f }.Paint(
            "Glow",
            (sketch, box) =>
                sketch.Radial(box, new Vector2(32f), 32f, Color.White, Color.White.Faded(0.45f), Color.White.Faded(0f))
        );

    /// <summary>A speech bubble's point, aimed down.</summary>
    public static Sprite Pointer { get; } =
        new Sheet(16f, 10f).Paint("Pointer", (sketch, _) => sketch.Fill("M0 0H16L9.5 8.5Q8 10 6.5 8.5Z", Color.White));

    public static Sprite SprayRing { get; } =
        new Sheet(76f, 76f, 38f).Paint(
            "Spray ring",
            (sketch, box) =>
            {
                sketch.Fill(box.Inset(3f), Color.White.Faded(0.14f));
                sketch.Stroke(box.Inset(3f), Palette.Ink.Faded(0.4f), 5f);
                sketch.Stroke(box.Inset(3f), Color.White, 3f);
                sketch.Outlined(box.Inset(35.5f), Color.White, Palette.Ink.Faded(0.4f), 1f);
            }
        );

    public static Sprite Spinner { get; } =
        new Sheet(40f, 40f).Paint(
            "Spinner",
            (sketch, _) =>
            {
                sketch.Stroke(Outline.Disc(20f, 20f, 15f), Color.White.Faded(0.3f), 6f);
                sketch.Stroke("M20 5A15 15 0 0 1 33 27.5", Color.White, 6f);
            }
        );

    /// <summary>The slanted streak of light that sweeps over a button.</summary>
    public static Sprite Shine { get; } =
        new Sheet(44f, 48f).Paint(
            "Shine",
            (sketch, _) => sketch.Fill("M17 0H33L17 48H1ZM37 0H43L27 48H21Z", Wash.White(0.5f, 0.2f))
        );

    /// <summary>White bits, to be tinted with <see cref="Palette.Confetti"/>.</summary>
    public static IReadOnlyList<Sprite> Confetti { get; } =
    [
        Bit("strip", new RoundBox(1f, 4.5f, 14f, 7f, 2f)),
        Bit("dot", Outline.Disc(8f, 8f, 4.5f)),
        Bit("curl", "M1 9Q4 1 8 5.5T15 3V7Q12 15 8 10.5T1 13Z"),
        Bit("spark", "M8 0Q9 7 16 8Q9 9 8 16Q7 9 0 8Q7 7 8 0Z"),
    ];

    /// <summary>The band is 232 by 50; the tails hang outside it.</summary>
    public static Sprite Ribbon(Tone tone) =>
        new Sheet(RibbonWidth, 50f) { Bleed = 32f }.Paint(
            $"Ribbon {tone.Name}",
            (sketch, _) =>
            {
                PaintTail(sketch, tone);
                using (sketch.Move(RibbonWidth, 0f))
                {
                    sketch.Canvas.Scale(-1f, 1f);
                    PaintTail(sketch, tone);
                }

                sketch.Shadow(RibbonBand, 0.3f, 3f, 4f);
                sketch.Outlined(RibbonBand, tone.Face, tone.Lip, 2.5f);
                sketch.Stitch(RibbonStitches, Color.White.Faded(0.75f));
            }
        );

    private static void PaintTail(Sketch sketch, Tone tone)
    {
        sketch.Shadow(RibbonTail, 0.25f, 3f, 4f);
        sketch.Outlined(RibbonTail, Color.Lerp(tone.Bottom, tone.Lip, 0.35f), tone.Lip, 2.2f);
        sketch.Fill(RibbonFold, Color.Lerp(tone.Lip, Palette.Shadow, 0.2f));
    }

    private static Sprite Bit(string name, Outline shape) =>
        new Sheet(16f, 16f).Paint($"Confetti {name}", (sketch, _) => sketch.Fill(shape, Color.White));
}
