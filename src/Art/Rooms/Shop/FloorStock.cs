/*
 * Models two small piles around the origin, for the caller to place. Each using scope moves or
 * turns the modeller for the parts inside it and restores it on leaving, so the second gift is
 * placed from the origin and not from the first.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>Stock that waits on the shop floor, each pile standing on the origin.</summary>
internal static class FloorStock
{
    public static void Gifts(Modeller m)
    {
        using (m.At(0f, 0f, 0f, yaw: 16f))
        {
            Gift(m, Teal, Cream);
        }

        // Stands on the lid of the gift below, whose top is at 0.82; change Gift's heights and
        // this must follow.
        using (m.At(-0.05f, 0.82f, 0f, yaw: -10f, scale: 0.68f))
        {
            Gift(m, Cherry, Sun);
            m.Frame(Oval(-0.24f, 1.02f, 0.2f, 0.15f, sides: 10), 0f, 0.07f, Sun);
            m.Frame(Oval(0.24f, 1.02f, 0.2f, 0.15f, sides: 10), 0f, 0.07f, Sun);
        }
    }

    public static void CrateOfBalls(Modeller m)
    {
        using Modeller.Scope turned = m.At(0f, 0f, 0f, yaw: 10f);
        Supplies.Crate(m, width: 1.3f, depth: 0.9f, slats: 3, Pine);
        m.Ball(-0.3f, 0.85f, 0f, 0.33f, Orange, sides: 14);
        m.Ball(0.32f, 0.82f, -0.05f, 0.29f, Sky, sides: 14);
        // Rests in the dip between the two lower balls and sinks slightly into both.
        m.Ball(0.05f, 1.25f, 0.1f, 0.26f, Pink, sides: 14);
    }

    private static void Gift(Modeller m, Color paper, Color ribbon)
    {
        m.Block(1.05f, 0.95f, 0f, 0.66f, new Fade(paper.Shaded(0.2f), paper));
        m.Block(1.15f, 1.05f, 0.62f, 0.82f, paper.Lit(0.15f));
        // Deeper than the lid (1.08 against 1.05) and 0.02 higher, so the ribbon shows on the
        // front and the top.
        m.Block(0.2f, 1.08f, 0f, 0.84f, ribbon);
    }
}
