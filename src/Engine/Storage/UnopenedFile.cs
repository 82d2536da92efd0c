using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Palvane.Engine;

/// <summary>
/// Opens for reading whatever stands at a path without waiting on it, and tells what it is. A named pipe would hold a
/// plain open until something wrote to it, and a device may never end, so neither is read as a file.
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

    private const int ReadOnly = 0;
    private const int SharedLock = 1;
    private const int WithoutWaiting = 4;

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

        return (status.Mode & KindMask) switch
        {
            PlainKind => FileKind.Plain,
            FolderKind => FileKind.Folder,
            NamedPipeKind => FileKind.NamedPipe,
            CharacterDeviceKind or BlockDeviceKind => FileKind.Device,
            SocketKind => FileKind.Socket,
            _ => FileKind.Other,
        };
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

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    /// <summary>The runtime's own call, which gives the same layout of the status on every Unix.</summary>
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FileStatusOf(SafeFileHandle handle, out FileStatus status);

    /// <summary>The leading fields of the runtime's status, with room for those after them.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
