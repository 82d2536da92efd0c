namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program in a folder of its own, with its own copy of the packaged files for a test to damage. Only
/// the large folders of native libraries are shared with the build, by link.
/// </summary>
internal sealed class ProgramCopy : IDisposable
{
    private const string ContentFolder = "content";

    private readonly TempFolder folder = new();

    public ProgramCopy()
    {
        string build = AppContext.BaseDirectory;
        foreach (string file in Directory.GetFiles(build))
        {
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));
        }

        foreach (string subfolder in Directory.GetDirectories(build))
        {
            string name = Path.GetFileName(subfolder);
            if (name == ContentFolder)
            {
                CopyFolder(subfolder, folder.PathOf(name));
            }
            else
            {
                Directory.CreateSymbolicLink(folder.PathOf(name), subfolder);
            }
        }
    }

    public string Program => folder.PathOf("Palvane.dll");

    /// <param name="path">Under the packaged files' folder.</param>
    public string PathOf(string path) => Path.Combine(folder.Path, ContentFolder, path);

    public void Dispose() => folder.Dispose();

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (string subfolder in Directory.GetDirectories(from))
        {
            CopyFolder(subfolder, Path.Combine(to, Path.GetFileName(subfolder)));
        }
    }
}
