using System.Diagnostics;

namespace Palvane.TestSupport;

/// <summary>
/// A small disk of its own, mounted on an empty folder, that the test fills and frees: while it is full, every write
/// there fails for want of space, as on a real full disk. Mounted where a file is written, it stands there as nothing
/// that the game can write to or set aside. Mounting takes the right to mount, which the tests have as the system's
/// administrator.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Size = "64m";

    /// <summary>The disk's own folder and the filler, so that a full disk in a folder's place holds no new name.</summary>
    private const int FilesOnAFullDisk = 2;
    private const string FillerName = ".filler";
    private const string LogsName = "Logs";
    private const int NoSpaceLeft = 28;

    /// <summary>Ever smaller, so that the last write that fits is made.</summary>
    private static readonly int[] FillerChunks = [1 << 20, 1 << 12, 1];

    private readonly TempFolder? logs;
    private readonly TempFolder? folder;
    private readonly bool madeInPlace;

    /// <param name="logsApart">
    /// The folder of logs stands on another disk, so that what the game logs while this one is full is kept.
    /// </param>
    public FullDisk(bool logsApart = false)
    {
        folder = new TempFolder();
        Path = folder.Path;
        Mount("-t", "tmpfs", "-o", $"size={Size}", "tmpfs", Path);
        if (logsApart)
        {
            logs = new TempFolder();
            Mount("--bind", logs.Path, Directory.CreateDirectory(System.IO.Path.Combine(Path, LogsName)).FullName);
        }
    }

    /// <summary>Mounts the disk, full, on the folder at the path, made if there is none, over what it holds.</summary>
    private FullDisk(string path)
    {
        madeInPlace = !Directory.Exists(path);
        Path = Directory.CreateDirectory(path).FullName;
        Mount("-t", "tmpfs", "-o", $"size={Size},nr_inodes={FilesOnAFullDisk}", "tmpfs", Path);
        Fill(Path);
    }

    /// <summary>The folder on the disk, empty at first; null for a disk in a file's place.</summary>
    public TempFolder Folder => folder!;

    public string Path { get; }

    /// <summary>
    /// A full disk in the place of a file that the game writes, which makes each write of it fail, or on a folder of
    /// the game's, where neither a file nor a folder can then be made, for want of space, until it is disposed.
    /// </summary>
    public static FullDisk InPlaceOf(string path) => new(path);

    /// <summary>Fills the disk of the folder to its last byte.</summary>
    public static void Fill(string folder)
    {
        string filler = System.IO.Path.Combine(folder, FillerName);
        foreach (int chunk in FillerChunks)
        {
            byte[] bytes = new byte[chunk];
            using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
            try
            {
                while (true)
                {
                    file.Write(bytes);
                }
            }
            catch (IOException full) when (full.HResult == NoSpaceLeft) { }
        }
    }

    /// <summary>
    /// Takes away a disk that <see cref="InPlaceOf"/> mounted in another process, such as a sandboxed body, with the
    /// folder it made: for a disk that must outlast that process's quit.
    /// </summary>
    public static void TakeAway(string path)
    {
        if (IsMountedAt(path))
        {
            Run("umount", path);
            Directory.Delete(path);
        }
    }

    /// <summary>Gives back the room that <see cref="Fill"/> took.</summary>
    public static void Free(string folder) => File.Delete(System.IO.Path.Combine(folder, FillerName));

    public void Dispose()
    {
        if (logs is not null)
        {
            Run("umount", System.IO.Path.Combine(Path, LogsName));
            logs.Dispose();
        }

        Run("umount", Path);
        if (madeInPlace)
        {
            Directory.Delete(Path);
        }

        folder?.Dispose();
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    private static bool IsMountedAt(string path)
    {
        using Process check = Process.Start("mountpoint", ["-q", path]);
        check.WaitForExit();
        return check.ExitCode == 0;
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new IOException($"{program} {string.Join(' ', arguments)} failed: {errors}");
        }
    }
}
