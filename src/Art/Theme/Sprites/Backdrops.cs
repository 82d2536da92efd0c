/*
 * Paints the large sprites as static properties, each set once when the class is first used. The
 * phone is built in layers from the shell inwards, and it shares its sneaker print with the
 * catalogue backdrop through PrintSneakers. The public sizes describe the phone and the banner as
 * painted here, so layouts that use them stay in step with the pictures.
 */
namespace Palvane.Art;

/// <summary>The large sprites that fill a screen, or most of one.</summary>
public static class Backdrops
{
    public const float PhoneWidth = 299f;
    public const float PhoneHeight = 570f;
    public const float PhoneBezel = 13f;
    public const float PhoneHeading = 88f;
    public const float BannerHeight = 36f;

    private const float PrintPitch = 62f;

    /// <summary>
    /// Static members are set in the order they are written, so this must stay above the sprites
    /// that copy it.
    /// </summary>
    private static readonly Sheet Screen = new(375f, 667f);

    public static Sprite Reward { get; } =
        (Screen with { Density = 0.75f }).Paint(
            "Reward backdrop",
            (sketch, box) =>
                sketch.Radial(
                    box,
                    new Vector2(187f, 240f),
                    430f,
                    Color.Hex(0xC08CFF),
                    Color.Hex(0x7C50E6),
                    Color.Hex(0x4E2BB5)
                )
        );

    public static Sprite Rays { get; } =
        new Sheet(256f, 256f).Paint("Rays", (sketch, _) => sketch.Rays(new Vector2(128f), 127f, 1f));

    /// <summary>Grape, printed with faint sneakers.</summary>
    public static Sprite Catalogue { get; } =
        (Screen with { Density = 1.5f }).Paint(
            "Catalogue backdrop",
            (sketch, box) =>
            {
                sketch.Fill(box, Wash.Hex(0x8355EE, 0x4E2BB5));
                PrintSneakers(sketch, box, Color.White.Faded(0.08f));
            }
        );

    public static Sprite Banner { get; } =
        new Sheet(375f, BannerHeight).Paint(
            "Banner",
            (sketch, box) =>
            {
                sketch.Fill(box, Palette.Night);
                sketch.Stitch("M2 4H375", Tone.Grape.Bottom.Faded(0.8f));
            }
        );

    /// <summary>
    /// The bleed gives the shadow and the deeper lower edge room outside the phone's rectangle.
    /// </summary>
    public static Sprite Phone { get; } =
        new Sheet(PhoneWidth, PhoneHeight, 44f) { Bleed = 20f, Density = 2.5f }.Paint("Phone", PaintPhone);

    private static void PaintPhone(Sketch sketch, RoundBox box)
    {
        // A negative trim adds: the body reaches 4 below the box, and that strip shows as a lip
        // once the face covers the rest.
        RoundBox body = box.Trim(bottom: -4f);
        sketch.Shadow(body, 0.4f, 7f, 4f);
        sketch.Fill(body, Tone.Coral.Lip);
        sketch.Fill(box, Tone.Coral.Face);
        sketch.Stroke(box.Inset(3f), Color.White.Faded(0.35f), 1.5f);
        sketch.Fill(box.Inset(8f), Palette.Night);

        RoundBox glass = box.Inset(PhoneBezel);
        // Square corners are enough, since the clip to the glass rounds the top two.
        RoundBox heading = glass with { Height = PhoneHeading, Radius = 0f };
        using (sketch.Within(glass))
        {
            sketch.Fill(box, Palette.Lilac);
            PrintSneakers(sketch, glass, Tone.Grape.Bottom.Faded(0.08f));
            sketch.Shadow(heading, 0.25f, 2f, 2f);
            sketch.Fill(heading, Tone.Grape.Face);
        }

        sketch.Fill(new RoundBox(box.Width / 2f - 26f, 21f, 52f, 6f, 3f), Palette.Night);
    }

    private static void PrintSneakers(Sketch sketch, RoundBox area, Color ink)
    {
        // Rows lie 62 * 0.7 = 43.4 apart, so a height of 667 takes 16 of them. Only the area's
        // size is used: the print starts from the sketch's origin, and the caller clips it if need
        // be.
        for (int row = 0; row * PrintPitch * 0.7f < area.Height; row++)
        {
            // Odd rows start half a pitch, 31, to the right, which staggers the print. Going one
            // pitch past the width fills the right edge.
            for (float x = row % 2 * PrintPitch / 2f; x < area.Width + PrintPitch; x += PrintPitch)
            {
                using (sketch.Move(x, 16f + row * PrintPitch * 0.7f, degrees: -20f))
                {
                    IconFiles.DrawGlyph(sketch, "sneaker", 26f, ink, null);
                }
            }
        }
    }
}
