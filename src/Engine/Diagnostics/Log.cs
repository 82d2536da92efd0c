using System.Diagnostics;

namespace Palvane.Engine;

/// <summary>The engine log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    public static void Write(LogType type, string message)
    {
        string trace = type is LogType.Log or LogType.Warning ? "" : new StackTrace(skipFrames: 1).ToString();
        Written?.Invoke(new LogEntry(type, message, trace));
    }

    /// <summary>
    /// Calls out to code whose failure must not stop the frame: an exception is logged instead. A damaged installation
    /// is no one part's failure, and goes on up to end the game.
    /// </summary>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception) when (!DamagedInstallationException.IsCauseOf(exception))
        {
            Exception(exception);
        }
    }
}
