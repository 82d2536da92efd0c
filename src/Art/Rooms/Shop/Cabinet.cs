/*
 * Models one section's cabinet in coordinates where x = 0 is the section's centre and y = 0 the
 * floor. Build goes through the rows, adding each shelf front and then the niches above it, and
 * finishes with the carcass and the soft shadows on wall and floor. The positions come from
 * ShopLayout.Opening, so the woodwork follows the same grid as the shoe slots. Niche draws four
 * faces and leaves the back open; BackOf gives the rectangle that NicheBacks fills.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.ShopLayout;

namespace Palvane.Art;

/// <summary>The woodwork of one section's nine niches.</summary>
/// <param name="Body">The uprights and the top.</param>
/// <param name="Fronts">The shelves' front edges, on which the crowns are shown.</param>
/// <param name="Ornament">The colour of studs and finials; with none, it is plain.</param>
internal sealed record Cabinet(Fade Body, Color Fronts, Color Shelves, Color? Ornament = null)
{
    /// <summary>
    /// ShopSurfaces cuts the wall away behind the cabinet by this width and Height, so a change
    /// here moves the edges of the wall too.
    /// </summary>
    public const float HalfWidth = 5.62f;
    public const float Height = 11.7f;

    /// <summary>
    /// Taken off both sides, so an opening 3.34 wide has a back 3.06 wide.
    /// </summary>
    private const float WallTaper = 0.14f;
    private const float FrontHeight = 0.6f;

    /// <summary>The back of the niche with this opening.</summary>
    public static Rect BackOf(Rect opening) =>
        Rect.FromMinMax(opening.Min + new Vector2(WallTaper, ShelfRise), opening.Max - new Vector2(WallTaper, 0f));

    public void Build(Modeller m, ShopSection section)
    {
        for (int row = 0; row < section.Rows.Count; row++)
        {
            // A row for builds is always blue, whatever Fronts says.
            ShelfFront(m, Opening(row, 0).Y, section.Rows[row].IsForBuilds ? Color.Hex(0x2559B8) : Fronts);
            for (int column = 0; column < Columns; column++)
            {
                Niche(m, Opening(row, column));
            }
        }

        Carcass(m);
        Vector2[] silhouette = Rounded(new Rect(-HalfWidth, 0f, 2f * HalfWidth, Height + 0.3f), 0.1f, steps: 2);
        m.EdgeShadow(silhouette, WallZ - 0.15f, softness: 0.75f);
        using (m.Lying(0f))
        {
            m.EdgeShadow(
                Rounded(new Rect(-HalfWidth, 0f, 2f * HalfWidth, WallZ), 0.1f, steps: 2),
                -0.02f,
                softness: 1.6f
            );
        }
    }

    private void Carcass(Modeller m)
    {
        float nichesTop = Opening(0, 0).Max.Y;
        // The cabinet's outer edges enclose the sides of every niche, so the list is even in
        // length and, read in pairs, gives the solid wood between openings. With three columns the
        // pairs are -5.62 to -5.27, -1.93 to -1.67, 1.67 to 1.93 and 5.27 to 5.62. The order must
        // stay left to right, or the pairs would span the openings instead.
        float[] edges = [-HalfWidth, .. Enumerable.Range(0, Columns).SelectMany(SidesOf), HalfWidth];
        foreach (float[] upright in edges.Chunk(2))
        {
            m.Block(Rect.FromMinMax(new Vector2(upright[0], 0f), new Vector2(upright[1], nichesTop)), 0f, WallZ, Body);
        }

        m.Panel(
            new Rect(-HalfWidth, nichesTop - 0.03f, 2f * HalfWidth, 0.4f),
            -0.01f,
            new Fade(Body.Top.Shaded(0.3f), Body.Top)
        );
        Vector2[] cornice = Rounded(Centred(0f, Height + 0.1f, 2f * HalfWidth + 0.4f, 0.46f), 0.18f);
        m.Slab(cornice, -0.3f, WallZ + 0.3f, new Fade(Body.Top.Lit(0.2f), Body.Top), bevel: 0.09f);
        if (Ornament is { } ornament)
        {
            m.Ball(-HalfWidth + 0.15f, Height + 0.55f, 0f, 0.3f, ornament);
            m.Ball(HalfWidth - 0.15f, Height + 0.55f, 0f, 0.3f, ornament);
            for (int stud = -7; stud <= 7; stud++)
            {
                m.Patch(Sparkle(stud * 0.72f, Height + 0.1f, 0.14f), -0.32f, ornament);
            }
        }

        static float[] SidesOf(int column) => [Opening(0, column).X, Opening(0, column).Max.X];
    }

    private void ShelfFront(Modeller m, float y, Color color)
    {
        const float Overhang = 0.08f;
        var edge = new Rect(-HalfWidth - Overhang, y - FrontHeight, 2f * (HalfWidth + Overhang), FrontHeight);
        m.Block(edge, -0.22f, 0.22f, new Fade(color.Lit(0.06f), color.Shaded(0.15f)), bevel: 0.06f);

        Color rail = Body.At(y / Height);
        // The wood between two rows is 3.77 - 3 = 0.77 high. The panel reaches 0.02 past it into
        // the niche below and 0.1 up behind the shelf front, so no gap shows at either edge.
        float railBottom = y - (NichePitch.Y - NicheSize.Y) - 0.02f;
        var below = Rect.FromMinMax(new Vector2(-HalfWidth, railBottom), new Vector2(HalfWidth, edge.Y + 0.1f));
        m.Panel(below, -0.01f, new Fade(rail.Shaded(0.6f), rail.Shaded(0.05f)));
    }

    private void Niche(Modeller m, Rect opening)
    {
        Vector3[] front = CornersOf(opening, 0f);
        Vector3[] back = CornersOf(BackOf(opening), NicheDepth);
        Color wood = Body.At(opening.Center.Y / Height);
        var side = new Fade(wood.Shaded(0.35f), wood.Shaded(0.08f));
        // Corners run bottom left, top left, top right, bottom right, so indices 0 and 1 are the
        // left side and 2 and 3 the right. The four sheets are left wall, right wall, ceiling and
        // shelf, and the shelf climbs by ShelfRise because BackOf lifts the back's lower edge.
        m.Sheet(front[0], front[1], back[1], back[0], side);
        m.Sheet(back[3], back[2], front[2], front[3], side);
        m.Sheet(back[1], front[1], front[2], back[2], wood.Shaded(0.45f));
        m.Sheet(front[0], back[0], back[3], front[3], new Fade(Shelves.Shaded(0.12f), Shelves));
        m.Patch(Rounded(Centred(opening.Center.X, opening.Max.Y - 0.06f, 0.8f, 0.16f), 0.07f, steps: 2), -0.02f, White);
        // The same offset and tilt that ShopLayout gives a shoe, so the shadow lies on the slope
        // beneath it.
        using (m.At(opening.Center.X, opening.Y + ShoeOnShelf.Y, ShoeOnShelf.Z, pitch: ShoeTilt.X))
        {
            m.GroundShadow(1.45f, 0.7f);
        }
    }

    /// <summary>Clockwise from the bottom left.</summary>
    private static Vector3[] CornersOf(Rect area, float z) =>
        [new(area.Min, z), new(area.X, area.Max.Y, z), new(area.Max, z), new(area.Max.X, area.Y, z)];
}
