/*
 * Ordinals and shorthand for rounding. ToPlace checks the last two digits before the last one, so
 * 112 gives "112th" but 122 gives "122nd". It takes the remainder before the absolute value, which
 * keeps int.MinValue from overflowing Math.Abs.
 */
namespace Quendra.Extensions;

// Rounding takes halves to the even neighbour.
public static partial class MiscExtensions
{
    /// <summary>The ordinal: "1st", "12th", "23rd".</summary>
    public static string ToPlace(this int n) =>
        (Math.Abs(n % 100), Math.Abs(n % 10)) switch
        {
            (11 or 12 or 13, _) => $"{n}th",
            (_, 1) => $"{n}st",
            (_, 2) => $"{n}nd",
            (_, 3) => $"{n}rd",
            _ => $"{n}th",
        };

    public static float NextFloat(this Random generator) => (float)generator.NextDouble();

    public static float Round(this double value, int decimals) => (float)Math.Round(value, decimals);

    /// <summary>
    /// Widening to double is exact, so true halves survive: 0.125f to two decimals gives 0.12.
    /// </summary>
    public static float Round(this float value, int decimals) => ((double)value).Round(decimals);

    public static int RoundToInt(this double value) => (int)Math.Round(value);

    public static int RoundToInt(this float value) => Maths.RoundToInt(value);

    /// <summary>
    /// Goes towards negative infinity, where a bare cast would go towards zero: -1.5 gives -2.
    /// </summary>
    public static int Floor(this double value) => (int)Math.Floor(value);

    public static int Floor(this float value) => Maths.FloorToInt(value);

    public static int Roof(this double value) => (int)Math.Ceiling(value);

    public static int Roof(this float value) => Maths.CeilToInt(value);
}
