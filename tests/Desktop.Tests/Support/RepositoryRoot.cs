/*
 * Climbs from the tests' build folder to the nearest one that holds scripts/memory-settings, once,
 * when Path is first read.
 */
namespace Palvane.Desktop.Tests;

/// <summary>The folder of the play script, found above the tests' build.</summary>
internal static class RepositoryRoot
{
    private static readonly Lazy<string> Found = new(Find);

    public static string Path => Found.Value;

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Written in full because this class's own Path hides the one in System.IO.
        while (!File.Exists(System.IO.Path.Combine(folder.FullName, "scripts", "memory-settings")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The play script's folder is not above.");
        }

        return folder.FullName;
    }
}
