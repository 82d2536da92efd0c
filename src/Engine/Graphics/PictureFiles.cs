using System.Buffers;
using System.Collections.Concurrent;

namespace Palvane.Engine;

/// <summary>
/// Loads PNG files as textures, square ones of a chosen size on worker threads. While a texture of a file exists,
/// loading the unchanged file again costs nothing. A damaged file is left as it is, takes no more memory than its
/// bytes, of which no more are read than a picture of its kind could take, and is named in one warning. Call
/// <see cref="Load"/> from the main thread, <see cref="Read"/> from any.
/// </summary>
public static class PictureFiles
{
    private const int BytesPerPixel = 4;

    /// <summary>The file's frame, and its chunks' frames however small they are.</summary>
    private const long RoomForChunks = 1 << 20;

    private static readonly List<Loan> Loans = [];
    private static readonly ConcurrentDictionary<FileStamp, bool> ReportedDamage = new();

    /// <summary>The texture is the caller's to destroy, but its texels may be shared and must not be written to.</summary>
    /// <param name="expectedSide">The width and height that the file's kind of picture has; any other is damage.</param>
    /// <param name="size">The width and height to bring the picture to.</param>
    /// <param name="standIn">Takes the place of a file that turns out to be damaged.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Texture2D Load(string path, int expectedSide, int size, Texture2D standIn)
    {
        Loans.RemoveAll(loan => !loan.Borrower.TryGetTarget(out Texture2D? borrower) || !borrower.Exists());

        var file = new FileInfo(path);
        var request = new Request(new FileStamp(file), expectedSide, size);
        Task<Color32[]?> decoding = Loans.Find(loan => loan.Request == request)?.Decoding ?? StartDecoding(request);
        var texture = new Texture2D(
            size,
            size,
            () => decoding.Result ?? TexelRows.Resize(standIn.Pixels, standIn.Width, size)
        )
        {
            Name = file.Name,
        };
        Loans.Add(new Loan(request, decoding, new WeakReference<Texture2D>(texture)));
        return texture;
    }

    /// <summary>Reads the whole picture at once, at its own size.</summary>
    /// <param name="expectedSide">As for <see cref="Load"/>; with none, any size up to <see cref="PngCheck.MostSide"/>.</param>
    /// <returns>Null for a damaged file.</returns>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Texture2D? Read(string path, int? expectedSide)
    {
        var stamp = new FileStamp(new FileInfo(path));
        using FileStream file = StoredFile.OpenPlain(path);
        if (FaultOfLength(file.Length, expectedSide ?? PngCheck.MostSide) is { } fault)
        {
            ReportOnce(stamp, fault);
            return null;
        }

        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return DecodeOrReport(bytes, stamp, expectedSide, content => Png.Decode(content));
    }

    /// <summary>
    /// The most bytes that a picture of the side can take, with room to spare: the game writes four bytes a pixel, and
    /// compression that fails adds only a little to them. No more than this is ever read of a picture file.
    /// </summary>
    public static long LargestFileOf(int side) => 2L * side * (side * BytesPerPixel + 1L) + RoomForChunks;

    private static Task<Color32[]?> StartDecoding(Request request)
    {
        // Open it now: the file may have been moved by the time a worker is free.
        FileStream file = StoredFile.OpenPlain(request.File.Path);
        return Task.Run(() => DecodeAndClose(file, request));
    }

    private static Color32[]? DecodeAndClose(FileStream file, Request request)
    {
        if (FaultOfLength(file.Length, request.ExpectedSide) is { } fault)
        {
            file.Dispose();
            ReportOnce(request.File, fault);
            return null;
        }

        int length = (int)file.Length;
        byte[] bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(bytes, 0, length);
            return DecodeOrReport(
                bytes.AsSpan(0, length),
                request.File,
                request.ExpectedSide,
                content => Png.Decode(content, request.Size)
            );
        }
        catch (IOException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
            file.Dispose();
        }
    }

    /// <returns>Null for a length that a picture of the side can have.</returns>
    private static string? FaultOfLength(long length, int side) =>
        length <= LargestFileOf(side)
            ? null
            : $"holds {length:N0} bytes, more than a picture of {side}x{side} pixels could take";

    /// <summary>Decodes only a file whose frame is sound, so that no claim of the file decides what is allocated.</summary>
    private static T? DecodeOrReport<T>(
        ReadOnlySpan<byte> content,
        FileStamp file,
        int? expectedSide,
        Decoder<T> decode
    )
        where T : class
    {
        string? fault = PngCheck.FaultOf(content, expectedSide);
        T? picture = fault is null ? decode(content) : null;
        if (picture is null)
        {
            ReportOnce(file, fault ?? "cannot be decoded");
        }

        return picture;
    }

    /// <summary>A file is reported once a run, however many sizes it is loaded at, until it changes.</summary>
    private static void ReportOnce(FileStamp file, string fault)
    {
        if (ReportedDamage.TryAdd(file, true))
        {
            Log.Warning(
                $"The picture {file.Path} is damaged and a stand-in is shown: it {fault}. It is left as it is."
            );
        }
    }

    private delegate T? Decoder<T>(ReadOnlySpan<byte> content)
        where T : class;

    private readonly record struct FileStamp(string Path, long Length, DateTime WrittenAt)
    {
        public FileStamp(FileInfo file)
            : this(file.FullName, file.Length, file.LastWriteTimeUtc) { }
    }

    private readonly record struct Request(FileStamp File, int ExpectedSide, int Size);

    private sealed record Loan(Request Request, Task<Color32[]?> Decoding, WeakReference<Texture2D> Borrower);
}
