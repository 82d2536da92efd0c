using System.Diagnostics;

namespace Palvane.Engine;

/// <summary>The engine log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Far more than a start writes before its record opens, and few enough to hold if none ever does.</summary>
    private const int EarlyEntriesKept = 1000;

    private static readonly Lock Gate = new();

    /// <summary>What was written before the run's lasting record began, for it to begin with; null once it has.</summary>
    private static List<LogEntry>? earlyEntries = [];

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) =>
        Publish(
            new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    public static void Write(LogType type, string message)
    {
        string trace = type is LogType.Log or LogType.Warning ? "" : new StackTrace(skipFrames: 1).ToString();
        Publish(new LogEntry(type, message, trace));
    }

    /// <summary>
    /// For the run's lasting record, which can only start once the data folder is known: the first keeper is handed,
    /// in order, what was written before it came, and every keeper then each entry as it is written. Nothing is handed
    /// over twice, or lost, whatever other threads write meanwhile.
    /// </summary>
    public static void Keep(Action<LogEntry> keeper)
    {
        lock (Gate)
        {
            List<LogEntry> earlier = earlyEntries ?? [];
            earlyEntries = null;
            earlier.ForEach(keeper);
            Written += keeper;
        }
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

    private static void Publish(LogEntry entry)
    {
        Action<LogEntry>? listeners;
        lock (Gate)
        {
            if (earlyEntries is { Count: < EarlyEntriesKept })
            {
                earlyEntries.Add(entry);
            }

            // Taken with the entry kept or not, so that a keeper that comes meanwhile gets it once.
            listeners = Written;
        }

        listeners?.Invoke(entry);
    }
}
