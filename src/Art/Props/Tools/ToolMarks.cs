/*
 * Paints white dabs in which a solid form covers the middle, roughened in several of them by hairs
 * or loose specks. The specks come from one private helper that the marks call after filling the
 * middle. Its random numbers are seeded, so a mark comes out the same whenever it is painted.
 */
using static Palvane.Art.Contours;
using static Palvane.Art.Hues;

namespace Palvane.Art;

/// <summary>
/// The shape of one dab of each tool, white on nothing, across -1 to 1. Each has a solid middle, so that every tool
/// can finish a panel.
/// </summary>
internal static class ToolMarks
{
    public static void Mist(Easel easel)
    {
        easel.Fill(Disc(0f, 0f, 0.72f, sides: 32), White, blur: 0.1f);
        Spatter(easel, count: 90, from: 0.6f, size: 0.022f);
    }

    public static void Bristles(Easel easel)
    {
        easel.Fill(Oval(0f, 0f, 0.55f, 0.68f), White, blur: 0.03f);
        for (int hair = -5; hair <= 5; hair++)
        {
            // Reach falls with the square of the row, and odd rows lose a further 0.14: row 0
            // reaches 0.9, row 4 0.676 and row 5 0.41. Negative odd rows count as odd too, since
            // -5 & 1 is 1.
            float reach = 0.9f - 0.014f * hair * hair - (hair & 1) * 0.14f;
            easel.Line(0.09f, White, new(-reach, hair * 0.14f), new(reach, hair * 0.14f));
        }
    }

    public static void Square(Easel easel) =>
        easel.Fill(Rounded(Centred(0f, 0f, 1.8f, 1.3f), 0.12f), White, blur: 0.02f);

    public static void Blotches(Easel easel)
    {
        easel.Dot(0f, 0f, 0.52f, White);
        Spatter(easel, count: 46, from: 0.45f, size: 0.11f);
    }

    public static void Splatter(Easel easel)
    {
        easel.Fill(Star(0f, 0f, 0.85f, points: 11, waist: 0.7f), White, blur: 0.035f);
        Spatter(easel, count: 26, from: 0.7f, size: 0.055f);
    }

    public static void Starburst(Easel easel) => easel.Fill(Star(0f, 0f, 0.96f, waist: 0.6f), White, blur: 0.025f);

    public static void Suds(Easel easel)
    {
        easel.Dot(0f, 0f, 0.7f, White);
        Spatter(easel, count: 16, from: 0.6f, size: 0.24f);
    }

    private static void Spatter(Easel easel, int count, float from, float size)
    {
        // The count is also the seed, so changing it rearranges the specks as well as adding or
        // removing some.
        var random = new Random(count);
        for (int speck = 0; speck < count; speck++)
        {
            // One speck falls in each of the count's equal slices of a turn, which avoids bare
            // gaps. Taking the size off 0.97 keeps the largest speck inside the dab.
            Vector2 at =
                Around((speck + random.NextSingle()) / count) * Maths.Lerp(from, 0.97f - size, random.NextSingle());
            easel.Dot(at.X, at.Y, size * Maths.Lerp(0.5f, 1f, random.NextSingle()), White);
        }
    }
}
