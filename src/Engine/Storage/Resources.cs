namespace Palvane.Engine;

/// <summary>The read-only files packaged with the game, by their path under <c>content/</c>.</summary>
public static class Resources
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>The paths of the files in a folder, in a fixed order; none when there is no such folder.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .GetFiles(PathOf(folder))
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)
            : [];

    private static string PathOf(string path) => Path.Combine(Root, path);
}
