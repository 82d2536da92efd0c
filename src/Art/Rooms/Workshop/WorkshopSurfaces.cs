/*
 * Builds the large surfaces that workshop decor and the VIP room share, with the coverings and
 * colours as parameters. PaperedWall, BenchTop and CuttingMat add geometry to a Modeller, while
 * Ruling and Splash paint on an Easel in the mat's x and z and suit the print callback of
 * CuttingMat. Bench and mat are drawn inside a Lying scope, where a rectangle's second axis is the
 * room's z and depth grows downwards.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.WorkshopLayout;

namespace Palvane.Art;

/// <summary>The wall, bench and mat, in whatever covering the decor or the VIP room gives them.</summary>
internal static class WorkshopSurfaces
{
    private const float HolePitch = 0.36f;

    // The mat is mostly seen at a glancing angle, where more rows would only shimmer.
    private static readonly Vector2 MatTexelsPerUnit = new(80f, 36f);

    public static void PaperedWall(Modeller m, Covering paper, Color board, Color trim) =>
        PaperedWall(
            m,
            paper,
            new Covering(Motifs.Pegboard(board), HolePitch, Fade.Between(0xF7EDE2, 0xFFFFFF), 32),
            trim
        );

    public static void PaperedWall(Modeller m, Covering paper, Covering board, Color trim)
    {
        Vector2[] edge = Rounded(Pegboard, 0.22f);
        m.Frame(edge, PegboardZ, 0.09f, trim);
        m.Tiles(Inset(Pegboard, 0.02f), PegboardZ, board);
        // Keeps the wall's lower edge but cuts the height to 0.3, which leaves a skirting board
        // 0.12 thick against the wall.
        m.Block(Wall with { Height = 0.3f }, WallZ - 0.12f, 0.12f, new Fade(trim, trim.Shaded(0.2f)));
        m.EdgeShadow(edge, WallZ, softness: 0.3f);
        foreach (Rect piece in AroundPegboard())
        {
            // Naming the whole wall lets the four pieces share one run of the pattern instead of
            // each starting its own.
            m.Tiles(piece, WallZ, paper, partOf: Wall);
        }
    }

    public static void BenchTop(Modeller m, Covering top)
    {
        using Modeller.Scope level = m.Lying(BenchY);
        m.Tiles(DrawnBench, 0f, top);
        // A narrow strip over the joint of bench and wall, z 10.45 to 10.65, whose soft shadow
        // darkens the corner.
        var back = new Rect(DrawnBench.X, WallZ - 0.15f, DrawnBench.Width, 0.2f);
        m.EdgeShadow(Rounded(back, 0.05f, steps: 1), 0f, softness: 0.8f);
    }

    /// <param name="print">Paints the face, in the x and z of <see cref="Mat"/>.</param>
    public static void CuttingMat(Modeller m, Color rubber, Action<Easel> print)
    {
        // The rubber colour is washed on before the print, which would otherwise be covered. The
        // 6.6 by 9.4 mat comes to about 528 by 338 texels.
        Texture2D face = Easel.Paint(
            Mat,
            MatTexelsPerUnit,
            easel =>
            {
                easel.Wash(rubber);
                print(easel);
            }
        );
        using Modeller.Scope level = m.Lying(0f);
        Vector2[] edge = Rounded(Mat, 0.06f, steps: 2);
        m.Panel(Mat, 0f, Fade.Between(0xC4D2DC, 0xFFFFFF), Finishes.Printed(face));
        // Depth -BenchY is 0.06 below the mat's face, which is the bench top; rim and shadow
        // belong there.
        m.Frame(edge, -BenchY, 0.07f, rubber.Shaded(0.45f));
        m.EdgeShadow(edge, -BenchY, softness: 0.25f);
    }

    public static void Ruling(Easel easel, Color line)
    {
        Rect field = Inset(Mat, 0.2f);
        // A ninth of the 6.2 wide field, about 0.69, gives nine whole columns.
        easel.Repeat(Motifs.Grid(Color.Clear, line with { A = 0.2f }, width: 0.04f), field, field.Width / 9f);
        easel.Outline(Rounded(field, 0.05f), 0.045f, line with { A = 0.6f });
    }

    public static void Splash(Easel easel, float x, float z, Color paint)
    {
        easel.Fill(Oval(x, z, 0.17f, 0.24f), paint);
        easel.Dot(x + 0.26f, z - 0.2f, 0.06f, paint);
        easel.Dot(x - 0.24f, z + 0.22f, 0.045f, paint);
    }

    /// <summary>The wall without what the pegboard hides, which would only be drawn over.</summary>
    private static Rect[] AroundPegboard()
    {
        // The paper runs on 0.2 behind the board's edge, so no gap shows at its rounded corners.
        // The strips below and above take the full width and the side pieces fill just the height
        // between them, so nothing overlaps.
        Rect hidden = Inset(Pegboard, 0.2f);
        return
        [
            Rect.FromMinMax(Wall.Min, Wall.Max with { Y = hidden.Y }),
            Rect.FromMinMax(Wall.Min with { Y = hidden.Max.Y }, Wall.Max),
            Rect.FromMinMax(new Vector2(Wall.X, hidden.Y), new Vector2(hidden.X, hidden.Max.Y)),
            Rect.FromMinMax(new Vector2(hidden.Max.X, hidden.Y), new Vector2(Wall.Max.X, hidden.Max.Y)),
        ];
    }
}
