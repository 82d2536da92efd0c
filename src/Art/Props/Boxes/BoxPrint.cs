/*
 * Paints all faces of a shoe box onto one square sheet and tells the box's meshes, through the uv
 * rectangles, where each face lies. Painting and uvs both derive from the same area fields, so a
 * face can be moved on the sheet by changing its area alone. ToMaterial runs Paint, which washes
 * the sheet first and then lays the faces over it.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>How a shoe box is printed, and where each of its faces lies on the one sheet.</summary>
/// <param name="Sides">The pattern of the box.</param>
/// <param name="Top">The pattern of the lid; with none, it is plain.</param>
/// <param name="Lid">The colour of the lid's rim, and of the lettering.</param>
internal sealed record BoxPrint(Motif Sides, Color Lid, Motif? Top = null, float TileSize = 0.675f)
{
    /// <summary>
    /// The areas reach 8.1 at most, which leaves a margin of 0.1.
    /// </summary>
    private const float SheetSize = 8.2f;
    private const float TexelsPerUnit = 62f;
    /// <summary>
    /// Patterns run this far past their area, so that a face's edge does not pick up the wash. Side
    /// and inside areas lie 0.2 apart, so it must stay below 0.1 for them not to overlap.
    /// </summary>
    private const float Bleed = 0.06f;

    private static readonly Color Lining = Color.Hex(0xFFF1CF);
    private static readonly Rect TopArea = new(0.1f, 4.5f, 3.9f, 3.5f);
    private static readonly Rect LiningArea = new(4.2f, 4.5f, 3.9f, 3.5f);
    private static readonly Rect SideArea = new(0.1f, 2.9f, 3.9f, 1.35f);
    private static readonly Rect RimArea = new(0.1f, 2.2f, 3.9f, 0.4f);
    private static readonly Rect InsideArea = new(4.2f, 2.9f, 3.9f, 1.35f);

    public static Rect TopUv => UvOf(TopArea);
    public static Rect LiningUv => UvOf(LiningArea);
    public static Rect SideUv => UvOf(SideArea);
    public static Rect RimUv => UvOf(RimArea);
    public static Rect InsideUv => UvOf(InsideArea);

    public Material ToMaterial()
    {
        Texture2D sheet = Easel.Paint(new Vector2(SheetSize), TexelsPerUnit, Paint);
        return Finishes.Printed(sheet);
    }

    /// <summary>
    /// From sheet units to shares of the sheet: an x of 4.2 becomes 4.2 / 8.2, about 0.51.
    /// </summary>
    private static Rect UvOf(Rect area) => new(area.Min / SheetSize, area.Size / SheetSize);

    private void Paint(Easel easel)
    {
        // Must come first, as it covers everything. It is also the rim's colour, which then only
        // needs its light strip.
        easel.Wash(Lid);
        easel.Fill(Inset(InsideArea, -Bleed), Color.Hex(0xFFD492));
        easel.Fill(RimArea with { Y = RimArea.Max.Y - 0.05f, Height = 0.05f }, Lid.Lit(0.3f));
        PaintSide(easel);
        PaintTop(easel);
        PaintLining(easel);
    }

    private void PaintSide(Easel easel)
    {
        easel.Repeat(Sides, Inset(SideArea, -Bleed), TileSize);
        easel.Fill(Inset(SideArea with { Height = 0.08f }, -Bleed), Lid.Shaded(0.2f));
        // Set below the middle because the shut lid's rim hides the top 0.27 of the side.
        Vector2 badge = SideArea.Center - new Vector2(0f, 0.1f);
        easel.Dot(badge.X, badge.Y, 0.34f, Lid);
        easel.Fill(Sparkle(badge.X, badge.Y, 0.27f), White);
    }

    private void PaintTop(Easel easel)
    {
        Vector2 middle = TopArea.Center;
        easel.Repeat(Top ?? Motifs.Plain(Lid), TopArea, TileSize);
        easel.Outline(Rounded(Inset(TopArea, 0.22f), 0.15f), 0.04f, Cream, stitch: 0.12f);
        // The lettering is about five times its size of 0.5 wide, so 2.5 fits into the label's 3.
        Vector2[] label = Rounded(Centred(middle.X, middle.Y, 3f, 1.05f), 0.5f, steps: 8);
        easel.Fill(label, Cream);
        easel.Outline(label, 0.06f, Lid.Shaded(0.3f));
        Brand.Paint(easel, middle.X, middle.Y, size: 0.5f, Lid.Shaded(0.15f));
    }

    private void PaintLining(Easel easel)
    {
        // The inset leaves a border of the wash in the lid's colour.
        easel.Fill(Inset(LiningArea, 0.08f), new Fade(Lining.Lit(0.5f), Lining));
        easel.Outline(Rounded(Inset(LiningArea, 0.35f), 0.05f), 0.025f, Lid.Lit(0.35f), stitch: 0.09f);
        Brand.Paint(easel, LiningArea.Center.X, LiningArea.Max.Y - 1.15f, size: 0.54f, Lid.Shaded(0.1f));
    }
}
