/*
 * Describes the shop's decor as a list of items, grouped into families such as walls, trims and
 * floors. A helper for each family turns a short name into a full id, chooses the view for the
 * icon and supplies the code that builds one section. DecorItem.InShop then uses that code both
 * for the sections placed in the room and for the icon's sample, which is built from the first
 * section. Builders therefore run more than once and must give the same result each time.
 */
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The list of the shop's decor.</summary>
internal static class ShopDecor
{
    // Whole tiles fit a section, so that patterns carry on from one to the next.
    private const float Section = ShopLayout.SectionWidth;

    private static readonly Fade DimAbove = Fade.Between(0xCDC2E6, 0xFFFFFF);
    private static readonly Fade DimBehind = Fade.Between(0xF0D2B8, 0xFFFFFF);
    private static readonly Color Mint = Color.Hex(0x7FE0CC);

    /// <summary>
    /// The list is made afresh at each read, along with the materials that some helpers create, so
    /// callers should read it once and keep the result, as DecorArt does.
    /// </summary>
    public static IEnumerable<DecorItem> Items =>
        [
            Wall(
                "Mint",
                new Covering(Motifs.Stripes(Mint, Mint.Lit(0.16f)), Section / 12f, Fade.Between(0x58D0E6, 0xFFFFFF), 32)
            ),
            Wall(
                "Bricks",
                new Covering(Motifs.Bricks(Color.Hex(0xEE8468), Color.Hex(0xFFDDBF)), Section / 5f, DimAbove)
            ),
            Wall("Starry", new Covering(Motifs.Stars(Color.Hex(0x5540B8), Sun), Section / 6f, DimAbove)),
            Trim("Awning", WallTrims.Awning),
            Trim("Bunting", WallTrims.Bunting),
            Trim("Lanterns", WallTrims.Lanterns),
            Pinboard("Pastel", NicheBacks.Pastel, Color.Hex(0xFF9E9A), Color.Hex(0x6CC4F0), Color.Hex(0xB79BF5)),
            Pinboard("Dots", NicheBacks.Dotted, Sun, Leaf.Lit(0.2f), Pink),
            Pinboard("Neon", NicheBacks.Neon, Color.Hex(0xFF4FA3), Color.Hex(0x4FE3FF), Color.Hex(0x9BFF6B)),
            Display("Oak", new Cabinet(Fade.Between(0xF0B673, 0xD9924F), Walnut, Color.Hex(0xFFDDA8))),
            Display("Cloud", new Cabinet(Fade.Between(0xFFFBF5, 0xF2E4F5), Color.Hex(0xE8679A), White, Ornament: Pink)),
            Display("Royal", new Cabinet(Fade.Between(0x6A44C4, 0x4A2C96), Ink, Color.Hex(0xE0507A), Ornament: Sun)),
            Stock("Stack", Supplies.BoxStack),
            Stock("Gifts", FloorStock.Gifts),
            Stock("Crate", FloorStock.CrateOfBalls),
            Floor("Planks", Motifs.Planks(Color.Hex(0xF6C98E)), new Vector2(Section / 3f, 12f), Color.Hex(0xF5647C)),
            Floor("Checks", Motifs.Checks(Cream, Teal.Lit(0.35f)), new Vector2(Section / 6f, 4f), Sun.Shaded(0.08f)),
            Floor("Terrazzo", Motifs.Terrazzo(Cream), new Vector2(Section / 4f, 7f), Sky.Lit(0.1f)),
            Sign("Bulbs", ShopSigns.Bulbs),
            Sign("Neon", ShopSigns.Neon),
            Sign("Cloud", ShopSigns.Cloud),
        ];

    /// <summary>
    /// The name ends up in the id, for example Store_Walls_Mint, so renaming an entry changes the
    /// key under which DecorArt serves it.
    /// </summary>
    private static DecorItem Wall(string name, Covering paper) =>
        DecorItem.InShop(
            $"Store_Walls_{name}",
            new ThumbnailView(Window: new Rect(-11f, 6f, 4f, 4f)),
            (m, section) => ShopSurfaces.Wall(m, section, paper)
        );

    private static DecorItem Trim(string name, Action<Modeller, ShopSection> build) =>
        DecorItem.InShop(
            $"Store_WallTrims_{name}",
            new ThumbnailView(Window: new Rect(-5.4f, 12.9f, 4.4f, 4.4f)),
            build
        );

    /// <summary>
    /// Colours are matched to shelf rows by position. Rows for builds get null in place of a board
    /// but still count, so a colour is needed for each index up to the last row that is not for
    /// builds; a missing one throws when the section is built.
    /// </summary>
    private static DecorItem Pinboard(string name, Func<Color, Material> paintBoard, params Color[] rowColors)
    {
        // The boards are painted once here, outside the builder, so that sections and the icon's
        // sample share the materials.
        Material[] boards = [.. rowColors.Select(paintBoard)];
        return DecorItem.InShop(
            $"Store_Pinboards_{name}",
            new ThumbnailView(Window: new Rect(-5.5f, 4.45f, 7.4f, 7.4f)),
            (m, section) => NicheBacks.Line(m, section, row => section.Rows[row].IsForBuilds ? null : boards[row])
        );
    }

    private static DecorItem Display(string name, Cabinet cabinet) =>
        DecorItem.InShop(
            $"Store_Displays_{name}",
            new ThumbnailView(Window: new Rect(-6.5f, 3.9f, 9f, 9f)),
            cabinet.Build
        );

    /// <summary>
    /// The section is ignored, so the same pile goes to the same spot in each section's model.
    /// </summary>
    private static DecorItem Stock(string name, Action<Modeller> build) =>
        DecorItem.InShop(
            $"Store_Boxes_{name}",
            DecorItem.WholeItem,
            (m, _) =>
            {
                using Modeller.Scope spot = m.At(4.08f, 0f, -6.2f);
                // Both the shadow and the pile are built while the scope is open, so moving the
                // spot moves them together.
                m.GroundShadow(1f, 1f);
                build(m);
            }
        );

    /// <summary>
    /// Of the tile's two sizes, the first is a whole fraction of the section's width, which keeps
    /// the pattern unbroken across sections. The second is free of that rule.
    /// </summary>
    private static DecorItem Floor(string name, Motif motif, Vector2 tileSize, Color wool)
    {
        // Covering and rug are made before the builder and captured by it, so building further
        // sections does not make them again.
        var floor = new Covering(Finishes.Tiled(motif, texels: 192), tileSize, DimBehind);
        Material rug = ShopSurfaces.StitchedRug(wool);
        return DecorItem.InShop(
            $"Store_Floors_{name}",
            new ThumbnailView(Pitch: 90f, Window: new Rect(-6.5f, -7.5f, 5.5f, 9f)),
            (m, section) => ShopSurfaces.Floor(m, section, floor, rug)
        );
    }

    /// <summary>
    /// The window is centred, so it spans -3.8 to 3.8 across and 9.5 to 17.1 in height. A sign that
    /// outgrows it is cropped in its icon.
    /// </summary>
    private static DecorItem Sign(string name, Action<Modeller> build) =>
        DecorItem.InShop(
            $"Store_Signs_{name}",
            new ThumbnailView(Window: Contours.Centred(0f, 13.3f, 7.6f, 7.6f)),
            (m, _) => build(m)
        );
}
