using System.Globalization;
using static Palvane.Art.Shoemaking.Corner;

namespace Palvane.Art.Shoemaking;

/// <summary>
/// Reads the outline of a panel, written as its corners with blanks between:
/// <code>
/// 40,15   x and y, seen from the side        p90,6   x and z, seen from above
/// b59     on the base line at x              c86     on the top centre line at x
/// h17     on the heel at height y            H2      on the heel, this far below the collar
/// ~22,1   at x, this far below the collar    T       the tip of the toe
/// L.5,8   a share of the way up the throat, and this far out from the centre line
/// A3,8    this far above the throat, and this far out from the centre line
/// |       the corners after it carry a roll of padding
/// </code>
/// Corners are rounded; a trailing ! makes one tight and ^ pointed (never a concave one: its rim would fold).
/// </summary>
internal static class OutlineNotation
{
    private const float TightReach = 1.6f;
    private const float PointedReach = 0.35f;
    private const string PaddingMark = "|";

    /// <param name="placement">Moves the corners that are seen from the side.</param>
    public static Outline Read(Last last, string text, Matrix3x2? placement = null)
    {
        Corner InMainChart(char kind, Vector2 numbers)
        {
            if (kind is not ('L' or 'A'))
            {
                return OnLast(last, kind, numbers, placement ?? Matrix3x2.Identity);
            }

            Corner corner = OnThroat(last.Throat, kind, numbers);
            return corner with { Point = last.Throat.ToMainChart(corner.Point) };
        }

        return new Outline(last, ReadCorners(text, InMainChart));
    }

    /// <summary>Reads an outline of only L and A corners, on the throat's chart or one that follows it.</summary>
    public static Outline ReadOnThroat(Last last, string text, Chart chart) =>
        new(chart, ReadCorners(text, (kind, numbers) => OnThroat(last.Throat, kind, numbers)));

    private static List<Corner> ReadCorners(string text, Func<char, Vector2, Corner> locate)
    {
        List<Corner> corners = [];
        bool isPadded = false;
        foreach (string word in text.Split(' '))
        {
            if (word == PaddingMark)
            {
                isPadded = true;
                continue;
            }

            float reach = word[^1] switch
            {
                '!' => TightReach,
                '^' => PointedReach,
                _ => float.PositiveInfinity,
            };
            corners.Add(locate(word[0], ReadNumbers(word)) with { Reach = reach, IsPadded = isPadded });
        }

        return corners;
    }

    private static Vector2 ReadNumbers(string word)
    {
        string[] numbers = word[(char.IsDigit(word[0]) ? 0 : 1)..].TrimEnd('!', '^').Split(',');
        float Number(string text) => text.Length == 0 ? 0f : float.Parse(text, CultureInfo.InvariantCulture);
        return new Vector2(Number(numbers[0]), Number(numbers[^1]));
    }

    private static Corner OnThroat(ThroatChart throat, char kind, Vector2 numbers)
    {
        float up = kind == 'L' ? numbers.X * throat.Length : throat.Length + numbers.X;
        return new Corner(ThroatChart.Point(up, numbers.Y), numbers.Y == 0f ? Borders.Top : Borders.None);
    }

    private static Corner OnLast(Last last, char kind, Vector2 numbers, Matrix3x2 placement)
    {
        Vector2 placed = Vector2.Transform(numbers, placement);
        float distance = last.DistanceAt(numbers.X);
        return kind switch
        {
            'p' => new Corner(last.SeenFromAbove(numbers.X, numbers.Y)),
            'b' => new Corner(new Vector2(distance, 0f), Borders.Base),
            'c' => new Corner(new Vector2(distance, last.GirthAt(distance)), Borders.Top),
            'T' => new Corner(new Vector2(last.Length, 0f), Borders.Base | Borders.Top),
            'h' when numbers.X == 0f => new Corner(Vector2.Zero, Borders.Base | Borders.Heel),
            'h' => new Corner(last.AtHeight(0f, numbers.X), Borders.Heel),
            'H' => new Corner(last.AtHeight(0f, last.CollarHeightAt(0f) - numbers.X), Borders.Heel),
            '~' => new Corner(last.SeenFromSide(placed.X, last.CollarHeightAt(placed.X) - numbers.Y)),
            _ => new Corner(last.SeenFromSide(placed.X, placed.Y)),
        };
    }
}
