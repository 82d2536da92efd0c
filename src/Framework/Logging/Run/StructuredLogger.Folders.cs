namespace Orrindel.Logging;

// Each run of the game writes to a folder of its own, which is kept for a month.
public sealed partial class StructuredLogger
{
    public const string LogsDirectoryName = "Logs";
    public const string SystemReportsPath = "System";

    private const int DaysKept = 30;

    private LogsDirectoryStatus logsDirectoryStatus;
    private Exception? logsDirectoryCreateException;

    public static string AppInstanceID { get; } = Guid.NewGuid().ToString();

    public static string GlobalLogsDirectoryPath => Path.Combine(Application.DataFolder, LogsDirectoryName);

    /// <summary>The folder of this run.</summary>
    public static string LogsDirectoryPath => Path.Combine(GlobalLogsDirectoryPath, AppInstanceID);

    public void CreateLogsDirectory()
    {
        try
        {
            MakeRunFolder();
            logsDirectoryStatus = LogsDirectoryStatus.Created;
        }
        catch (Exception failure)
        {
            logsDirectoryCreateException = failure;
            logsDirectoryStatus = LogsDirectoryStatus.Failed;
        }
    }

    /// <summary>
    /// Makes this run's folder in a folder of logs that the game made: whatever else stands in that one's place, a link
    /// to a folder of the player's among them, is set aside, so that no log is written there nor an old folder deleted.
    /// </summary>
    private static void MakeRunFolder()
    {
        WritePlace.ClearFolder(GlobalLogsDirectoryPath);
        Directory.CreateDirectory(LogsDirectoryPath);
    }

    public void DeleteOldLogFiles()
    {
        try
        {
            DateTime cutOff = WallClock.Now.AddDays(-DaysKept);
            foreach (DirectoryInfo run in new DirectoryInfo(GlobalLogsDirectoryPath).GetDirectories())
            {
                // The game's calendar and the file system's clock may disagree, so spare this run by name.
                if (run.LastWriteTime <= cutOff && run.Name != AppInstanceID)
                {
                    run.Delete(recursive: true);
                }
            }
        }
        catch (Exception failure)
        {
            LogError(failure, "Error deleting old log files.");
        }
    }
}
