using System.Runtime.InteropServices;
using SkiaSharp;

namespace Palvane.Engine;

public static class SkiaTexture
{
    /// <summary>A texture drawn with Skia (y downward) when it is first needed.</summary>
    public static Texture2D Draw(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Rasterize(width, height, draw));

    /// <summary>A new texture with the same picture at another size.</summary>
    public static Texture2D Scale(Texture2D source, int width, int height, FilterMode filter)
    {
        var sampling = new SKSamplingOptions(
            filter == FilterMode.Point ? SKFilterMode.Nearest : SKFilterMode.Linear,
            filter == FilterMode.Trilinear ? SKMipmapMode.Linear : SKMipmapMode.None
        );
        using var image = SKImage.FromPixelCopy(
            TexelRows.Format(source.Width, source.Height),
            MemoryMarshal.AsBytes(source.Pixels.AsSpan())
        );
        Color32[] pixels = Rasterize(
            width,
            height,
            canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling)
        );

        // The source went in bottom row first, so the flip that drawings need has turned it over.
        TexelRows.Flip(pixels, width);
        return new Texture2D(width, height, pixels);
    }

    private static unsafe Color32[] Rasterize(int width, int height, Action<SKCanvas> draw)
    {
        SKImageInfo format = TexelRows.Format(width, height);
        using SKSurface surface = SKSurface.Create(format.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);

        var pixels = new Color32[width * height];
        fixed (Color32* address = pixels)
        {
            surface.ReadPixels(format, (nint)address, format.RowBytes, 0, 0);
        }

        TexelRows.Flip(pixels, width);
        return pixels;
    }
}
