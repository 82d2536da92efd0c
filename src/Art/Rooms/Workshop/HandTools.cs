/*
 * Models three tools for the pegboard, with smaller z nearer the viewer. Each method draws an
 * outline's shadow on the board and reuses the same outline for the solid, so the two keep the
 * same shape. Details then go at lower z so that they show in front.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>Things that hang on the pegboard, each centred on the origin with the board at z = 0.</summary>
internal static class HandTools
{
    public static void Scissors(Modeller m)
    {
        Vector2[] blade =
        [
            new(-0.07f, 0.18f),
            new(-0.075f, -0.2f),
            new(0f, -0.62f),
            new(0.075f, -0.2f),
            new(0.07f, 0.18f),
        ];
        foreach (float side in (float[])[-1f, 1f])
        {
            // The halves lie at 0.075 and 0.125 from the board. The gap of 0.05 exceeds their
            // thickness of 0.04, so they cross without cutting into each other. The shadow is
            // given the same lift, because it belongs on the board and not on the blade.
            float lift = 0.1f + side * 0.025f;
            using (m.At(0f, 0f, -lift, roll: side * 30f))
            {
                m.WallShadow(blade, lift, softness: 0.08f);
                m.Slab(blade, 0f, 0.04f, new Fade(Steel, White), bevel: 0.02f);
                m.Frame(Oval(0f, 0.36f, 0.13f, 0.17f, sides: 12), 0f, 0.055f, Cherry);
            }
        }

        m.Ball(0f, 0f, -0.14f, 0.04f, Ink.Lit(0.3f), sides: 6);
    }

    public static void Knife(Modeller m)
    {
        using Modeller.Scope slant = m.At(0f, 0f, 0f, roll: -24f);
        Vector2[] handle = Rounded(new Rect(-0.14f, -0.3f, 0.28f, 0.9f), 0.11f);
        m.WallShadow(handle, 0f);
        m.Slab(handle, -0.16f, 0.16f, Steel.Shaded(0.35f), bevel: 0.05f);
        // The blade begins at -0.25, inside the handle that ends at -0.3, so no gap shows where it
        // comes out.
        m.Slab(
            [new(-0.09f, -0.25f), new(-0.09f, -0.68f), new(0.09f, -0.46f), new(0.09f, -0.25f)],
            -0.1f,
            0.03f,
            White,
            0.015f
        );
        m.Block(Centred(0f, 0.1f, 0.12f, 0.3f), -0.2f, 0.05f, Orange);
        m.Ball(0f, 0.47f, -0.15f, 0.045f, Ink.Lit(0.2f), sides: 6);
    }

    public static void PaintersPalette(Modeller m)
    {
        Vector2[] board = Oval(0f, 0f, 0.5f, 0.58f, sides: 20);
        m.WallShadow(board, 0f);
        m.Slab(board, -0.1f, 0.1f, Cream);
        // Painted on, not cut out, and therefore 0.01 in front of the board's face.
        m.Patch(Disc(0.17f, -0.27f, 0.1f), -0.11f, Pine.Shaded(0.4f));
        foreach ((int index, Color paint) in Rainbow.Index())
        {
            // The factors turn the circle into an oval that keeps the blobs within the board's
            // edge. The step of 0.155 of a turn is fixed, not worked out from the number of
            // colours, so adding to Rainbow carries the ring further round toward the hole.
            Vector2 spot = Around(0.02f + index * 0.155f) * new Vector2(0.3f, 0.37f);
            m.Slab(Disc(spot.X, spot.Y, 0.11f, sides: 12), -0.16f, 0.06f, paint, bevel: 0.05f);
        }
    }
}
