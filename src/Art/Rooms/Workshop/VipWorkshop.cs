/*
 * Draws the VIP workshop into a Modeller in two passes that are built as separate models: Room for
 * what stays, and Hangings for the stars, which are hidden while the blueprint is shown. Room
 * covers wall, bench and mat through WorkshopSurfaces, then sets the footlights, the trophy shelf
 * and two pedestals on top. Positions are relative to the scope opened by the nearest At, which
 * lets one Trophy serve both shelf and pedestals.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.WorkshopLayout;

namespace Palvane.Art;

/// <summary>The atelier for VIP orders: velvet, marble and gold.</summary>
internal static class VipWorkshop
{
    private static readonly Color Velvet = Color.Hex(0x7A45D6);
    private static readonly Color Carpet = Color.Hex(0xD9365E);

    public static void Room(Modeller m)
    {
        var paper = new Covering(
            Motifs.Stripes(Ink.Lit(0.06f), Ink.Lit(0.11f)),
            0.64f,
            Fade.Between(0xFFFFFF, 0xFFFFFF)
        );
        var padding = new Covering(Motifs.Quilt(Velvet, Sun), 0.93f, Fade.Between(0xC9B8E6, 0xFFFFFF));
        WorkshopSurfaces.PaperedWall(m, paper, padding, Gold);
        WorkshopSurfaces.BenchTop(
            m,
            new Covering(Motifs.Marble(Cream, Gold), 6f, Fade.Between(0xE3CCDC, 0xFFFFFF), 256)
        );
        WorkshopSurfaces.CuttingMat(m, Carpet, PaintCarpet);
        Footlights(m);
        TrophyShelf(m);
        foreach (float side in (float[])[-1f, 1f])
        {
            // At z = 9.5 the pedestals stand behind the mat, which ends at 8.6, and in front of
            // the wall at 10.6.
            using (m.At(side * 3.05f, BenchY, 9.5f))
            {
                m.GroundShadow(0.7f, 0.6f);
                m.Block(0.8f, 0.8f, 0f, 0.35f, Ink.Lit(0.12f));
                // Lifts the trophy onto the 0.35 high block; the scale makes the 0.95 high cup
                // about 1.19 high.
                using (m.At(0f, 0.35f, 0f, scale: 1.25f))
                {
                    Trophy(m);
                }
            }
        }
    }

    public static void Hangings(Modeller m)
    {
        foreach (Vector3 star in (Vector3[])[new(0.6f, 2.9f, 0.3f), new(1.6f, 3.05f, 0.45f), new(2.6f, 2.9f, 0.3f)])
        {
            // Z holds the star's size, not a depth. The glow lies just off the board, behind the
            // star's front.
            m.Glow(Disc(star.X, star.Y, 0.1f), PegboardZ - 0.02f, Sun with { A = 0.5f }, star.Z * 1.5f);
            m.Slab(Star(star.X, star.Y, star.Z), PegboardZ - 0.15f, 0.15f, new Fade(Sun.Lit(0.4f), Gold), bevel: 0.05f);
        }
    }

    private static void Footlights(Modeller m)
    {
        const int Bulbs = 13;
        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            // Thirteen bulbs leave twelve gaps, hence the minus one: x runs from -3.42 to 3.42 in
            // steps of 0.57. The float divisor avoids integer division, which would give 0 for all
            // but the last bulb.
            float x = Maths.Lerp(Pegboard.X + 0.3f, Pegboard.Max.X - 0.3f, bulb / (Bulbs - 1f));
            Supplies.Bulb(m, x, Pegboard.Max.Y, PegboardZ - 0.12f, radius: 0.075f);
        }
    }

    private static void TrophyShelf(Modeller m)
    {
        using Modeller.Scope shelf = m.At(1.6f, 4.15f, PegboardZ);
        WorkshopFittings.Shelf(m, width: 3.4f, Cream);
        foreach (float x in (float[])[-1.35f, -0.88f, 0.88f, 1.35f])
        {
            using (m.At(x, 0f, -0.25f))
            {
                Supplies.CappedCan(m, MathF.Abs(x) > 1f ? Gold : Pink);
            }
        }

        using (m.At(0f, 0f, -0.25f))
        {
            Trophy(m);
        }
    }

    private static void Trophy(Modeller m)
    {
        m.Lathe(
            [
                new(0.24f, 0f),
                new(0.22f, 0.08f),
                new(0.06f, 0.16f),
                new(0.06f, 0.36f),
                new(0.24f, 0.5f),
                new(0.33f, 0.95f),
            ],
            Gold
        );
        // Closes the cup with a darker surface that starts at the rim and dips to 0.88 at the
        // axis.
        m.Lathe([new(0.33f, 0.95f), new(0f, 0.88f)], Gold.Shaded(0.5f));
        m.Frame(Oval(-0.32f, 0.7f, 0.14f, 0.16f, sides: 10), 0f, 0.035f, Gold);
        m.Frame(Oval(0.32f, 0.7f, 0.14f, 0.16f, sides: 10), 0f, 0.035f, Gold);
        // The cup's radius is about 0.28 at this height, so a depth of -0.32 keeps the star clear
        // of the metal.
        m.Patch(Star(0f, 0.72f, 0.13f), -0.32f, Cream);
    }

    private static void PaintCarpet(Easel easel)
    {
        easel.Outline(Rounded(Inset(Mat, 0.22f), 0.15f), 0.12f, Sun);
        easel.Outline(Rounded(Inset(Mat, 0.48f), 0.1f), 0.04f, Sun, stitch: 0.16f);
        easel.Fill(Star(0f, 1.6f, 1.3f), Carpet.Lit(0.14f));
    }
}
