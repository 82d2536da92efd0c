/*
 * Builds each tool from simple solids on a Modeller, with the body reaching away from the origin.
 * Parts that should show the paint are given the shared Paint material, and the rest keep the
 * default finish. ToolDesign.BuildModel tells the two apart by comparing with that very material,
 * then swaps in a coloured copy. It calls Single for both, so a shape that yields anything but one
 * painted part and one other makes it throw. The two cans share a private helper, and the other
 * tools stand alone.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The tools, upright, each with the point that paint leaves from at the origin.</summary>
internal static class ToolShapes
{
    /// <summary>The finish of the parts that take the paint's colour. They are modelled white.</summary>
    public static readonly Material Paint = new(Material.UnlitShader) { Name = "Paint" };

    public static void SprayCan(Modeller m) => Can(m, metal: Steel.Lit(0.3f), label: White, Drop(0f, -0.76f, 0.15f));

    /// <summary>
    /// The shared can comes first, and the trimmings are then sized to stand just outside it.
    /// </summary>
    public static void GoldCan(Modeller m)
    {
        Can(m, metal: Sun, label: Gold, Star(0f, -0.77f, 0.15f));
        // A radius of 0.255 clears the can's widest metal, at 0.245, so the rings are not buried
        // in it. The lower one hides the foot, which spans -1.27 to -1.2.
        m.Cylinder(0.255f, -0.46f, -0.28f, Sun);
        m.Cylinder(0.255f, -1.3f, -1.1f, Sun);
        m.Patch(Sparkle(0.17f, -0.3f, 0.13f), -0.3f, White);
    }

    /// <summary>
    /// The stretch stays in force until the method ends, so it thickens the borrowed brush 1.45
    /// times and lengthens it 1.2 times. Paint is handed over because BuildModel needs a part with
    /// that material.
    /// </summary>
    public static void Paintbrush(Modeller m)
    {
        using Modeller.Scope plump = m.Stretched(1.45f, 1.2f, 1.45f);
        Supplies.Paintbrush(m, Orange, White, Paint);
    }

    public static void Roller(Modeller m)
    {
        // Cylinders run along y, so a quarter turn lays the roller along x. The scope closes
        // before the handle is built, which leaves the handle upright.
        using (m.At(0f, 0f, 0f, roll: 90f))
        {
            m.Cylinder(0.18f, -0.42f, 0.42f, White, Paint);
            // The core is 0.04 longer than the sleeve at both ends, so it shows as a hub.
            m.Cylinder(0.08f, -0.46f, 0.46f, Cream);
        }

        // The wire starts inside the hub, steps out to 0.56 to get round the sleeve's end, and
        // returns to x = 0 below it. Its last point, at -0.6, lies within the collar that spans
        // -0.66 to -0.55, so no gap shows.
        m.Wire(
            0.032f,
            Steel,
            new(0.42f, 0f, 0f),
            new(0.56f, 0f, 0f),
            new(0.56f, -0.3f, 0f),
            new(0f, -0.38f, 0f),
            new(0f, -0.6f, 0f)
        );
        m.Cylinder(0.095f, -1.2f, -0.58f, Sun);
        m.Cylinder(0.115f, -0.66f, -0.55f, Grape);
    }

    public static void Sponge(Modeller m)
    {
        m.Slab(Rounded(new Rect(-0.42f, 0.16f, 0.84f, 0.42f), 0.14f), -0.2f, 0.4f, Sun, bevel: 0.08f);
        // This layer reaches up to 0.26 while the yellow one starts at 0.16, so the two overlap
        // without a seam. It is also slightly wider and deeper, which keeps their faces from
        // coinciding.
        m.Slab(Rounded(new Rect(-0.44f, -0.02f, 0.88f, 0.28f), 0.12f), -0.22f, 0.44f, White, bevel: 0.07f, Paint);
        foreach (
            Vector3 pore in (Vector3[])
                [
                    new(-0.24f, 0.42f, 0.05f),
                    new(-0.05f, 0.35f, 0.035f),
                    new(0.1f, 0.45f, 0.04f),
                    new(0.26f, 0.36f, 0.05f),
                ]
        )
        {
            // The third number of a pore is its radius. At -0.21 the discs lie just in front of
            // the sponge's face at -0.2, where they would otherwise flicker against it.
            m.Patch(Disc(pore.X, pore.Y, pore.Z, sides: 10), -0.21f, Gold.Shaded(0.3f));
        }
    }

    /// <summary>It sprays along -x.</summary>
    public static void PaintGun(Modeller m)
    {
        // Turning by -90 degrees sends the profile's +y along +x, so the nozzle stays at the
        // origin and the barrel runs back to 0.92.
        using (m.At(0f, 0f, 0f, roll: -90f))
        {
            m.Lathe([new(0f, 0f), new(0.05f, 0f), new(0.11f, 0.16f)], Steel);
            m.Cylinder(0.16f, 0.14f, 0.26f, Sun);
            m.Cylinder(0.135f, 0.24f, 0.92f, Grape);
        }

        // The grip's top starts on the barrel's axis, so the joint is hidden inside the barrel.
        using (m.At(0.72f, 0f, 0f, roll: 14f))
        {
            m.Slab(
                Rounded(new Rect(-0.11f, -0.7f, 0.22f, 0.7f), 0.09f),
                -0.09f,
                0.18f,
                Grape.Shaded(0.3f),
                bevel: 0.05f
            );
        }

        m.Wire(0.03f, Sun, new(0.48f, -0.1f, 0f), new(0.46f, -0.28f, 0f), new(0.54f, -0.44f, 0f));
        using Modeller.Scope cup = m.At(0.45f, 0.1f, 0f, roll: -12f);
        // The cup's foot, at 0.1, is sunk in the barrel, whose radius is 0.135. The cup carries
        // the paint's colour, and the lid overlaps its rim.
        m.Lathe([new(0.05f, 0f), new(0.06f, 0.1f), new(0.2f, 0.22f), new(0.22f, 0.56f)], White, material: Paint);
        m.Cylinder(0.24f, 0.54f, 0.64f, Cream);
    }

    public static void Scrubber(Modeller m)
    {
        for (int tuft = -3; tuft <= 3; tuft++)
        {
            // Tufts stand from -0.375 to 0.375 and turn by up to 9 degrees, so the bristles fan
            // out. Their tops, near 0.3, end inside the block that starts at 0.26.
            using (m.At(tuft * 0.125f, 0f, -0.08f, roll: tuft * 3f))
            {
                m.Lathe([new(0f, 0f), new(0.07f, 0.01f), new(0.05f, 0.3f)], White, sides: 6, Paint);
            }
        }

        m.Slab(Rounded(new Rect(-0.52f, 0.26f, 1.04f, 0.2f), 0.09f), -0.2f, 0.4f, Pine, bevel: 0.05f);
        m.Frame(Rounded(new Rect(-0.3f, 0.36f, 0.6f, 0.32f), 0.15f), -0.05f, 0.06f, Coral);
    }

    /// <summary>It sprays along -x.</summary>
    public static void Foamer(Modeller m)
    {
        m.Block(new Rect(0f, -0.07f, 0.12f, 0.14f), -0.07f, 0.14f, Cherry);
        m.Slab(Rounded(new Rect(0.1f, -0.11f, 0.52f, 0.22f), 0.09f), -0.1f, 0.2f, White, bevel: 0.04f);
        m.Wire(0.035f, Cherry, new(0.24f, -0.08f, 0f), new(0.2f, -0.22f, 0f), new(0.12f, -0.34f, 0f));
        using Modeller.Scope bottle = m.At(0.44f, 0f, 0f);
        // The collar bridges the spray head, which ends at -0.11, and the bottle's neck, which
        // begins at -0.24.
        m.Cylinder(0.11f, -0.26f, -0.1f, Cherry);
        m.Lathe(
            [
                new(0f, -1.15f),
                new(0.24f, -1.15f),
                new(0.29f, -1.08f),
                new(0.29f, -0.66f),
                new(0.11f, -0.4f),
                new(0.09f, -0.24f),
            ],
            White,
            material: Paint
        );
        // The bottle's radius is 0.29, so the label sits just in front at -0.3 and the sparkle a
        // step nearer still.
        m.Patch(Disc(0f, -0.86f, 0.17f), -0.3f, White);
        m.Patch(Sparkle(0f, -0.86f, 0.13f), -0.31f, Sky);
    }

    /// <summary>
    /// The radii are nested: paint at 0.235, label at 0.24, metal at 0.245. The label covers only
    /// -1 to -0.52, so the paint shows above and below it, and again in the emblem, which lies flat
    /// at -0.25 in front of the label.
    /// </summary>
    private static void Can(Modeller m, Color metal, Color label, Vector2[] emblem)
    {
        m.Cylinder(0.065f, -0.08f, 0.06f, White);
        m.Ball(-0.055f, 0f, -0.025f, 0.028f, Ink, sides: 6);
        m.Lathe(
            [new(0.245f, -0.32f), new(0.24f, -0.27f), new(0.18f, -0.15f), new(0.09f, -0.08f), new(0f, -0.08f)],
            metal
        );
        m.Band(0.235f, -1.22f, -0.3f, White, Paint);
        m.Band(0.24f, -1f, -0.52f, label);
        m.Patch(emblem, -0.25f, White, Paint);
        m.Cylinder(0.245f, -1.27f, -1.2f, metal);
    }
}
