using System.Diagnostics.CodeAnalysis;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Palvane.Engine;

/// <summary>
/// Reads back what the game keeps in the data folder, where anything at all may stand in a file's place: a folder, a
/// link that leads nowhere or in a circle, a named pipe or a device, a file the system will not open, or one far too
/// large to be the game's.
/// </summary>
public static class StoredFile
{
    /// <summary>
    /// Room for some hundred and three thousand designs: a finished game's record takes some 20 KB, and each design
    /// painted after it adds 300 to 365 bytes that are never trimmed. What a text costs to read is bounded by the
    /// values that <see cref="BoundedJsonReader"/> lets it hold; this size bounds the cost of the text itself, which
    /// is held as a string in two layers of the save while it is read, some five times its size at the peak, and is
    /// given back once it is set aside. The save writes no larger file (<see cref="CheckReadable"/>).
    /// </summary>
    public const long LargestReadable = 36 * 1024 * 1024;

    private const int ChunkSize = 1 << 16;

    private static readonly byte[] ByteOrderMark = Encoding.UTF8.Preamble.ToArray();

    /// <summary>Refuses bytes that are not UTF-8, where the usual decoder would put stand-in characters in their place.</summary>
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    /// <summary>Whether anything stands at the path, even a link that leads nowhere.</summary>
    public static bool IsPresent(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Reads the whole file as UTF-8 text, unless it is not a file that can be.</summary>
    /// <param name="fault">Why it could not be read, for a warning; empty when it was.</param>
    /// <returns>
    /// False, with a fault, for anything but a plain file of at most <see cref="LargestReadable"/> that is UTF-8 text.
    /// </returns>
    public static bool TryReadText(string path, [NotNullWhen(true)] out string? text, out string fault)
    {
        text = null;
        if (!TryRead(path, out ReadOnlyMemory<byte> content, out fault))
        {
            return false;
        }

        try
        {
            text = StrictUtf8.GetString(content.Span);
            return true;
        }
        catch (DecoderFallbackException)
        {
            fault = IllFormedTextException.NotUtf8().Message;
            return false;
        }
    }

    /// <summary>As <see cref="TryReadText"/>, but leaves the UTF-8 text as it is, without its byte order mark.</summary>
    public static bool TryRead(string path, out ReadOnlyMemory<byte> content, out string fault)
    {
        content = default;
        fault = FaultOf(path);
        if (fault != "")
        {
            return false;
        }

        try
        {
            content = ReadPlainFile(path);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            fault = exception.Message;
            return false;
        }
    }

    /// <summary>Makes sure that a text about to be stored in a file is one that can be read back.</summary>
    /// <exception cref="BeyondReadableException">It would take more than <see cref="LargestReadable"/> bytes.</exception>
    public static void CheckReadable(string text)
    {
        long size = Encoding.UTF8.GetByteCount(text);
        if (size > LargestReadable)
        {
            throw BeyondReadableException.TooLarge(size, LargestReadable);
        }
    }

    /// <summary>As <see cref="TryReadText"/>, for a caller that deals with the file system's failures.</summary>
    /// <exception cref="IOException">It is not a file that can be read; the message says why.</exception>
    public static string ReadText(string path) =>
        TryReadText(path, out string? text, out string fault) ? text : throw new IOException($"{path}: {fault}.");

    /// <summary>Opens a file for reading without waiting on it, if the system says that it is a plain file.</summary>
    /// <exception cref="IOException">It is not one, or cannot be opened; the message says why.</exception>
    public static FileStream OpenPlain(string path)
    {
        SafeFileHandle handle = UnopenedFile.OpenForReading(path);
        try
        {
            return UnopenedFile.KindOf(handle) is not FileKind.Plain and var kind
                ? throw new IOException(Describe(kind))
                : new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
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

        return file.Length > LargestReadable ? TooLarge(file.Length) : "";
    }

    private static string TooLarge(long length) => $"it holds {length:N0} bytes, far more than a saved file";

    /// <summary>Whatever the length that the system gives, no more than the largest file is read.</summary>
    /// <exception cref="IOException">It is not a plain file, or is larger than a saved file; or it cannot be read.</exception>
    private static ReadOnlyMemory<byte> ReadPlainFile(string path)
    {
        using FileStream file = OpenPlain(path);
        MemoryStream content = ReadAtMost(file, LargestReadable + 1, file.Length);
        if (content.Length > LargestReadable)
        {
            throw new IOException($"it holds more than {LargestReadable:N0} bytes, far more than a saved file");
        }

        ReadOnlyMemory<byte> bytes = content.GetBuffer().AsMemory(0, (int)content.Length);
        return bytes.Span.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;
    }

    /// <param name="expected">The length that the system gives, to make room for at once.</param>
    private static MemoryStream ReadAtMost(Stream file, long most, long expected)
    {
        var content = new MemoryStream((int)Math.Clamp(expected, 0, most));
        byte[] chunk = new byte[ChunkSize];
        int read;
        while (
            content.Length < most && (read = file.Read(chunk, 0, (int)Math.Min(ChunkSize, most - content.Length))) > 0
        )
        {
            content.Write(chunk, 0, read);
        }

        return content;
    }

    private static string Describe(FileKind kind) =>
        kind switch
        {
            FileKind.Folder => "it is a folder",
            FileKind.NamedPipe => "it is a named pipe, not a file",
            FileKind.Device => "it is a device, not a file",
            FileKind.Socket => "it is a socket, not a file",
            _ => "it is not a plain file",
        };
}
