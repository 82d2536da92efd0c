/*
 * Converts between textures and PNG bytes through SkiaSharp. Encoding flips a copy of the texels,
 * because PNG rows run from the top down, and compresses that. Both ways of decoding get a native
 * bitmap from DecodeTopDown, which the caller must dispose, and take the texels out of it, whole
 * or resized, before flipping them back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Palvane.Engine;

public static class Png
{
    // The default settings take five times as long for a slightly smaller file.
    private static readonly SKPngEncoderOptions FastEncoding = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static unsafe byte[] Encode(Texture2D texture)
    {
        // The spread copies the texels, so the flip in place leaves the texture's own array as it
        // was.
        Color32[] topDown = [.. texture.Pixels];
        TexelRows.Flip(topDown, texture.Width);
        fixed (Color32* address = topDown)
        {
            // The pixmap only points at the pinned array, so encoding has to finish inside the
            // fixed block.
            using var pixmap = new SKPixmap(TexelRows.Format(texture.Width, texture.Height), (nint)address);
            using SKData encoded = pixmap.Encode(FastEncoding) ?? throw new IOException("Could not encode a picture.");
            return encoded.ToArray();
        }
    }

    /// <returns>Null unless the bytes hold a whole picture.</returns>
    public static Texture2D? Decode(ReadOnlySpan<byte> file)
    {
        using SKBitmap? picture = DecodeTopDown(file);
        if (picture is null)
        {
            return null;
        }

        Color32[] pixels = [.. TexelsOf(picture)];
        TexelRows.Flip(pixels, picture.Width);
        return new Texture2D(picture.Width, picture.Height, pixels);
    }

    /// <summary>The texels of the picture brought to a square. The full size never burdens the managed heap.</summary>
    public static Color32[]? Decode(ReadOnlySpan<byte> file, int size)
    {
        using SKBitmap? picture = DecodeTopDown(file);
        if (picture is null)
        {
            return null;
        }

        Color32[] pixels = TexelRows.Resize(TexelsOf(picture), picture.Width, size);
        TexelRows.Flip(pixels, size);
        return pixels;
    }

    /// <summary>
    /// A view of the bitmap's own memory, valid only until the picture is disposed.
    /// </summary>
    private static Span<Color32> TexelsOf(SKBitmap picture) =>
        MemoryMarshal.Cast<byte, Color32>(picture.GetPixelSpan());

    private static bool IsWithinLimit(SKImageInfo info) =>
        info.Width is >= 1 and <= PngCheck.MostSide && info.Height is >= 1 and <= PngCheck.MostSide;

    /// <summary>Never allocates more than the limit, whatever the file claims.</summary>
    private static SKBitmap? DecodeTopDown(ReadOnlySpan<byte> file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || !IsWithinLimit(codec.Info))
        {
            return null;
        }

        var picture = new SKBitmap(TexelRows.Format(codec.Info.Width, codec.Info.Height));
        // Only full success hands the bitmap to the caller; a file whose pixels end early gives
        // another result, so its partly filled bitmap is disposed here.
        if (codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success)
        {
            return picture;
        }

        picture.Dispose();
        return null;
    }
}
