using System.Text;

namespace Palvane.Engine;

/// <summary>
/// Replaces files so that a crash, or a power cut, at any moment leaves the old content or the new, never a mix.
/// </summary>
public static class AtomicFile
{
    /// <summary>The system's code for a write that found no space left: ENOSPC on Linux and macOS.</summary>
    private const int NoSpaceLeft = 28;

    // The same on Windows, for a disk and for a handle's disk.
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    public static string BackupPathOf(string path) => path + ".bak";

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, bool, bool)"/>
    public static void Write(string path, string text, bool keepBackup = false, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepBackup, ownerOnly);

    /// <summary>
    /// Writes a draft beside the file, made new and so never through a link or into a pipe, and renames it into
    /// place. Whatever stands where the draft, the file or its backup goes, and is not a plain file, is set aside first.
    /// </summary>
    /// <param name="keepBackup">Keep the previous content at <see cref="BackupPathOf"/>.</param>
    /// <param name="ownerOnly">Hide the content from other users.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepBackup = false, bool ownerOnly = false)
    {
        string draft = path + ".tmp";
        MakeRoomForDraft(draft);
        bool isDrafted = false;
        try
        {
            using (FileStream file = CreateDraft(draft, ownerOnly))
            {
                isDrafted = true;
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            WritePlace.Clear(path);
            if (keepBackup && File.Exists(path))
            {
                WritePlace.Clear(BackupPathOf(path));
                File.Replace(draft, path, BackupPathOf(path));
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }

            FolderSync.Flush(FolderOf(path));
        }
        finally
        {
            if (isDrafted && UnopenedFile.KindAt(draft) == FileKind.Plain)
            {
                File.Delete(draft);
            }
        }
    }

    /// <summary>Renames a file over any of the new name, and returns once the rename is on disk.</summary>
    public static void Move(string from, string to)
    {
        WritePlace.Clear(to);
        File.Move(from, to, overwrite: true);
        FolderSync.Flush(FolderOf(to));
    }

    /// <summary>
    /// Renames a file that cannot be read, so that it is neither used again nor overwritten. Whatever stands in a
    /// file's place is renamed as it is: a folder with all it holds, a link and not what it leads to.
    /// </summary>
    /// <returns>Its new path.</returns>
    public static string SetAside(string path)
    {
        string shelter = UnusedDamagedPath(path);
        if (!OperatingSystem.IsWindows())
        {
            UnopenedFile.Rename(path, shelter);
        }
        else if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Move(path, shelter);
        }
        else
        {
            File.Move(path, shelter);
        }

        FolderSync.Flush(FolderOf(path));
        return shelter;
    }

    /// <summary>A name beside <paramref name="path"/> under which to keep content that cannot be read.</summary>
    public static string UnusedDamagedPath(string path) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(name => !StoredFile.IsPresent(name));

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file system said no because the storage is full, rather than for another reason.</summary>
    public static bool IsOutOfSpace(Exception exception) =>
        exception is IOException { HResult: NoSpaceLeft or DiskFull or HandleDiskFull };

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>A draft left by a write that was cut short is the game's own, and gives way to the new one.</summary>
    private static void MakeRoomForDraft(string draft)
    {
        WritePlace.Clear(draft);
        File.Delete(draft);
    }

    /// <summary>Made new, so that nothing that came to stand in its place meanwhile is opened.</summary>
    private static FileStream CreateDraft(string draft, bool ownerOnly)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(draft, options);
    }
}
