namespace Quendra;

/// <summary>An entry of a logger's history.</summary>
public sealed class LogItem(string msg, LogType logType, params object?[] args)
{
    public DateTime TimeStamp { get; set; } = WallClock.UtcNow;
    public LogType Type { get; set; } = logType;
    public string Message { get; set; } = Format(msg, args);

    public override string ToString() => $"{TimeStamp:HH:mm:ss} {Type}: {Message}";

    /// <summary>A message that does not fit its arguments is kept as it is: logging must not fail.</summary>
    internal static string Format(string message, object?[] args)
    {
        try
        {
            return args is { Length: > 0 } ? string.Format(message, args) : message;
        }
        catch (FormatException)
        {
            return message;
        }
    }
}
