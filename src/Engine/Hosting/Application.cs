using System.Reflection;

namespace Palvane.Engine;

/// <summary>Facts about this run of the program, and its few requests to the system.</summary>
public static class Application
{
    private static readonly Assembly Build = typeof(Application).Assembly;
    private static readonly string[] LinkSchemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    public static string ProductName { get; } = Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static string Version { get; } = Build.GetName().Version!.ToString(fieldCount: 3);

    public static string DataFolder => GameLoop.Settings.DataFolder;

    /// <summary>For files that need not outlive the run. It is created when asked for.</summary>
    public static string CacheFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "Cache")).FullName;

    public static bool IsDevelopmentBuild => GameLoop.IsStarted && GameLoop.Settings.IsDevelopmentBuild;

    /// <summary>False in tools and tests that use the engine's types without running the game.</summary>
    public static bool IsPlaying => GameLoop.IsStarted;

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>The outside services are local, so this holds unless a host says otherwise.</summary>
    public static bool IsNetworkReachable { get; set; } = true;

    /// <summary>Forbids the engine any tracking of the player. It does none; services may ask.</summary>
    public static bool LimitsUserTracking { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Whether the last save of the player's progress failed. A run that ends so ends with a failure.</summary>
    public static bool IsProgressUnsaved { get; set; }

    /// <summary>Asks the host to stop after this frame. May be called from any thread.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Opens a web or mail link, or a file packaged with the game: given by its path under <c>content/</c>, or as a
    /// file link that leads into that folder. Anything else is refused.
    /// </summary>
    /// <returns>Whether the system took it.</returns>
    public static bool OpenUrl(string url)
    {
        if (LinkOf(url) is { } link)
        {
            return GameLoop.Settings.OpenLink(link);
        }

        Log.Warning($"Refused to open \"{url}\": only web and mail links and the game's own files are opened.");
        return false;
    }

    /// <summary>What <see cref="OpenUrl"/> would hand to the system.</summary>
    /// <returns>Null for an address that it refuses.</returns>
    public static Uri? LinkOf(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link))
        {
            return PackagedFile(Path.Combine(Resources.Root, url));
        }

        if (link.IsFile)
        {
            return link.IsUnc ? null : PackagedFile(link.LocalPath);
        }

        return LinkSchemes.Contains(link.Scheme) ? link : null;
    }

    /// <returns>Null unless the path, followed through any links, is a file inside the content folder.</returns>
    private static Uri? PackagedFile(string path)
    {
        try
        {
            string fullPath = Path.GetFullPath(path);
            string target = File.ResolveLinkTarget(fullPath, returnFinalTarget: true)?.FullName ?? fullPath;
            bool isInside = IsInsideContent(fullPath) && IsInsideContent(target) && File.Exists(target);
            return isInside ? new Uri(fullPath) : null;
        }
        catch (Exception unusable) when (unusable is ArgumentException or IOException)
        {
            return null;
        }
    }

    private static bool IsInsideContent(string fullPath) =>
        fullPath.StartsWith(Path.GetFullPath(Resources.Root) + Path.DirectorySeparatorChar, PathComparison);

    private static StringComparison PathComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
}
