namespace Palvane.Engine.Desktop;

/// <summary>
/// The folder of saves and logs, held by one running copy at a time. The lock is the system's, on an open file, so
/// it goes when the process does, however that ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    private readonly FileStream heldLock;

    /// <param name="path">With none, the user's data directory, by the system's convention.</param>
    public DataFolder(string? path)
    {
        FullPath = Path.GetFullPath(path ?? DefaultPath());
        try
        {
            Directory.CreateDirectory(FullPath);
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            heldLock = TakeLock();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The data folder {FullPath} cannot be written: check its permissions, or choose another with --data-dir.",
                failure
            );
        }
    }

    public string FullPath { get; }

    public void Dispose() => heldLock.Dispose();

    private static string DefaultPath() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Application.ProductName
        );

    private FileStream TakeLock()
    {
        try
        {
            return File.Open(
                Path.Combine(FullPath, LockFileName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException failure)
        {
            throw new StartupException(
                $"Another copy of the game is using {FullPath}: close it, or choose another folder with --data-dir.",
                failure
            );
        }
    }
}
