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
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
