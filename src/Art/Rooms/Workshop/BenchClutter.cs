/*
 * Models five small groups of bench objects, each around the origin for the caller to place. Most
 * loop over three colours and use index - 1, which is -1, 0 or 1, to set items left, centre and
 * right, and index % 2, which is 1 for the middle item alone, to set that one apart. The scope
 * opened for an item ends before the next, so offsets do not add up.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>Things that stand in a back corner of the bench, each at the origin.</summary>
internal static class BenchClutter
{
    public static void BrushJar(Modeller m)
    {
        m.Cylinder(0.4f, 0f, 0.85f, White);
        m.Band(0.41f, 0.2f, 0.55f, Grape.Lit(0.2f));
        // Ends 0.01 above the white jar, so its dark top shows as the opening.
        m.Cylinder(0.32f, 0.8f, 0.86f, Ink.Lit(0.3f));
        foreach ((int index, Color color) in ((Color[])[Cherry, Sun, Sky]).Index())
        {
            // A roll near 180 turns the brushes over, so they run down from this point into the
            // jar; the outer two tilt 14 degrees in opposite directions.
            using (m.At(0.42f * (index - 1), 1.85f + index % 2 * 0.15f, 0f, roll: 180f - 14f * (index - 1)))
            {
                Supplies.Paintbrush(m, Walnut, color);
            }
        }
    }

    public static void Papers(Modeller m)
    {
        Color[] pads = [Sky, Cherry, Sun];
        foreach ((int index, Color cover) in pads.Index())
        {
            // A pad with its cover is 0.2 high, hence the step. Three of them reach 0.6, where the
            // sketch stands, so another pad would mean raising the sketch.
            using (m.At(0f, index * 0.2f, 0f, yaw: index * 14f - 16f))
            {
                m.Block(1.15f, 0.85f, 0f, 0.15f, Cream);
                m.Block(1.22f, 0.92f, 0.14f, 0.2f, cover);
            }
        }

        using Modeller.Scope sketch = m.At(0f, 0.6f, 0.15f, pitch: 14f, roll: -5f);
        m.Block(new Rect(-0.42f, 0f, 0.84f, 1f), 0f, 0.05f, White, bevel: 0.02f);
        m.Patch(Sparkle(0f, 0.63f, 0.26f), -0.02f, Grape);
        m.Panel(Centred(0f, 0.26f, 0.56f, 0.05f), -0.02f, Steel);
        m.Panel(Centred(-0.08f, 0.15f, 0.4f, 0.05f), -0.02f, Steel);
    }

    public static void WoodTray(Modeller m)
    {
        Supplies.Crate(m, width: 1.4f, depth: 0.8f, slats: 2, Walnut.Lit(0.15f));
        foreach ((int index, Color thread) in ((Color[])[Pink, Teal, Sun]).Index())
        {
            // A spacing of 0.42 just clears the reels' caps, which are 0.4 across.
            using (m.At(0.42f * (index - 1), 0.3f + index % 2 * 0.14f, 0f))
            {
                m.Band(0.16f, 0f, 0.6f, thread);
                m.Cylinder(0.2f, 0.6f, 0.68f, Cream);
            }
        }
    }

    public static void PaintBottles(Modeller m)
    {
        foreach ((int index, Color paint) in ((Color[])[Cherry, Sky, Sun]).Index())
        {
            // The middle bottle is 1.2 times as large and stands at z = 0.2, behind the outer two
            // at -0.15.
            using (m.At(0.44f * (index - 1), 0f, index % 2 * 0.35f - 0.15f, scale: 1f + index % 2 * 0.2f))
            {
                m.Cylinder(0.24f, 0f, 0.85f, paint);
                m.Band(0.245f, 0.22f, 0.6f, Cream);
                // Set just in front of the label's radius of 0.245, or the label would hide the
                // drop.
                m.Patch(Drop(0f, 0.42f, 0.12f), -0.255f, paint);
                m.Lathe([new(0.14f, 0.85f), new(0.14f, 0.98f), new(0.06f, 1.02f), new(0.02f, 1.28f)], White);
            }
        }
    }

    public static void Toolbox(Modeller m)
    {
        using Modeller.Scope turned = m.At(0f, 0f, 0f, yaw: 14f);
        m.Block(1.35f, 0.7f, 0f, 0.6f, new Fade(Cherry, Cherry.Shaded(0.25f)));
        m.Block(1.42f, 0.76f, 0.55f, 0.68f, Cherry.Lit(0.15f));
        // The lid's front is at -0.38, so the clasp stands out from it.
        m.Block(Centred(0f, 0.52f, 0.22f, 0.26f), -0.42f, 0.06f, Sun);
        // Both tools start at 0.65, below the lid's top at 0.68, so their lower ends are hidden
        // and they seem to stick out of the box.
        using (m.At(-0.3f, 0.65f, 0f, roll: 14f))
        {
            m.Cylinder(0.06f, 0f, 0.7f, Pine);
            m.Block(0.52f, 0.2f, 0.6f, 0.82f, Steel);
        }

        using (m.At(0.3f, 0.65f, 0f, roll: -12f))
        {
            m.Band(0.03f, 0f, 0.4f, Steel);
            m.Cylinder(0.1f, 0.35f, 0.82f, Sky);
        }
    }
}
