/*
 * Describes the workshop's decor as a list of items, with a helper for each family: walls, bench
 * tops, mats, things on the bench and things on the hook. A helper supplies the id, the view for
 * the icon and a builder that works in the room's own space. DecorItem.InWorkshop runs the builder
 * once for the placed template and again for the icon's sample, so builders must not depend on
 * having run before. The mats also take a print, a method that paints on an easel, and the private
 * methods at the end are such prints.
 */
using static Palvane.Art.Hues;
using static Palvane.Art.WorkshopLayout;
using static Palvane.Art.WorkshopSurfaces;

namespace Palvane.Art;

/// <summary>The list of the workshop's decor.</summary>
internal static class WorkshopDecor
{
    private static readonly Color Slate = Color.Hex(0x3B3457);
    private static readonly Color Lime = Color.Hex(0x6CF28A);
    private static readonly Fade WarmAbove = Fade.Between(0xFFC0CF, 0xFFFFFF);
    private static readonly Fade DimAbove = Fade.Between(0xD5CCE6, 0xFFFFFF);
    private static readonly Fade DimBehind = Fade.Between(0xE8CDB4, 0xFFFFFF);

    /// <summary>
    /// Each read builds a new list. The ids also have to differ from the shop's, because DecorArt
    /// puts both lists in one dictionary.
    /// </summary>
    public static IEnumerable<DecorItem> Items =>
        [
            Wall(
                "Coral",
                new Covering(Motifs.Stripes(Color.Hex(0xFFB48E), Color.Hex(0xFFBE9E)), 0.63f, WarmAbove, 32),
                Color.Hex(0xF2C381),
                Cream
            ),
            Wall(
                "Dots",
                new Covering(Motifs.Dots(Sky.Lit(0.5f), Cream, Sun.Lit(0.3f)), 0.8f, DimAbove),
                Pink.Lit(0.6f),
                White
            ),
            Wall(
                "BlackBricks",
                new Covering(Motifs.Bricks(Slate, Slate.Lit(0.25f)), 1.5f, DimAbove),
                Color.Hex(0x8A7AA8),
                Orange
            ),
            Wall(
                "FutureGreen",
                new Covering(Motifs.Circuit(Color.Hex(0x0F5A55), Lime), 1.4f, DimAbove),
                Color.Hex(0x2FA58A),
                Lime
            ),
            Bench("Oak", Motifs.Grain(Color.Hex(0xF2BE7E), contrast: 0.3f), tileSize: 7f, DimBehind),
            Bench("WoodGrain", Motifs.Grain(Color.Hex(0xB56A40), contrast: 0.9f), tileSize: 4.5f, DimBehind),
            Bench("CarbonBlack", Motifs.Weave(Slate), tileSize: 0.9f, DimAbove),
            Bench("BlackMarbe", Motifs.Marble(Color.Hex(0x2E2347), Cream), tileSize: 5f, DimAbove),
            Mat("Teal", Color.Hex(0x25BBA8), PaintStudioMat),
            Mat("BluePrint", Color.Hex(0x3585EA), PaintDraftingMat),
            Mat("BlackSlate", Slate.Lit(0.06f), easel => Ruling(easel, Sun)),
            Mat("FireGreen", Color.Hex(0x14604A), PaintFieryMat),
            OnBench("Workshop_LeftItems_BrushJar", side: -1f, BenchClutter.BrushJar),
            OnBench("Workshop_LeftItems_Papers", side: -1f, BenchClutter.Papers),
            OnBench("Workshop_LeftItems_WoodTray", side: -1f, BenchClutter.WoodTray),
            OnBench("Workshop_RightItems_Boxes", side: 1f, Supplies.BoxStack),
            OnBench("Workshop_RightItems_PaintBottles", side: 1f, BenchClutter.PaintBottles),
            OnBench("Workshop_RightItems_Tools", side: 1f, BenchClutter.Toolbox),
            OnHook("Scissors", HandTools.Scissors),
            OnHook("GrayKnife", HandTools.Knife),
            OnHook("Palette", HandTools.PaintersPalette),
        ];

    /// <summary>
    /// Besides the paper, a wall has its own board and trim colours, so an entry picks all three to
    /// go together.
    /// </summary>
    private static DecorItem Wall(string name, Covering paper, Color board, Color trim) =>
        DecorItem.InWorkshop(
            $"Workshop_Walls_{name}",
            new ThumbnailView(Window: new Rect(-5.6f, 4.2f, 3.2f, 3.2f)),
            m => PaperedWall(m, paper, board, trim)
        );

    /// <summary>
    /// Tiles larger than 1 get 256 texels and others 32: the wood grain at 4.5 takes the finer
    /// setting, and the carbon weave at 0.9 the coarser one. A tile of exactly 1 counts as small.
    /// </summary>
    private static DecorItem Bench(string name, Motif top, float tileSize, Fade light) =>
        DecorItem.InWorkshop(
            $"Workshop_Benches_{name}",
            new ThumbnailView(Pitch: 90f, Window: new Rect(0f, -6f, 4f, 4f)),
            m => BenchTop(m, new Covering(top, tileSize, light, texels: tileSize > 1f ? 256 : 32))
        );

    /// <summary>
    /// The print is only passed on here, and it is painted as part of building the mat. The
    /// rubber's colour is separate, so a print needs to draw no background.
    /// </summary>
    private static DecorItem Mat(string name, Color rubber, Action<Easel> print) =>
        DecorItem.InWorkshop(
            $"Workshop_Mats_{name}",
            new ThumbnailView(Pitch: 90f, Window: new Rect(-3.9f, -1.4f, 4.4f, 4.4f)),
            m => CuttingMat(m, rubber, print)
        );

    /// <summary>
    /// Takes the whole id, unlike the other helpers, because the two sides have different prefixes.
    /// The side is a sign that mirrors the spot: -1 gives x = -3.05 and 1 gives 3.05. Other values
    /// would move the item off its corner.
    /// </summary>
    private static DecorItem OnBench(string id, float side, Action<Modeller> build) =>
        DecorItem.InWorkshop(
            id,
            DecorItem.WholeItem,
            m =>
            {
                using Modeller.Scope corner = m.At(side * 3.05f, BenchY, 9.45f);
                // The shadow is built in the same scope as the item, at the height of the bench,
                // so it lies under the item wherever the corner is moved.
                m.GroundShadow(0.95f, 0.75f);
                build(m);
            }
        );

    /// <summary>
    /// The accessories share one hook, so two of them placed together would overlap. They hang
    /// against the pegboard, and so get no ground shadow.
    /// </summary>
    private static DecorItem OnHook(string name, Action<Modeller> build) =>
        DecorItem.InWorkshop(
            $"Workshop_Accessories_{name}",
            DecorItem.WholeItem,
            m =>
            {
                using Modeller.Scope hook = m.At(-0.62f, 4.6f, PegboardZ);
                build(m);
            }
        );

    /// <summary>
    /// The ruling goes down first, so that the splashes cover its lines as spilt paint would.
    /// </summary>
    private static void PaintStudioMat(Easel easel)
    {
        Ruling(easel, White);
        Splash(easel, -1.2f, 0.2f, Pink.Shaded(0.1f));
        Splash(easel, 0.1f, -0.2f, Sun);
        Splash(easel, 2.5f, 2.2f, Pink.Shaded(0.1f));
    }

    /// <summary>
    /// The three rings share a centre and grow by 0.8 a step. At an alpha of 0.55 they stay fainter
    /// than solid white and let the rubber show through.
    /// </summary>
    private static void PaintDraftingMat(Easel easel)
    {
        Ruling(easel, White);
        foreach (float radius in (float[])[1.2f, 2f, 2.8f])
        {
            easel.Outline(Contours.Disc(0f, 2.6f, radius, sides: 48), 0.04f, White with { A = 0.55f }, stitch: 0.14f);
        }
    }

    private static void PaintFieryMat(Easel easel)
    {
        // The class name is needed because the Mat method of this class hides the layout's Mat
        // from the static import.
        Rect mat = WorkshopLayout.Mat;
        float flame = mat.Width / 3f;
        // A third of the width serves as both the tile's size and the strip's height, so exactly
        // three whole flames fit in a single row. The clear ground leaves the rubber visible
        // between them.
        easel.Repeat(Motifs.Flames(Color.Clear, Leaf, Lime.Lit(0.4f)), mat with { Height = flame }, flame);
        // The inset of 0.1 keeps the border clear of the mat's edge, and drawing it last puts it
        // over the flames.
        easel.Outline(Contours.Rounded(Contours.Inset(mat, 0.1f), 0.05f), 0.08f, Lime);
    }
}
