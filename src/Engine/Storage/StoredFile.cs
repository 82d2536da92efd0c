using System.Diagnostics.CodeAnalysis;

namespace Palvane.Engine;

/// <summary>
/// Reads back what the game keeps in the data folder, where anything at all may stand in a file's place: a folder, a
/// link that leads nowhere or in a circle, a file the system will not open, or one far too large to be the game's.
/// </summary>
public static class StoredFile
{
    /// <summary>
    /// Fifty times the record of a finished game (every shelf and build slot full: some 20 KB), so that a record never
    /// outgrows it. Text is read whole and its JSON built as objects, which takes some fifty times its size at worst,
    /// so anything at all in a file's place costs a start only a few tens of megabytes more.
    /// </summary>
    public const long LargestReadable = 1024 * 1024;

    /// <summary>Whether anything stands at the path, even a link that leads nowhere.</summary>
    public static bool IsPresent(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Reads the whole file as UTF-8 text, unless it is not a file that can be.</summary>
    /// <param name="fault">Why it could not be read, for a warning; empty when it was.</param>
    /// <returns>False, with a fault, for anything but a readable file of at most <see cref="LargestReadable"/>.</returns>
    public static bool TryReadText(string path, [NotNullWhen(true)] out string? text, out string fault)
    {
        text = null;
        fault = FaultOf(path);
        if (fault != "")
        {
            return false;
        }

        try
        {
            text = File.ReadAllText(path);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            fault = exception.Message;
            return false;
        }
    }

    private static string FaultOf(string path)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder";
        }

        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return file.LinkTarget is null ? "it is not there" : "it is a link that leads to no file";
        }

        return file.Length > LargestReadable ? $"it holds {file.Length:N0} bytes, far more than a saved file" : "";
    }
}
