using System.Diagnostics.CodeAnalysis;

namespace Palvane.Engine;

/// <summary>
/// Reads back what the game keeps in the data folder, where anything at all may stand in a file's place: a folder, a
/// link that leads nowhere or in a circle, a file the system will not open, or one far too large to be the game's.
/// </summary>
public static class StoredFile
{
    /// <summary>
    /// Room for some seventeen thousand designs: a finished game's record takes some 20 KB, and each design painted
    /// after it adds some 365 bytes that are never trimmed. What a text costs to read is bounded by the values that
    /// <see cref="BoundedJsonReader"/> lets it hold; this size bounds the cost of the text itself, which a string of
    /// this size, read through every layer of the save, puts at some 20 MB.
    /// </summary>
    public const long LargestReadable = 6 * 1024 * 1024;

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
