/*
 * Draws three styles of shop sign, each around the sign's own centre. Every public method first
 * calls Hang, which moves the modeller there, adds cords and name, and returns the open scope; the
 * method holds it until its end and so draws the rest in the same place. The name sits at z =
 * -0.1, and smaller z is nearer the viewer, so backgrounds must stay behind that depth.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>The sign that hangs over each cabinet.</summary>
internal static class ShopSigns
{
    private const float LetterSize = 1.02f;

    private static readonly Rect Board = Centred(0f, 0f, 5.7f, 1.6f);
    /// <summary>
    /// Must stand above the three names: static fields are set in the order written, and Name reads
    /// this rectangle while they are being set.
    /// </summary>
    private static readonly Rect Nameplate = Centred(0f, 0f, 4.6f, 1.4f);

    private static readonly Material WhiteName = Name(White, outline: Color.Hex(0x3B1F94));
    private static readonly Material NeonName = Name(Cream, outline: Color.Hex(0xFF4FA3));
    private static readonly Material CoralName = Name(Coral, outline: Sun.Lit(0.55f));

    public static void Bulbs(Modeller m)
    {
        using Modeller.Scope sign = Hang(m, WhiteName, Walnut.Shaded(0.3f));
        Vector2[] edge = Rounded(Board, 0.62f, steps: 6);
        m.Patch(edge, 0f, Fade.Between(0x8F66F5, 0x5F35D0));
        m.Frame(edge, 0f, 0.16f, Sun);
        // Nine bulbs reach 2.24 to either side, which is where the straight edge ends: 2.85 less
        // the corner radius of 0.62.
        for (int bulb = -4; bulb <= 4; bulb++)
        {
            Supplies.Bulb(m, bulb * 0.56f, Board.Y, -0.2f, radius: 0.07f);
            Supplies.Bulb(m, bulb * 0.56f, Board.Max.Y, -0.2f, radius: 0.07f);
        }

        foreach (float y in (float[])[-0.36f, 0.36f])
        {
            // At a height of 0.36 the rounded corner has already begun and the outline lies about
            // 0.03 inside the board, hence the shift.
            Supplies.Bulb(m, Board.X + 0.03f, y, -0.2f, radius: 0.07f);
            Supplies.Bulb(m, Board.Max.X - 0.03f, y, -0.2f, radius: 0.07f);
        }
    }

    public static void Neon(Modeller m)
    {
        using Modeller.Scope sign = Hang(m, NeonName, Steel);
        Color gas = Color.Hex(0x5CF2FF);
        Vector2[] tube = Rounded(Inset(Board, 0.05f), 0.25f);
        // A negative inset enlarges the board, so the backing stands out 0.15 around the sign.
        m.Slab(Rounded(Inset(Board, -0.15f), 0.35f), 0f, 0.2f, new Fade(Ink, Ink.Shaded(0.5f)), bevel: 0.06f);
        m.Frame(tube, -0.02f, 0.055f, gas.Lit(0.5f));
        m.Halo(tube, -0.02f, gas with { A = 0.7f }, feather: 0.45f);
        m.Halo(tube, -0.02f, gas with { A = 0.5f }, feather: -0.22f);
    }

    public static void Cloud(Modeller m)
    {
        using Modeller.Scope sign = Hang(m, CoralName, Cream);
        var vapour = new Fade(White, Sky.Lit(0.78f));
        m.Slab(Rounded(Centred(0f, -0.1f, 6f, 1.4f), 0.68f, steps: 6), 0f, 0.3f, vapour, bevel: 0.12f);
        // X and Y are a puff's centre but Z is its radius. Larger puffs come further forward, the
        // largest to -0.065, which is still behind the name.
        foreach (Vector3 puff in (Vector3[])[new(-1.6f, 0.35f, 0.7f), new(-0.3f, 0.35f, 0.9f), new(1.2f, 0.3f, 0.78f)])
        {
            m.Patch(
                Disc(puff.X, puff.Y, puff.Z, sides: 24),
                -0.02f - puff.Z * 0.05f,
                new Fade(White, vapour.At(0.35f))
            );
        }

        m.Slab(Star(2.6f, 0.55f, 0.42f), -0.15f, 0.1f, Sun, bevel: 0.05f);
    }

    /// <summary>Adds the cords and the name, and leaves the modeller at the middle of the sign.</summary>
    private static Modeller.Scope Hang(Modeller m, Material name, Color cord)
    {
        // The caller must dispose of this scope, or everything drawn later would be placed from
        // the sign. The cords end at z = 0.2 + 1.9 = 2.1, which is WallZ.
        Modeller.Scope sign = m.At(0f, 13.2f, 0.2f);
        m.Wire(0.04f, cord, new(-1.9f, 0.6f, 0.35f), new(-1.9f, 4.5f, 1.9f));
        m.Wire(0.04f, cord, new(1.9f, 0.6f, 0.35f), new(1.9f, 4.5f, 1.9f));
        m.Panel(Nameplate, -0.1f, White, name);
        return sign;
    }

    private static Material Name(Color letters, Color outline) =>
        Finishes.Decal(
            Easel.Paint(
                Nameplate,
                new Vector2(72f),
                easel =>
                {
                    // Later letters cover earlier ones: a thickened copy set 0.07 lower gives the
                    // outline a heavier lower edge, then comes the outline itself, then the plain
                    // letters.
                    easel.Letter(Brand.Name, 0f, -0.07f, LetterSize, outline, thicken: 0.1f);
                    easel.Letter(Brand.Name, 0f, 0f, LetterSize, outline, thicken: 0.1f);
                    easel.Letter(Brand.Name, 0f, 0f, LetterSize, letters);
                }
            )
        );
}
