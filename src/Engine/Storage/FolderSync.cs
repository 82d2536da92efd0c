using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>
/// Flushes a folder's list of names to disk. A renamed file's content is already there, but until its folder is
/// flushed a power cut may undo the rename itself.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Does its best: where a folder cannot be flushed, its rename is as safe as the system makes it.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            int handle = Open(folder, ReadOnly);
            if (handle >= 0)
            {
                Sync(handle);
                Close(handle);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without these calls keeps its renames as it sees fit.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
