namespace Palvane.Engine;

/// <summary>
/// Loads PNG files as square textures of a chosen size. They are decoded on worker threads, and the small ones are
/// remembered, so that loading a file again costs nothing until it changes. Call from the main thread.
/// </summary>
public static class PictureFiles
{
    private const int LargestRememberedSize = 512;
    private const int MostRemembered = 96;

    /// <summary>The one that was asked for longest ago comes first.</summary>
    private static readonly OrderedDictionary<Request, Task<Color32[]?>> Remembered = [];

    /// <summary>The texture is the caller's to destroy, but its texels may be shared and must not be written to.</summary>
    /// <param name="standIn">Takes the place of a file that turns out to hold no picture.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Texture2D Load(string path, int size, Texture2D standIn)
    {
        var file = new FileInfo(path);
        var request = new Request(file.FullName, file.Length, file.LastWriteTimeUtc, size);
        if (!Remembered.Remove(request, out Task<Color32[]?>? decoding))
        {
            // Read now: the file may have been moved by the time a worker is free.
            byte[] bytes = File.ReadAllBytes(path);
            decoding = Task.Run(() => Png.Decode(bytes) is { } picture ? Resize(picture, size) : null);
        }

        Remember(request, decoding);
        return new Texture2D(size, size, () => decoding.Result ?? Resize(standIn, size)) { Name = file.Name };
    }

    private static void Remember(Request request, Task<Color32[]?> decoding)
    {
        if (request.Size <= LargestRememberedSize)
        {
            Remembered.Add(request, decoding);
        }

        if (Remembered.Count > MostRemembered)
        {
            Remembered.RemoveAt(0);
        }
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
}
