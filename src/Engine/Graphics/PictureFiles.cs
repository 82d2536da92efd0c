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
        var texture = new Texture2D(size, size, () => decoding.Result ?? Resize(standIn, size)) { Name = file.Name };
        Loans.Add(new Loan(request, decoding, new WeakReference<Texture2D>(texture)));
        return texture;
    }

    private static Task<Color32[]?> StartDecoding(string path, int size)
    {
        // Read now: the file may have been moved by the time a worker is free.
        byte[] bytes = File.ReadAllBytes(path);
        return Task.Run(() => Png.Decode(bytes) is { } picture ? Resize(picture, size) : null);
    }

    /// <summary>Each texel is the mean of the corners of the patch that it covers, which is exact for halving.</summary>
    private static Color32[] Resize(Texture2D picture, int size)
    {
        Color32[] source = picture.Pixels;
        if (picture.Width == size && picture.Height == size)
        {
            return source;
        }

        var resized = new Color32[size * size];
        for (int y = 0; y < size; y++)
        {
            int low = y * picture.Height / size * picture.Width;
            int high = ((y + 1) * picture.Height - 1) / size * picture.Width;
            for (int x = 0; x < size; x++)
            {
                int left = x * picture.Width / size;
                int right = ((x + 1) * picture.Width - 1) / size;
                resized[y * size + x] = Mean(
                    source[low + left],
                    source[low + right],
                    source[high + left],
                    source[high + right]
                );
            }
        }

        return resized;
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R) / 4),
            (byte)((a.G + b.G + c.G + d.G) / 4),
            (byte)((a.B + b.B + c.B + d.B) / 4),
            (byte)((a.A + b.A + c.A + d.A) / 4)
        );

    private readonly record struct Request(string Path, long Length, DateTime WrittenAt, int Size);

    private sealed record Loan(Request Request, Task<Color32[]?> Decoding, WeakReference<Texture2D> Borrower);
}
