using static Palvane.Art.Contours;
using static Palvane.Art.Hues;
using static Palvane.Art.ShopLayout;

namespace Palvane.Art;

/// <summary>The shop's wall and floor, in whatever covering the decor gives them.</summary>
internal static class ShopSurfaces
{
    private const float WallHeight = 22f;
    private const float FloorFront = -18f;
    private const float HiddenHalfWidth = Cabinet.HalfWidth - 0.1f;

    private static readonly Rect Rug = Rect.FromMinMax(new Vector2(-3.3f, -14.5f), new Vector2(3.3f, -2.9f));

    /// <summary>The two strips of wall that show beside a cabinet, up to a height.</summary>
    public static Rect[] BesideCabinet(ShopSection section, float height) =>
        [
            Rect.FromMinMax(new Vector2(section.Left, 0f), new Vector2(-HiddenHalfWidth, height)),
            Rect.FromMinMax(new Vector2(HiddenHalfWidth, 0f), new Vector2(section.Right, height)),
        ];

    /// <summary>Leaves out what the cabinet hides, which is half the picture.</summary>
    public static void Wall(Modeller m, ShopSection section, Covering paper)
    {
        foreach (
            Rect piece in BesideCabinet(section, Cabinet.Height).Append(section.Across(Cabinet.Height, WallHeight))
        )
        {
            m.Tiles(piece, WallZ, paper, partOf: section.Across(0f, WallHeight));
        }
    }

    public static void Floor(Modeller m, ShopSection section, Covering floor, Material rug)
    {
        using Modeller.Scope level = m.Lying(0f);
        m.Panel(Rug, -0.06f, Fade.Between(0xF0D8E0, 0xFFFFFF), rug);
        m.Tiles(section.Across(FloorFront, WallZ), 0f, floor);
        m.EdgeShadow(Rounded(Rug, 0.05f, steps: 2), 0f, softness: 0.14f);
    }

    public static Material StitchedRug(Color wool) =>
        Finishes.Printed(
            Easel.Paint(
                Rug,
                new Vector2(56f, 12f),
                easel =>
                {
                    easel.Wash(wool.Shaded(0.18f));
                    easel.Fill(Inset(Rug, 0.14f), wool);
                    var seam = Rect.FromMinMax(Rug.Min + new Vector2(0.4f), Rug.Max - new Vector2(0.4f, 0.9f));
                    Stitch(easel, seam);
                    easel.Fill(Oval(0f, Rug.Center.Y, 1.9f, 3f, sides: 32), wool.Lit(0.12f));
                }
            )
        );

    /// <summary>The stitches are drawn long from front to back, because the floor is seen at a glancing angle.</summary>
    private static void Stitch(Easel easel, Rect seam)
    {
        for (float z = seam.Max.Y - 0.6f; z > seam.Y; z -= 0.7f)
        {
            easel.Fill(Centred(seam.X, z, 0.07f, 0.4f), Cream);
            easel.Fill(Centred(seam.Max.X, z, 0.07f, 0.4f), Cream);
        }

        for (float x = seam.X + 0.1f; x < seam.Max.X; x += 0.38f)
        {
            easel.Fill(Centred(x, seam.Max.Y, 0.22f, 0.22f), Cream);
        }
    }
}
