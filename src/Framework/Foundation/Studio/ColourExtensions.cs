/*
 * Derives new colours from a given one, which stays unchanged. The Add methods read one HSV
 * component, add to it, clamp the sum to 0..1 and hand it to the matching Set method, which
 * replaces that component alone.
 */
using Quendra.Extensions;

namespace Orrindel.Utils;

/// <summary>Apart from <see cref="SetAlpha"/>, these return opaque colours.</summary>
public static class ColourExtensions
{
    public static Color SetAlpha(this Color colour, float alpha) => colour with { A = alpha };

    /// <summary>
    /// Alpha is not carried over: a half-transparent input comes back opaque.
    /// </summary>
    public static Color InvertColour(this Color color) => new(1f - color.R, 1f - color.G, 1f - color.B);

    public static Color SetHue(this Color rgbColor, float hue) => rgbColor.ModifyHSV(h: hue);

    public static Color SetSaturation(this Color rgbColor, float sat) => rgbColor.ModifyHSV(s: sat);

    public static Color SetValue(this Color rgbColor, float val) => rgbColor.ModifyHSV(v: val);

    /// <summary>The hue is clamped; it does not wrap around.</summary>
    public static Color AddHue(this Color rgbColor, float addedHue) =>
        rgbColor.SetHue(Maths.Clamp01(Hsv.From(rgbColor).Hue + addedHue));

    /// <summary>
    /// A negative amount lowers it: 0.3 plus -0.5 clamps to 0, which gives a grey.
    /// </summary>
    public static Color AddSaturation(this Color rgbColor, float addedSat) =>
        rgbColor.SetSaturation(Maths.Clamp01(Hsv.From(rgbColor).Saturation + addedSat));

    public static Color AddValue(this Color rgbColor, float addedVal) =>
        rgbColor.SetValue(Maths.Clamp01(Hsv.From(rgbColor).Value + addedVal));
}
