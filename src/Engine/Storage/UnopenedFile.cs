using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Palvane.Engine;

/// <summary>
/// Opens whatever stands at a path without waiting on it, and tells what it is. A named pipe would hold a plain open
/// until something wrote to it, or read it, and a device may never end, so neither is read or written as a file; nor
/// is a link followed to a file elsewhere where the game writes.
/// </summary>
internal static partial class UnopenedFile
{
    // The kind bits of a file's mode, as the runtime's own system layer gives them on every Unix.
    private const int KindMask = 0xF000;
    private const int NamedPipeKind = 0x1000;
    private const int CharacterDeviceKind = 0x2000;
    private const int FolderKind = 0x4000;
    private const int BlockDeviceKind = 0x6000;
    private const int PlainKind = 0x8000;
    private const int SocketKind = 0xC000;

    private const int LinkKind = 0xA000;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int SharedLock = 1;
    private const int LockAlone = 2;
    private const int WithoutWaiting = 4;
    private const int NotThere = 2;

    /// <summary>
    /// Opens the file, and the link's target for a link, read-only and without waiting for a writer.
    /// </summary>
    /// <exception cref="IOException">The system would not open it; the message says why.</exception>
    public static SafeFileHandle OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path);
        }

        int descriptor = Open(path, ReadOnly | NoWaiting | CloseOnExec);
        if (descriptor < 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RefuseIfLocked(handle);
        return handle;
    }

    /// <summary>
    /// Opens a plain file for writing at its end, made if there is none, and never through a link, nor waiting on a
    /// named pipe.
    /// </summary>
    /// <exception cref="IOException">It is not a plain file, or the system would not open it; the message says why.</exception>
    public static SafeFileHandle OpenForAppending(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }

        while (true)
        {
            int descriptor = Open(path, WriteOnly | NoWaiting | NoFollowing | CloseOnExec);
            if (descriptor >= 0)
            {
                return PlainOrRefused(new SafeFileHandle(descriptor, ownsHandle: true));
            }

            int error = Marshal.GetLastPInvokeError();
            if (error != NotThere)
            {
                throw new IOException(Marshal.GetPInvokeErrorMessage(error));
            }

            MakeEmpty(path);
        }
    }

    /// <summary>Takes the system's lock on the file for this process alone, as the runtime's own opening does.</summary>
    /// <returns>False when another process holds it.</returns>
    public static bool TryLockAlone(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        if (Lock(handle, LockAlone | WithoutWaiting) == 0)
        {
            return true;
        }

        int error = Marshal.GetLastPInvokeError();
        return error == WouldWait ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>What stands at the path itself, a link rather than what it leads to; null when nothing does.</summary>
    /// <exception cref="IOException">The system would not say.</exception>
    public static FileKind? KindAt(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var place = new FileInfo(path);
            return place.LinkTarget is not null ? FileKind.Link
                : Directory.Exists(path) ? FileKind.Folder
                : place.Exists ? FileKind.Plain
                : null;
        }

        if (LinkStatusOf(path, out FileStatus status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NotThere ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        return KindOf(status.Mode);
    }

    /// <summary>Renames whatever stands at the path, a link itself and a folder with all it holds.</summary>
    /// <exception cref="IOException">The system would not rename it; the message says why.</exception>
    public static void Rename(string from, string to)
    {
        if (RenameAt(from, to) != 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
    }

    /// <summary>What stands there, in a few words that fit after "it is".</summary>
    public static string Describe(FileKind kind) =>
        kind switch
        {
            FileKind.Plain => "a file",
            FileKind.Folder => "a folder",
            FileKind.NamedPipe => "a named pipe",
            FileKind.Device => "a device",
            FileKind.Socket => "a socket",
            FileKind.Link => "a link",
            _ => "not a plain file",
        };

    /// <exception cref="IOException">The system would not say.</exception>
    public static FileKind KindOf(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            return FileKind.Plain;
        }

        if (FileStatusOf(handle, out FileStatus status) != 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }

        return KindOf(status.Mode);
    }

    private static FileKind KindOf(int mode) =>
        (mode & KindMask) switch
        {
            PlainKind => FileKind.Plain,
            FolderKind => FileKind.Folder,
            NamedPipeKind => FileKind.NamedPipe,
            CharacterDeviceKind or BlockDeviceKind => FileKind.Device,
            SocketKind => FileKind.Socket,
            LinkKind => FileKind.Link,
            _ => FileKind.Other,
        };

    private static SafeFileHandle PlainOrRefused(SafeFileHandle handle)
    {
        try
        {
            FileKind kind = KindOf(handle);
            return kind == FileKind.Plain ? handle : throw new IOException($"It is {Describe(kind)}.");
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Makes a new file, where nothing stands: a link that leads nowhere is not followed to make one.</summary>
    private static void MakeEmpty(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (KindAt(path) is not null)
        {
            // Something came in between; the next open tells what.
        }
    }

    /// <summary>
    /// Honours the lock that the runtime takes on a file opened for no one else to share, as the runtime's own
    /// opening does: such a file is being written, and is read another time.
    /// </summary>
    private static void RefuseIfLocked(SafeFileHandle handle)
    {
        if (Lock(handle, SharedLock | WithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldWait)
        {
            handle.Dispose();
            throw new IOException("It is in use by another process.");
        }
    }

    private static int WouldWait => OperatingSystem.IsLinux() ? 11 : 35;

    private static int NoWaiting => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    private static int NoFollowing => OperatingSystem.IsLinux() ? 0x20000 : 0x100;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(string from, string to);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    /// <summary>The runtime's own call, which gives the same layout of the status on every Unix.</summary>
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FileStatusOf(SafeFileHandle handle, out FileStatus status);

    [LibraryImport(
        "libSystem.Native",
        EntryPoint = "SystemNative_LStat",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int LinkStatusOf(string path, out FileStatus status);

    /// <summary>The leading fields of the runtime's status, with room for those after them.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
