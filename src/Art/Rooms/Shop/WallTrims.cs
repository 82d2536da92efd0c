/*
 * Decorates the upper wall of one section in one of three styles. Each public method first has
 * Wainscot panel the lower wall on both sides of the cabinet, then adds its own trim above.
 * Bunting and Lanterns both hang from Garland, which draws the cord and returns the points to hang
 * things on; Awning works in stripes instead. Everything is measured from the section's centre,
 * and patterns are laid out to carry on into the next section.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.ShopLayout;

namespace Palvane.Art;

/// <summary>What runs along the top of the shop's wall, each with a wainscot to match.</summary>
internal static class WallTrims
{
    private const float HemY = 14.75f;
    private const float FrontZ = -0.6f;
    private const float WainscotHeight = 2.8f;
    private const int StripesPerSection = 12;
    /// <summary>
    /// Twelve stripes put six on each side of the centre, so a section's edges fall on whole
    /// stripes, and the even count keeps the colours alternating across the seam.
    /// </summary>
    private const float Stripe = SectionWidth / StripesPerSection;

    public static void Awning(Modeller m, ShopSection section)
    {
        Wainscot(m, section, Color.Hex(0xFFF0D9));
        for (
            int index = Maths.RoundToInt(section.Left / Stripe);
            index < Maths.RoundToInt(section.Right / Stripe);
            index++
        )
        {
            Color cloth = index % 2 == 0 ? Color.Hex(0xFF6B72) : Cream;
            using Modeller.Scope stripe = m.At(index * Stripe, HemY, FrontZ);
            // Nine points along the lower half of a circle, shifted and scaled to start at x = 0,
            // dip to half a stripe at the middle and end at x = Stripe.
            Vector2[] scallop =
            [
                .. Enumerable.Range(0, 9).Select(step => (Around(0.5f + step / 16f) + Vector2.UnitX) * Stripe / 2f),
            ];
            m.Patch(scallop, 0f, new Fade(cloth, cloth.Shaded(0.1f)));
            m.Panel(new Rect(0f, 0f, Stripe, 0.2f), 0f, new Fade(cloth.Lit(0.3f), cloth));
            // The scope already stands at FrontZ, so a depth of WallZ - FrontZ brings the cloth's
            // upper edge back to the wall.
            m.Sheet(
                new(0f, 0.2f, 0f),
                new(0f, 4.5f, WallZ - FrontZ),
                new(Stripe, 4.5f, WallZ - FrontZ),
                new(Stripe, 0.2f, 0f),
                new Fade(cloth.Shaded(0.6f), cloth)
            );
        }

        Color shade = Ink with { A = 0.35f };
        m.Panel(
            section.Across(HemY - 0.5f, HemY + 1.2f),
            WallZ - 0.03f,
            new Fade(shade, shade with { A = 0f }),
            Finishes.Haze
        );
    }

    public static void Bunting(Modeller m, ShopSection section)
    {
        Wainscot(m, section, Sun.Lit(0.5f));
        foreach (float y in (float[])[HemY + 0.75f, HemY + 2.1f])
        {
            // Garland runs once per height, so the cord is drawn only once although the call
            // stands in the loop's header.
            foreach ((int index, Vector3 knot) in Garland(m, y, knots: StripesPerSection, Cream).Index())
            {
                // The heights 15.5 and 16.85 truncate to 15 and 16, which shifts the upper row's
                // colours by one against the lower.
                Color cloth = Rainbow[(index + (int)y) % Rainbow.Count];
                m.Patch(
                    [
                        knot.XY + new Vector2(-0.45f, 0f),
                        knot.XY + new Vector2(0f, -0.95f),
                        knot.XY + new Vector2(0.45f, 0f),
                    ],
                    knot.Z,
                    new Fade(cloth.Lit(0.2f), cloth)
                );
            }
        }
    }

    public static void Lanterns(Modeller m, ShopSection section)
    {
        Wainscot(m, section, Walnut.Lit(0.15f));
        Color[] papers = [Pink, Sun, Coral, Cream];
        foreach ((int index, Vector3 knot) in Garland(m, HemY + 1.2f, knots: 8, Ink.Lit(0.2f)).Index())
        {
            using Modeller.Scope lantern = m.At(knot.X, knot.Y - 0.55f, knot.Z);
            m.Glow(Disc(0f, 0f, 0.35f), 0.1f, Sun.Lit(0.6f) with { A = 0.6f }, feather: 0.55f);
            m.Ball(0f, 0f, 0f, 0.48f, papers[index % papers.Length].Lit(0.15f), sides: 12);
            m.Band(0.16f, -0.56f, 0.56f, Walnut);
        }
    }

    /// <summary>Hangs a cord in two swags across a section, and gives evenly spaced points along it.</summary>
    private static Vector3[] Garland(Modeller m, float y, int knots, Color cord)
    {
        Vector3 PointAt(float share) =>
            new((share - 0.5f) * SectionWidth, y - 0.55f * MathF.Abs(Around(share).Y), FrontZ + 1f);

        // Both ends come out at height y, so cords of neighbouring sections meet. The wire has a
        // point every half knot and the knots sit on the odd ones, so what hangs there touches the
        // drawn cord even though it is made of straight pieces.
        m.Wire(0.04f, cord, [.. Enumerable.Range(0, 2 * knots + 1).Select(step => PointAt(0.5f * step / knots))]);
        return [.. Enumerable.Range(0, knots).Select(knot => PointAt((knot + 0.5f) / knots))];
    }

    private static void Wainscot(Modeller m, ShopSection section, Color color)
    {
        foreach (Rect strip in ShopSurfaces.BesideCabinet(section, WainscotHeight))
        {
            m.Panel(strip, WallZ - 0.05f, new Fade(color, color.Shaded(0.12f)));
            // The top rail and the skirting keep the strip's x and width and stand 0.05 in front
            // of it, so they are not lost in the panel.
            m.Panel(strip with { Y = WainscotHeight, Height = 0.22f }, WallZ - 0.1f, color.Lit(0.6f));
            m.Panel(strip with { Height = 0.45f }, WallZ - 0.1f, new Fade(color.Shaded(0.15f), color.Shaded(0.3f)));
        }
    }
}
