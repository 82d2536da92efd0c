using SkiaSharp;

namespace Palvane.Engine;

public static class Png
{
    // The default settings take five times as long for a slightly smaller file.
    private static readonly SKPngEncoderOptions FastEncoding = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static unsafe byte[] Encode(Texture2D texture)
    {
        Color32[] topDown = [.. texture.Pixels];
        TexelRows.Flip(topDown, texture.Width);
        fixed (Color32* address = topDown)
        {
            using var pixmap = new SKPixmap(TexelRows.Format(texture.Width, texture.Height), (nint)address);
            using SKData encoded = pixmap.Encode(FastEncoding) ?? throw new IOException("Could not encode a picture.");
            return encoded.ToArray();
        }
    }

    /// <returns>Null unless the bytes hold a whole picture.</returns>
    public static unsafe Texture2D? Decode(ReadOnlySpan<byte> file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        var pixels = new Color32[width * height];
        fixed (Color32* address = pixels)
        {
            if (codec.GetPixels(TexelRows.Format(width, height), (nint)address) != SKCodecResult.Success)
            {
                return null;
            }
        }

        TexelRows.Flip(pixels, width);
        return new Texture2D(width, height, pixels);
    }
}
