/*
 * Shapes small props into a Modeller that the caller supplies, from turned profiles, blocks and
 * flat patches. Each method only adds geometry to that modeller, so props can be combined or
 * placed by the scope the caller has opened. Flat decorations sit slightly in front of the surface
 * they adorn, so that the two do not share a plane.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>Small things that turn up in more than one place, each standing on the origin.</summary>
internal static class Supplies
{
    public static void CappedCan(Modeller m, Color color)
    {
        m.Lathe([new(0.18f, 0f), new(0.18f, 0.64f), new(0.17f, 0.67f), new(0.13f, 0.7f)], color);
        // Slightly wider than the can's 0.18, so the label lies outside the wall; the drop at
        // -0.19 is in front of both.
        m.Band(0.184f, 0.14f, 0.5f, White);
        m.Patch(Drop(0f, 0.33f, 0.11f), -0.19f, color);
        // Covers the step between the shoulder, which ends at 0.7, and the cap, which starts at
        // 0.74.
        m.Band(0.14f, 0.68f, 0.74f, Steel);
        m.Lathe([new(0.15f, 0.74f), new(0.15f, 0.93f), new(0.12f, 0.97f), new(0f, 0.97f)], color);
    }

    /// <summary>It stands on the point of its bristles.</summary>
    public static void Paintbrush(Modeller m, Color handle, Color bristles, Material? bristleFinish = null)
    {
        m.Lathe(
            [new(0f, 0f), new(0.07f, 0.1f), new(0.115f, 0.25f), new(0.085f, 0.38f)],
            bristles,
            material: bristleFinish
        );
        // Starts at 0.37, just under the bristles' end at 0.38, and reaches the handle at 0.56, so
        // no gap shows.
        m.Band(0.09f, 0.37f, 0.56f, Steel.Lit(0.4f));
        m.Lathe([new(0.085f, 0.56f), new(0.105f, 0.75f), new(0.06f, 1.3f), new(0f, 1.35f)], handle);
    }

    public static void Bulb(Modeller m, float x, float y, float z, float radius)
    {
        Vector2[] glass = Disc(x, y, radius, sides: 8);
        m.Patch(glass, z, White);
        m.Halo(glass, z, Color.Hex(0xFFF6B8, alpha: 0.85f), radius * 1.3f);
    }

    public static void BoxStack(Modeller m)
    {
        using (m.At(0f, 0f, 0f, yaw: 12f))
        {
            LiddedBox(m, Grape, Grape.Lit(0.2f));
            m.Patch(Sparkle(0f, 0.22f, 0.15f), -0.41f, White);
        }

        // 0.62 is the top of the lower box's lid, so the upper box rests on it.
        using (m.At(0f, 0.62f, 0f, yaw: -6f, scale: 0.86f))
        {
            LiddedBox(m, Gold, Sun);
            for (int stripe = -2; stripe <= 2; stripe++)
            {
                // The stripes span 0.03 to 0.43 and so end just under the lid, which starts at
                // 0.44.
                m.Panel(Centred(stripe * 0.23f, 0.23f, 0.1f, 0.4f), -0.41f, Cream);
            }
        }
    }

    /// <summary>An open box of slats, each 0.25 high.</summary>
    public static void Crate(Modeller m, float width, float depth, int slats, Color wood)
    {
        const float Slat = 0.25f;
        // The dark core shows through the 0.04 gaps between slats and stops 0.08 below the top,
        // which makes the crate look open. There must be at least one slat, or its top falls below
        // its bottom.
        m.Block(width - 0.08f, depth - 0.08f, 0f, slats * Slat - 0.08f, wood.Shaded(0.7f));
        for (int slat = 0; slat < slats; slat++)
        {
            var face = new Rect(-width / 2f, slat * Slat + 0.02f, width, Slat - 0.04f);
            m.Block(face, -depth / 2f, 0.06f, wood, bevel: 0.02f);
            m.Block(face, depth / 2f - 0.06f, 0.06f, wood, bevel: 0.02f);
        }

        foreach (float side in (float[])[-1f, 1f])
        {
            // An end piece straddles the side edge and stands 0.03 beyond the slats at front, back
            // and top. With three slats it is 0.78 high.
            var end = new Rect(side * width / 2f - 0.06f, 0f, 0.12f, slats * Slat + 0.03f);
            m.Block(end, -depth / 2f - 0.03f, depth + 0.06f, wood.Shaded(0.15f));
        }
    }

    private static void LiddedBox(Modeller m, Color body, Color lid)
    {
        m.Block(1.2f, 0.8f, 0f, 0.48f, new Fade(body.Shaded(0.25f), body));
        // Overlaps the body by 0.04 in height and juts out 0.04 on every side, like a lid pushed
        // over it.
        m.Block(1.28f, 0.88f, 0.44f, 0.62f, lid);
    }
}
