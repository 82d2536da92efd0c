namespace Quendra.Data;

public static class Extensions
{
    public static InternalLogType ToInternalLogType(this LogType logType) =>
        logType switch
        {
            LogType.Error => InternalLogType.Error,
            LogType.Assert => InternalLogType.Assert,
            LogType.Warning => InternalLogType.Warning,
            LogType.Log => InternalLogType.Log,
            LogType.Exception => InternalLogType.Exception,
            _ => throw new ArgumentOutOfRangeException(nameof(logType), logType, message: null),
        };
}
