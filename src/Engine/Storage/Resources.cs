namespace Palvane.Engine;

/// <summary>
/// The read-only files packaged with the game, by their path under <c>content/</c>. A file that is missing or that
/// its reader cannot make sense of throws a <see cref="DamagedInstallationException"/>.
/// </summary>
public static class Resources
{
    private const string FolderName = "content";

    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, FolderName);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <param name="parse">Throws when the text is not what the file should hold.</param>
    public static T ReadText<T>(string path, Func<string, T> parse) => Decode(path, ReadText(path), parse);

    /// <param name="decode">Throws when the bytes are not what the file should hold.</param>
    public static T ReadBytes<T>(string path, Func<byte[], T> decode) => Decode(path, ReadBytes(path), decode);

    /// <summary>The paths of the files in a folder, in a fixed order; none when there is no such folder.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .GetFiles(PathOf(folder))
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>The path as the player finds it beside the program.</summary>
    public static string DisplayPath(string path) => $"{FolderName}/{path}";

    private static string PathOf(string path) => Path.Combine(Root, path);

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(PathOf(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DamagedInstallationException(path, failure);
        }
    }

    // Whatever a reader throws on a packaged file says that the file is not the one the game was built with.
    private static T Decode<TFile, T>(string path, TFile file, Func<TFile, T> decode)
    {
        try
        {
            return decode(file);
        }
        catch (Exception failure) when (failure is not DamagedInstallationException)
        {
            throw new DamagedInstallationException(path, failure);
        }
    }
}
