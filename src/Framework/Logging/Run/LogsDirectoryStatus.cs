namespace Orrindel.Logging;

public enum LogsDirectoryStatus
{
    Unknown,
    Created,
    Failed,
}
