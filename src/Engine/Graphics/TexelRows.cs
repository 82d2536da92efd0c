/*
 * Works on texels laid row after row in one flat array, where the number of rows follows from the
 * array's length and the row width. Flip reverses the rows in place, so the same call converts in
 * either direction. Resize fills a new array through Mean and keeps the row order.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Palvane.Engine;

/// <summary>Between our texels (straight RGBA, bottom row first) and Skia's (top row first).</summary>
internal static class TexelRows
{
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static void Flip(Span<Color32> pixels, int width)
    {
        var spare = new Color32[width];
        // Rows are swapped from the outside in. With three rows, 0 and 2 change places and the
        // middle one stays, as low then equals high.
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }

    /// <summary>Brings a picture to a square, each texel the mean of the patch that it covers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color32[] Resize(ReadOnlySpan<Color32> source, int width, int size)
    {
        int height = source.Length / width;
        // When enlarging, the division gives 0, so the patch is held at one texel and texels
        // repeat.
        int patchWidth = Math.Max(1, width / size);
        int patchHeight = Math.Max(1, height / size);
        var resized = new Color32[size * size];
        for (int y = 0; y < size; y++)
        {
            // Multiplying before dividing spreads the patches evenly: 5 rows brought to 2 start at
            // rows 0 and 2.
            ReadOnlySpan<Color32> rows = source[(y * height / size * width)..];
            for (int x = 0; x < size; x++)
            {
                resized[y * size + x] = Mean(rows[(x * width / size)..], width, patchWidth, patchHeight);
            }
        }

        return resized;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Color32 Mean(ReadOnlySpan<Color32> rows, int rowLength, int width, int height)
    {
        (int r, int g, int b, int a) = (0, 0, 0, 0);
        for (int row = 0; row < height; row++)
        {
            foreach (Color32 texel in rows.Slice(row * rowLength, width))
            {
                (r, g, b, a) = (r + texel.R, g + texel.G, b + texel.B, a + texel.A);
            }
        }

        int count = width * height;
        return new Color32((byte)(r / count), (byte)(g / count), (byte)(b / count), (byte)(a / count));
    }
}
