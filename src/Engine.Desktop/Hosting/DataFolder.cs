namespace Palvane.Engine.Desktop;

/// <summary>
/// The folder of saves and logs, held by one running copy at a time. The lock is the system's, on an open file, so
/// it goes when the process does, however that ends; whatever stands in the lock file's place and is no file is set
/// aside, so that neither a link nor a pipe there can hold the start.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";

    private readonly FileStream heldLock;

    /// <param name="path">With none, the user's data directory, by the system's convention.</param>
    public DataFolder(string? path)
    {
        FullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path ?? DefaultPath()));
        RefuseFile();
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

    // A file in the way, at the folder's place or above it, would otherwise be reported as a folder that cannot be
    // written.
    private void RefuseFile()
    {
        string? file = FileInTheWay();
        if (file == FullPath)
        {
            throw new StartupException(
                $"{FullPath} is {WhatStandsAt(file)}, and so cannot be the data folder: choose a folder with --data-dir."
            );
        }

        if (file is not null)
        {
            throw new StartupException(
                $"{file} is {WhatStandsAt(file)}, and so cannot hold the data folder {FullPath}: choose a folder with --data-dir."
            );
        }
    }

    /// <summary>What stands in the way: the system counts a link that leads nowhere, or in a circle, as a file.</summary>
    private static string WhatStandsAt(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            return "a file";
        }

        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true }
                ? "a file"
                : "a link that leads nowhere";
        }
        catch (IOException)
        {
            return "a link that leads back to itself through links";
        }
    }

    /// <summary>The nearest of the folder's path and those above it that stands, if it is a file.</summary>
    private string? FileInTheWay()
    {
        string? path = FullPath;
        while (path is not null && !Path.Exists(path))
        {
            path = Path.GetDirectoryName(path);
        }

        return path is not null && File.Exists(path) ? path : null;
    }

    private FileStream TakeLock()
    {
        try
        {
            return WritePlace.OpenLockedAlone(Path.Combine(FullPath, LockFileName));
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
