using SkiaSharp;

namespace Palvane.Engine;

public static class SkiaTexture
{
    /// <summary>A texture drawn with Skia (y downward) when it is first needed.</summary>
    public static Texture2D Draw(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Rasterize(width, height, draw));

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
