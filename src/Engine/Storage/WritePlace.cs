using Microsoft.Win32.SafeHandles;

namespace Palvane.Engine;

/// <summary>
/// Makes room where the game writes a file of its own. The game writes only plain files that it made itself: whatever
/// else stands in such a place (a folder, a link, a named pipe, a socket or a device) is set aside as damage is, and
/// told, but never followed, emptied or deleted, and the write goes on.
/// </summary>
public static class WritePlace
{
    /// <summary>Sets aside whatever stands at the path and is not a plain file.</summary>
    /// <exception cref="IOException">It could not be set aside.</exception>
    public static void Clear(string path) => ClearUnless(path, FileKind.Plain);

    /// <summary>As <see cref="Clear"/>, for a folder that the game makes: all else is set aside, a link to one too.</summary>
    public static void ClearFolder(string path) => ClearUnless(path, FileKind.Folder);

    /// <summary>Opens the file for writing at its end, and makes it if there is none, in a place cleared first.</summary>
    /// <exception cref="IOException">The place could not be cleared, or the file opened; the message says why.</exception>
    public static FileStream OpenForAppending(string path)
    {
        Clear(path);
        var file = new FileStream(UnopenedFile.OpenForAppending(path), FileAccess.Write, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// Opens the file, or makes it, in a place cleared first, and takes the system's lock on it for this process alone,
    /// which goes when the process does.
    /// </summary>
    /// <exception cref="IOException">Another process holds the lock, or the file cannot be opened.</exception>
    public static FileStream OpenLockedAlone(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }

        Clear(path);
        SafeFileHandle handle = UnopenedFile.OpenForAppending(path);
        if (!UnopenedFile.TryLockAlone(handle))
        {
            handle.Dispose();
            throw new IOException($"{path} is in use by another process.");
        }

        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>Deletes the file. Whatever else stands in its place is set aside instead, as if it were damaged.</summary>
    public static void Delete(string path)
    {
        Clear(path);
        File.Delete(path);
    }

    private static void ClearUnless(string path, FileKind kind)
    {
        if (UnopenedFile.KindAt(path) is { } found && found != kind)
        {
            string what = UnopenedFile.Describe(found);
            string shelter = AtomicFile.SetAside(path);
            Log.Warning(
                $"{Path.GetFileName(path)} is {what} where the game writes {UnopenedFile.Describe(kind)}. "
                    + $"It is kept as {shelter}."
            );
        }
    }
}
