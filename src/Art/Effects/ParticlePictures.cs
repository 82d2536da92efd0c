/*
 * Paints each particle's picture once, when the class is initialised, and keeps it in a static
 * property. All but Scrap go through Round, whose square canvas is two units wide with its origin
 * in the middle, so a radius just under 1 nearly fills it. Within a picture the order of calls
 * matters, because later shapes are painted over earlier ones.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>What single particles look like. The white ones take their colour from the particle.</summary>
internal static class ParticlePictures
{
    public static Texture2D Droplet { get; } = Round(easel => easel.Dot(0f, 0f, 0.85f, White));

    public static Texture2D Scrap { get; } =
        Easel.Paint(
            new Vector2(1f, 0.5f),
            32f,
            easel => easel.Fill(Rounded(new Rect(0.06f, 0.06f, 0.88f, 0.38f), 0.08f), White)
        );

    public static Texture2D Twinkle { get; } =
        Round(easel =>
        {
            easel.Fill(Disc(0f, 0f, 0.4f), White with { A = 0.5f }, blur: 0.18f);
            easel.Fill(Star(0f, 0f, 0.95f, points: 4, waist: 0.3f), White);
        });

    public static Texture2D Puff { get; } =
        Round(easel =>
        {
            for (int lobe = 0; lobe < 5; lobe++)
            {
                // The lobes' radius of 0.5 is more than their distance of 0.45 from the middle, so
                // they close over the centre and reach out to 0.95.
                Vector2 at = 0.45f * Around(lobe / 5f);
                easel.Dot(at.X, at.Y, 0.5f, White);
            }
        });

    public static Texture2D Bubble { get; } =
        Round(easel =>
        {
            easel.Dot(0f, 0f, 0.88f, Sky.Lit(0.6f) with { A = 0.6f });
            easel.Outline(Disc(0f, 0f, 0.88f, sides: 24), 0.14f, Sky.Lit(0.35f));
            easel.Dot(-0.33f, 0.35f, 0.2f, White);
        });

    public static Texture2D Coin { get; } =
        Round(easel =>
        {
            // This disc goes first, and the smaller face on top leaves 0.95 - 0.84 = 0.11 of it
            // showing as a rim.
            easel.Dot(0f, 0f, 0.95f, Walnut);
            easel.Fill(Disc(0f, 0f, 0.84f, sides: 24), new Fade(Sun.Lit(0.35f), Gold));
            easel.Letter("$", 0f, 0f, size: 1.25f, Walnut);
        });

    private static Texture2D Round(Action<Easel> paint) =>
        Easel.Paint(Centred(0f, 0f, 2f, 2f), new Vector2(24f), paint);
}
