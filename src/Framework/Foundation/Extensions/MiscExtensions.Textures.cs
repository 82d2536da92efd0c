/*
 * Reads render textures back into pictures and can save them as PNG. Both entry points may pass
 * the fresh copy through MultiplyBy, which changes it in place. ToTexture2D hands the copy to the
 * caller, while SaveToFile destroys its own.
 */
namespace Quendra.Extensions;

public static partial class MiscExtensions
{
    /// <summary>A readable copy of what was drawn, without mipmaps.</summary>
    public static Texture2D ToTexture2D(this RenderTexture renderTexture, PixelFormat format = PixelFormat.Rgba)
    {
        Texture2D picture = renderTexture.ReadPixels();
        if (format == PixelFormat.Rgb)
        {
            // White leaves the colours as they are, so the only effect is full opacity.
            MultiplyBy(picture, Texture2D.White);
        }

        return picture;
    }

    /// <summary>Writes a PNG file.</summary>
    /// <param name="background">Stretched over the picture and multiplied with it, which makes the picture opaque.</param>
    public static void SaveToFile(this RenderTexture renderTexture, string filePath, Texture2D? background = null)
    {
        Texture2D picture = renderTexture.ReadPixels();
        if (background is not null)
        {
            MultiplyBy(picture, background);
        }

        File.WriteAllBytes(filePath, Png.Encode(picture));
        picture.DestroyNow();
    }

    private static void MultiplyBy(Texture2D picture, Texture2D background)
    {
        // The cast prevents integer division: 256 over 512 must give 0.5, not 0.
        float stepX = (float)background.Width / picture.Width;
        float stepY = (float)background.Height / picture.Height;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                // Rounding can land one past the edge: with widths 4 and 8, x = 7 gives 3.5, which
                // rounds to 4, and the clamp brings it back to 3.
                Color behind = background.ClampedPixel(Maths.RoundToInt(stepX * x), Maths.RoundToInt(stepY * y));
                picture[x, y] = (behind * picture[x, y]) with { A = 1f };
            }
        }
    }
}
