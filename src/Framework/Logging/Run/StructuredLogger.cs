using Orrindel.Utils;
using Serilog.Core;
using Serilog.Events;
using EngineLog = Palvane.Engine.Log;

namespace Orrindel.Logging;

/// <summary>Copies the engine log, from any thread, into the files of this run. It lives as long as the process.</summary>
public sealed partial class StructuredLogger : ILogger
{
    // The message is a value, not a part of the template, so that braces in it survive.
    private const string EngineEntryTemplate = "{EngineMessage:l}" + StackHeading + "{StackTrace:l}";
    private const string StackHeading = "\r\nStack:\r\n";

    private readonly Logger pipeline;

    public StructuredLogger(LogConfig logConfig, IReflection reflection)
    {
        EnableVerbose = logConfig.Verbose;
        CreateLogsDirectory();
        pipeline = CreatePipeline(logConfig, reflection);

        // First what the engine wrote before the files could open, such as a damaged record set aside.
        EngineLog.Keep(CopyEngineEntry);
        LogStart();
        LogSystemInfo();
        DeleteOldLogFiles();

        TaskScheduler.UnobservedTaskException += (_, failure) =>
            LogError(failure.Exception, "Unhandled error from promise.");
        running = this;
    }

    public bool EnableVerbose { get; }

    /// <summary>Whether the entry only repeats an earlier one of the engine log, rather than being the logger's own.</summary>
    public static bool IsEcho(LogEntry entry) => IsTagged(entry) && entry.Message.Contains(StackHeading);

    public void LogError(string message, params object?[] args) => pipeline.Error(message, args);

    public void LogError(Exception ex, string message, params object?[] args)
    {
        pipeline.Error(ex, message, args);
        LogExceptions(ex);
    }

    public void LogInfo(string message, params object?[] args) => pipeline.Information(message, args);

    public void LogWarning(string message, params object?[] args) => pipeline.Warning(message, args);

    public void LogVerbose(string message, params object?[] args) => pipeline.Verbose(message, args);

    /// <summary>One warning for the exception, and one for each inside it.</summary>
    public void LogExceptions(Exception ex)
    {
        for (Exception? each = ex; each is not null; each = each.InnerException)
        {
            if (each is FormattedException formatted)
            {
                pipeline.Warning(each, "Exception ocurred\r\n" + formatted.MessageTemplate, formatted.PropertyValues);
            }
            else
            {
                pipeline.Warning(
                    each,
                    "Exception ocurred: {ExceptionMessage}\r\nDetails:\r\n{@Exception}",
                    each.Message,
                    each
                );
            }
        }
    }

    public void LogSystemInfo() => new LogSystemInfo(this, Path.Combine(LogsDirectoryPath, SystemReportsPath)).Output();

    private static bool IsTagged(LogEntry entry) =>
        entry.Message.StartsWith(StructuredEngineSink.ORVLogTag, StringComparison.Ordinal);

    private void LogStart()
    {
        LogInfo("Application started at {TimeNow}", WallClock.Now);
        LogInfo("Logs directory status: {LogsDirectoryStatus}", logsDirectoryStatus.ToString());
        if (logsDirectoryCreateException is { } failure)
        {
            LogError(failure, "Failed to create logs directory {LogsDirectoryPath}", LogsDirectoryPath);
        }
        else
        {
            LogInfo("Writing logs and reports to {LogsDirectoryPath}", LogsDirectoryPath);
        }

        LogInfo(EnableVerbose ? "Verbose logging is enabled." : "Verbose logging is not enabled.");
    }

    private void CopyEngineEntry(LogEntry entry)
    {
        if (IsTagged(entry))
        {
            return;
        }

        LogEventLevel level =
            entry.IsError ? LogEventLevel.Error
            : entry.Type == LogType.Warning ? LogEventLevel.Warning
            : LogEventLevel.Information;

        // At the time it was written, which for an entry from before the files opened is earlier than now.
        if (
            pipeline.BindMessageTemplate(
                EngineEntryTemplate,
                [entry.Message, entry.StackTrace],
                out MessageTemplate? template,
                out IEnumerable<LogEventProperty>? values
            )
        )
        {
            pipeline.Write(new LogEvent(entry.Time, level, null, template, values));
        }
    }
}
