/*
 * Draws the shelves, cans, brush, swatches, tape and blueprint that go on the workshop's walls.
 * Cans builds on Shelf, which the VIP room also calls directly, and the small helpers open a scope
 * at the pegboard so that they can work from an origin on its face. Smaller z is nearer the
 * viewer, so things stand out from the wall at negative depths. PaintShelf belongs to the bare
 * room and stays in view, while Hangings and Blueprint are shown in turn and may use the same
 * space.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.WorkshopLayout;

namespace Palvane.Art;

/// <summary>What hangs on the workshop's pegboard whatever the decor.</summary>
internal static class WorkshopFittings
{
    private const float ShelfDepth = 0.5f;
    private const float CanPitch = 0.47f;

    /// <summary>Beyond what any shot shows in a 9:16 picture.</summary>
    private const float SideShelfX = 11.2f;

    /// <summary>
    /// In the wall's x and y. The top at 3.7 stays just below the brackets of a shelf at 4.15,
    /// which reach down to 3.73; a taller sheet would run into them.
    /// </summary>
    private static readonly Rect Sheet = Rect.FromMinMax(new Vector2(-3.5f, 0.75f), new Vector2(3.5f, 3.7f));

    public static void PaintShelf(Modeller m)
    {
        Cans(m, x: 1.98f, y: 4.15f, Rainbow);
        using (m.At(0.2f, 3.95f, PegboardZ - 0.1f))
        {
            m.WallShadow(Rounded(new Rect(-0.07f, 0.05f, 0.14f, 1.2f), 0.06f), 0.1f);
            Supplies.Paintbrush(m, Grape, Walnut.Shaded(0.4f));
        }
    }

    public static void Hangings(Modeller m)
    {
        Cans(m, x: -2.9f, y: 2.05f, [Cherry, Sun]);
        using (m.At(0.75f, 3.45f, PegboardZ))
        {
            SwatchFan(m);
        }

        Tape(m, x: 3.1f, y: 3.15f, Pink);
        Tape(m, x: 3.1f, y: 2.3f, Sky.Lit(0.25f));
    }

    /// <summary>Shelves of paint on the wall to one side, which only the sides of a wide window see.</summary>
    /// <param name="side">-1 for the left, 1 for the right.</param>
    public static void SideShelves(Modeller m, float side)
    {
        // The right shelf takes the colours in reverse, which makes the two sides mirror images.
        Cans(m, x: side * SideShelfX, y: 4.5f, side < 0f ? Rainbow : [.. Rainbow.Reverse()]);
        Cans(m, x: side * SideShelfX, y: 2.4f, [Sun, Cherry, Sky, Leaf]);
        Tape(m, x: side * (SideShelfX + 2.2f), y: 3.4f, side < 0f ? Pink : Sky.Lit(0.25f));
    }

    public static void Blueprint(Modeller m)
    {
        const float Z = PegboardZ - 0.12f;
        m.EdgeShadow(Rounded(Sheet, 0.05f, steps: 2), PegboardZ, softness: 0.15f);
        // At 72 texels per unit the 7 by 2.95 sheet needs a texture of about 504 by 212. The easel
        // and the panel share the same rectangle, so PaintBlueprint can draw in wall coordinates.
        m.Panel(Sheet, Z, White, Finishes.Printed(Easel.Paint(Sheet, new Vector2(72f), PaintBlueprint)));
        foreach (float side in (float[])[-1f, 1f])
        {
            // Multiplying both x and roll by the side mirrors the strips of tape across the top
            // corners.
            using (m.At(side * (Sheet.Max.X - 0.08f), Sheet.Max.Y - 0.08f, Z - 0.02f, roll: side * -40f))
            {
                m.Panel(Centred(0f, 0f, 0.7f, 0.24f), 0f, Sun.Lit(0.35f));
            }
        }
    }

    /// <summary>A shelf on brackets, whose top is at the origin and whose back is against z = 0.</summary>
    public static void Shelf(Modeller m, float width, Color color)
    {
        var edge = new Rect(-width / 2f, -0.13f, width, 0.13f);
        // The shadow's rectangle is 0.07 lower than the board, so that it shows beneath it.
        m.WallShadow(Rounded(edge with { Y = -0.2f }, 0.05f), 0f, softness: 0.16f);
        m.Block(edge, -ShelfDepth, ShelfDepth, color);
        foreach (float side in (float[])[-1f, 1f])
        {
            float x = side * (width / 2f - 0.25f);
            m.Slab(
                [new(x - 0.09f, -0.1f), new(x, -0.42f), new(x + 0.09f, -0.1f)],
                -0.25f,
                0.25f,
                color.Shaded(0.3f),
                0.01f
            );
        }
    }

    private static void Cans(Modeller m, float x, float y, IReadOnlyList<Color> colors)
    {
        using Modeller.Scope shelf = m.At(x, y, PegboardZ);
        // The extra 0.25 leaves a margin at the ends: four cans get a shelf 2.13 wide.
        Shelf(m, colors.Count * CanPitch + 0.25f, Walnut.Lit(0.08f));
        foreach ((int index, Color color) in colors.Index())
        {
            // Centres the row on the shelf: four cans stand at -0.705, -0.235, 0.235 and 0.705.
            // Half the depth forward puts them midway between wall and front edge.
            using (m.At((index - (colors.Count - 1) / 2f) * CanPitch, 0f, -ShelfDepth / 2f))
            {
                // The scope is half a shelf in front of the wall, so the shadow is pushed back by
                // as much to land on it.
                m.WallShadow(Rounded(new Rect(-0.1f, 0.1f, 0.26f, 0.85f), 0.08f, steps: 2), ShelfDepth / 2f);
                Supplies.CappedCan(m, color);
            }
        }
    }

    private static void SwatchFan(Modeller m)
    {
        // The origin lies near the strip's top end, where the pin goes, so rolling a strip swings
        // its long end.
        Vector2[] strip = Rounded(new Rect(-0.13f, -0.95f, 0.26f, 1.05f), 0.05f, steps: 2);
        Color[] colors = [Sky, Leaf, Sun, Cherry];
        foreach ((int index, Color color) in colors.Index())
        {
            // Lifts of 0.05, 0.08, 0.11 and 0.14 keep the overlapping strips from cutting into
            // each other; the rolls go from -33 to 33 degrees. The pin at 0.16 must stay in front
            // of the last strip.
            float lift = 0.05f + index * 0.03f;
            using (m.At(0f, 0f, -lift, roll: index * 22f - 33f))
            {
                // Passing the lift as depth undoes the scope's offset and puts the shadow back on
                // the board.
                m.WallShadow(strip, lift, softness: 0.07f);
                m.Slab(strip, 0f, 0.025f, White, bevel: 0.015f);
                for (int tint = 0; tint < 3; tint++)
                {
                    m.Panel(new Rect(-0.095f, -0.9f + tint * 0.25f, 0.19f, 0.21f), -0.01f, color.Lit(tint * 0.3f));
                }
            }
        }

        m.Ball(0f, 0f, -0.16f, 0.05f, Steel, sides: 6);
    }

    private static void Tape(Modeller m, float x, float y, Color color)
    {
        using Modeller.Scope hook = m.At(x, y, PegboardZ);
        m.WallShadow(Disc(0f, 0f, 0.26f), 0f);
        m.Frame(Disc(0f, 0f, 0.22f), -0.05f, 0.095f, color);
        m.Ball(0f, 0.09f, -0.12f, 0.05f, Steel, sides: 6);
    }

    private static void PaintBlueprint(Easel easel)
    {
        Color line = White with { A = 0.55f };
        // The ground comes first because later strokes cover earlier ones. Tiles of 0.35 give
        // twenty grid squares across the sheet.
        easel.Fill(Sheet, Fade.Between(0x3B8AEC, 0x2568CE));
        easel.Repeat(Motifs.Grid(Color.Clear, White with { A = 0.16f }), Sheet, tileSize: 0.35f);
        easel.Outline(Rounded(Inset(Sheet, 0.13f), 0.05f), 0.025f, line);
        easel.Outline(Disc(2.7f, 2.95f, 0.35f, sides: 32), 0.02f, line, stitch: 0.06f);
        easel.Line(0.02f, line, new(2.2f, 2.95f), new(3.2f, 2.95f));
        easel.Line(0.02f, line, new(2.7f, 2.45f), new(2.7f, 3.45f));
        easel.Fill(Sparkle(1.3f, 3.05f, 0.13f), White);
    }
}
