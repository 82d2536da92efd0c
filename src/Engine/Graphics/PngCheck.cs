using System.Buffers.Binary;

namespace Palvane.Engine;

/// <summary>
/// Looks at the frame of a PNG file, its signature, header and end, before any pixel is decoded: a damaged file can
/// claim a size that no memory holds.
/// </summary>
public static class PngCheck
{
    /// <summary>The widest and tallest picture that is decoded at all.</summary>
    public const int MostSide = 8192;

    private const int SignatureLength = 8;
    private const int ChunkFrameLength = 12;
    private const int HeaderLength = 13;
    private const int HeaderEnd = SignatureLength + ChunkFrameLength + HeaderLength;
    private const int EndChunkLength = ChunkFrameLength;
    private const int Adam7 = 1;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderType => "IHDR"u8;

    /// <summary>The last chunk, which is always empty and so always has these bytes, its check sum included.</summary>
    private static ReadOnlySpan<byte> EndChunk =>
        [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <param name="expectedSide">
    /// The width and height that this kind of picture is written at; with none, any up to <see cref="MostSide"/>.
    /// </param>
    /// <returns>What is wrong with the file, in words that follow "it", or null when its pixels may be decoded.</returns>
    public static string? FaultOf(ReadOnlySpan<byte> file, int? expectedSide)
    {
        int signatureSeen = Math.Min(file.Length, SignatureLength);
        if (file.IsEmpty || !file[..signatureSeen].SequenceEqual(Signature[..signatureSeen]))
        {
            return "is not a PNG file";
        }

        if (file.Length < HeaderEnd + EndChunkLength)
        {
            return "is cut short";
        }

        ReadOnlySpan<byte> chunk = file[SignatureLength..HeaderEnd];
        if (BinaryPrimitives.ReadInt32BigEndian(chunk) != HeaderLength || !chunk[4..8].SequenceEqual(HeaderType))
        {
            return "does not begin with a header";
        }

        return FaultOfHeader(chunk[8..]) ?? FaultOfSize(chunk[8..], expectedSide) ?? FaultOfEnd(file);
    }

    private static string? FaultOfHeader(ReadOnlySpan<byte> header)
    {
        (byte bitDepth, byte colourType) = (header[8], header[9]);
        (byte compression, byte filter, byte interlace) = (header[10], header[11], header[12]);
        bool isKnownForm = colourType switch
        {
            0 => bitDepth is 1 or 2 or 4 or 8 or 16,
            3 => bitDepth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => bitDepth is 8 or 16,
            _ => false,
        };
        return isKnownForm && compression == 0 && filter == 0 && interlace <= Adam7
            ? null
            : $"stores its pixels in an unknown form (bit depth {bitDepth}, colour type {colourType})";
    }

    private static string? FaultOfSize(ReadOnlySpan<byte> header, int? expectedSide)
    {
        // Read unsigned: the format allows no more than 2^31 - 1, and a larger number is damage too.
        uint width = BinaryPrimitives.ReadUInt32BigEndian(header);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        if (expectedSide is { } side)
        {
            return width == side && height == side ? null : $"claims {width}x{height} pixels, not {side}x{side}";
        }

        return width is >= 1 and <= MostSide && height is >= 1 and <= MostSide
            ? null
            : $"claims {width}x{height} pixels, outside 1x1 to {MostSide}x{MostSide}";
    }

    private static string? FaultOfEnd(ReadOnlySpan<byte> file) =>
        file[^EndChunkLength..].SequenceEqual(EndChunk) ? null : "is cut short";
}
