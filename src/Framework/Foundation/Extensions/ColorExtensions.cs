namespace Quendra.Extensions;

public static class ColorExtensions
{
    /// <summary>The colour with the given components replaced. The result is opaque.</summary>
    public static Color ModifyHSV(this Color color, float? h = null, float? s = null, float? v = null)
    {
        var hsv = Hsv.From(color);
        return new Hsv(h ?? hsv.Hue, s ?? hsv.Saturation, v ?? hsv.Value).ToColor();
    }

    /// <summary>The pixel that would lie at (x, y) if the texture had the reference size.</summary>
    public static Color GetRelativePixel(
        this Texture2D source,
        int referenceWidth,
        int referenceHeight,
        int x,
        int y
    ) =>
        source.ClampedPixel(
            QuendraUtilities.RemapValueToInt(x, 0f, referenceWidth, 0f, source.Width),
            QuendraUtilities.RemapValueToInt(y, 0f, referenceHeight, 0f, source.Height)
        );

    public static Color GetRelativePixel(this Texture2D source, Texture reference, int x, int y) =>
        source.GetRelativePixel(reference.Width, reference.Height, x, y);

    public static Color[,] GetRelativePixelArray(this Texture2D texture, Texture reference)
    {
        var pixels = new Color[reference.Width, reference.Height];
        for (int x = 0; x < reference.Width; x++)
        {
            for (int y = 0; y < reference.Height; y++)
            {
                pixels[x, y] = texture.GetRelativePixel(reference, x, y);
            }
        }

        return pixels;
    }

    public static void ToTextureSpace(this Texture texture, int colorIndex, out int x, out int y) =>
        (y, x) = Math.DivRem(colorIndex, texture.Width);

    /// <summary>Beyond the texture, the nearest pixel of its edge.</summary>
    internal static Color ClampedPixel(this Texture2D texture, int x, int y) =>
        texture[Maths.Clamp(x, 0, texture.Width - 1), Maths.Clamp(y, 0, texture.Height - 1)];
}
