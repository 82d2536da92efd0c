/*
 * Paints the niche boards and sets them into the openings that Cabinet leaves. Each public painter
 * hands UnderLamp a callback that covers the unit square, and UnderLamp adds shade and lamplight
 * before printing the result as a material. Line then puts such materials on the backs of
 * whichever rows its callback names.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The boards at the back of the niches. The lamp's cone is painted on, which costs nothing to draw.</summary>
internal static class NicheBacks
{
    private const int Texels = 128;

    /// <param name="boardOfRow">None leaves the row to another model.</param>
    public static void Line(Modeller m, ShopSection section, Func<int, Material?> boardOfRow)
    {
        for (int row = 0; row < section.Rows.Count; row++)
        {
            // Asked once per row, so the three niches of a row share one material.
            if (boardOfRow(row) is not { } board)
            {
                continue;
            }

            for (int column = 0; column < ShopLayout.Columns; column++)
            {
                // BackOf at NicheDepth is where the niche's side walls, ceiling and shelf end, so
                // the board meets them edge to edge.
                m.Panel(Cabinet.BackOf(ShopLayout.Opening(row, column)), ShopLayout.NicheDepth, White, board);
            }
        }
    }

    public static Material Pastel(Color color) =>
        UnderLamp(easel => easel.Fill(Rect.Unit, new Fade(color, color.Lit(0.55f))));

    public static Material Dotted(Color color) =>
        UnderLamp(easel => easel.Repeat(Motifs.Dots(color.Lit(0.25f), Cream, Cream), Rect.Unit, tileSize: 0.25f));

    public static Material Neon(Color color) =>
        UnderLamp(easel =>
        {
            Vector2[] tube = Rounded(Inset(Rect.Unit, 0.12f), 0.12f);
            easel.Fill(Rect.Unit, new Fade(Ink, Color.Lerp(Ink, color, 0.45f)));
            // Widest and faintest first: the glow, then the coloured tube, then its white core. In
            // another order the wide strokes would cover the narrow ones.
            easel.Outline(tube, 0.11f, color with { A = 0.25f });
            easel.Outline(tube, 0.05f, color);
            easel.Outline(tube, 0.018f, White);
        });

    public static Material Blueprint() =>
        UnderLamp(easel =>
        {
            easel.Fill(Rect.Unit, Fade.Between(0x2F7BE0, 0x4C9AF5));
            // The cells are clear so that the blue beneath shows through; a tile of 0.125 gives
            // eight cells each way.
            easel.Repeat(Motifs.Grid(Color.Clear, White with { A = 0.3f }, width: 0.07f), Rect.Unit, tileSize: 0.125f);
            easel.Outline(Rounded(Inset(Rect.Unit, 0.07f), 0.04f), 0.014f, White with { A = 0.8f }, stitch: 0.04f);
        });

    private static Material UnderLamp(Action<Easel> paintBoard) =>
        Finishes.Printed(
            Easel.Paint(
                Vector2.One,
                Texels,
                easel =>
                {
                    // The board must be painted first, since the shade and the cone are
                    // translucent layers that tint it. The cone starts at 1.05, just above the
                    // board, so its blurred narrow end falls outside the picture.
                    paintBoard(easel);
                    easel.Fill(new Rect(0f, 0.8f, 1f, 0.2f), new Fade(Ink with { A = 0.16f }, Ink with { A = 0f }));
                    Vector2[] cone = [new(0.4f, 1.05f), new(0.04f, 0f), new(0.96f, 0f), new(0.6f, 1.05f)];
                    easel.Fill(cone, new Fade(White with { A = 0.62f }, White with { A = 0.06f }), blur: 0.01f);
                }
            )
        );
}
