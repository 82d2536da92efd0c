/*
 * Holds the shared colours, and extends Color with two methods that darken or lighten it by a
 * share from 0 to 1. Both the motifs and the modeller's baked light use them, so a change to
 * FullShade or FullLight alters patterns and solids alike.
 */
namespace Palvane.Art;

/// <summary>The paint box of the rooms and props. Shade leans to plum and light to cream, so nothing turns grey.</summary>
public static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF6E6);
    public static readonly Color Coral = Color.Hex(0xFF6B57);
    public static readonly Color Cherry = Color.Hex(0xF8506A);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Orange = Color.Hex(0xFF9838);
    public static readonly Color Sun = Color.Hex(0xFFCB38);
    public static readonly Color Gold = Color.Hex(0xF7B526);
    public static readonly Color Leaf = Color.Hex(0x45C862);
    public static readonly Color Teal = Color.Hex(0x22BDB4);
    public static readonly Color Sky = Color.Hex(0x35A9F7);
    public static readonly Color Grape = Color.Hex(0x7F55EC);
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Steel = Color.Hex(0xCFCDE6);
    public static readonly Color Pine = Color.Hex(0xF0B673);
    public static readonly Color Walnut = Color.Hex(0xB96E38);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in textual order.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Cherry, Sun, Leaf, Sky, Grape];

    private static readonly Color FullShade = Color.Hex(0x9C5482);
    private static readonly Color FullLight = Color.Hex(0xFFFCF0);

    extension(Color color)
    {
        // Multiplying keeps dark colours dark: at amount 1, a red of 1 falls to 0.61 and black
        // stays black.
        public Color Shaded(float amount) => Color.Lerp(color, color * FullShade, amount);

        // Takes the colour's own alpha, so lightening leaves transparency unchanged.
        public Color Lit(float amount) => Color.Lerp(color, FullLight with { A = color.A }, amount);
    }
}
