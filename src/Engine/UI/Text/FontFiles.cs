using System.Buffers.Binary;
using SkiaSharp;

namespace Palvane.Engine;

/// <summary>
/// Reads the packaged fonts. Skia takes a font that is cut short, since its directory of tables comes first, and
/// then draws nothing or rubbish; so every table that the directory names must lie inside the file.
/// </summary>
public static class FontFiles
{
    private const int DirectoryStart = 12;
    private const int TableCountAt = 4;
    private const int TableRecordSize = 16;
    private const int TableOffsetInRecord = 8;
    private const int TableLengthInRecord = 12;

    public static SKTypeface Read(string path) => Resources.ReadBytes(path, TypefaceOf);

    private static SKTypeface TypefaceOf(byte[] file)
    {
        CheckTablesAreWhole(file);
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
    }

    private static void CheckTablesAreWhole(byte[] file)
    {
        ReadOnlySpan<byte> bytes = file;
        int tables = bytes.Length < DirectoryStart ? 0 : BinaryPrimitives.ReadUInt16BigEndian(bytes[TableCountAt..]);
        long directoryEnd = DirectoryStart + (long)tables * TableRecordSize;
        if (tables == 0 || directoryEnd > bytes.Length)
        {
            throw new InvalidDataException("The file has no whole directory of tables.");
        }

        for (int record = DirectoryStart; record < directoryEnd; record += TableRecordSize)
        {
            long start = BinaryPrimitives.ReadUInt32BigEndian(bytes[(record + TableOffsetInRecord)..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(bytes[(record + TableLengthInRecord)..]);
            if (start + length > bytes.Length)
            {
                throw new InvalidDataException($"The file ends {start + length - bytes.Length} bytes short.");
            }
        }
    }
}
