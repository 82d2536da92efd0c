using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Palvane.TestSupport;

/// <summary>Writes PNG files chunk by chunk, in any of the forms that the format allows.</summary>
public static class PngBytes
{
    public const int Grey = 0;
    public const int Truecolour = 2;
    public const int Palette = 3;
    public const int GreyWithAlpha = 4;
    public const int TruecolourWithAlpha = 6;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Where each pass of the interlaced form starts, and its steps across and down.</summary>
    private static readonly (int X, int Y, int Dx, int Dy)[] Passes =
    [
        (0, 0, 8, 8),
        (4, 0, 8, 8),
        (0, 4, 4, 8),
        (2, 0, 4, 4),
        (0, 2, 2, 4),
        (1, 0, 2, 2),
        (0, 1, 1, 2),
    ];

    /// <summary>A whole file of one picture whose every pixel is stored as the given bytes.</summary>
    /// <param name="palette">Red, green and blue of each entry, for the palette form.</param>
    public static byte[] Picture(
        int width,
        int height,
        int bitDepth,
        int colourType,
        byte[] pixel,
        bool isInterlaced = false,
        byte[]? palette = null
    )
    {
        byte[] header = Header(width, height, bitDepth, colourType, isInterlaced);
        var rows = new MemoryStream();
        foreach ((int passWidth, int passHeight) in isInterlaced ? InterlacedPasses(width, height) : [(width, height)])
        {
            WriteRows(rows, passWidth, passHeight, pixel);
        }

        List<(string Type, byte[] Content)> chunks = [("IHDR", header)];
        if (palette is not null)
        {
            chunks.Add(("PLTE", palette));
        }

        chunks.Add(("IDAT", Compress(rows.ToArray())));
        chunks.Add(("IEND", []));
        return File([.. chunks]);
    }

    /// <summary>The thirteen bytes of the header chunk.</summary>
    public static byte[] Header(int width, int height, int bitDepth, int colourType, bool isInterlaced = false)
    {
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)bitDepth;
        header[9] = (byte)colourType;
        header[12] = isInterlaced ? (byte)1 : (byte)0;
        return header;
    }

    /// <summary>The signature and the chunks, each with its length and check sum.</summary>
    public static byte[] File(params (string Type, byte[] Content)[] chunks)
    {
        var file = new MemoryStream();
        file.Write(Signature);
        Span<byte> number = stackalloc byte[4];
        foreach ((string type, byte[] content) in chunks)
        {
            byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. content];
            BinaryPrimitives.WriteInt32BigEndian(number, content.Length);
            file.Write(number);
            file.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
            file.Write(number);
        }

        return file.ToArray();
    }

    private static IEnumerable<(int Width, int Height)> InterlacedPasses(int width, int height) =>
        Passes
            .Select(pass => (Across(width, pass.X, pass.Dx), Across(height, pass.Y, pass.Dy)))
            .Where(pass => pass.Item1 > 0 && pass.Item2 > 0);

    private static int Across(int length, int start, int step) => Math.Max(0, (length - start + step - 1) / step);

    /// <summary>Rows without filtering, of pixels of eight bits or more.</summary>
    private static void WriteRows(Stream rows, int width, int height, byte[] pixel)
    {
        for (int y = 0; y < height; y++)
        {
            rows.WriteByte(0);
            for (int x = 0; x < width; x++)
            {
                rows.Write(pixel);
            }
        }
    }

    private static byte[] Compress(byte[] data)
    {
        var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            zlib.Write(data);
        }

        return compressed.ToArray();
    }

    private static uint Crc(ReadOnlySpan<byte> data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte value in data)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
        }

        return ~crc;
    }
}
