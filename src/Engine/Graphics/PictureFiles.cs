using System.Buffers;

namespace Palvane.Engine;

/// <summary>
/// Loads PNG files as square textures of a chosen size, decoding them on worker threads. While a texture of a file
/// exists, loading the unchanged file again costs nothing. Call from the main thread.
/// </summary>
public static class PictureFiles
{
    private static readonly List<Loan> Loans = [];

    /// <summary>The texture is the caller's to destroy, but its texels may be shared and must not be written to.</summary>
    /// <param name="standIn">Takes the place of a file that turns out to hold no picture.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Texture2D Load(string path, int size, Texture2D standIn)
    {
        Loans.RemoveAll(loan => !loan.Borrower.TryGetTarget(out Texture2D? borrower) || !borrower.Exists());

        var file = new FileInfo(path);
        var request = new Request(file.FullName, file.Length, file.LastWriteTimeUtc, size);
        Task<Color32[]?> decoding = Loans.Find(loan => loan.Request == request)?.Decoding ?? StartDecoding(path, size);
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

    private static Task<Color32[]?> StartDecoding(string path, int size)
    {
        // Open it now: the file may have been moved by the time a worker is free.
        var file = new FileStream(
            path,
            FileMode.Open,
            FileAccess.Read,
            FileShare.Read | FileShare.Delete,
            bufferSize: 0
        );
        return Task.Run(() => DecodeAndClose(file, size));
    }

    private static Color32[]? DecodeAndClose(FileStream file, int size)
    {
        int length = (int)file.Length;
        byte[] bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(bytes, 0, length);
            return Png.Decode(bytes.AsSpan(0, length), size);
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

    private readonly record struct Request(string Path, long Length, DateTime WrittenAt, int Size);

    private sealed record Loan(Request Request, Task<Color32[]?> Decoding, WeakReference<Texture2D> Borrower);
}
