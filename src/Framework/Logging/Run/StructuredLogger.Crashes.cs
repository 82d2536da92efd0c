using System.Globalization;
using Serilog.Events;
using Serilog.Formatting.Display;
using Serilog.Parsing;

namespace Orrindel.Logging;

// A crash is the last entry of a run, and it must be kept even when the crash came before the logger.
public sealed partial class StructuredLogger
{
    public const string ErrorsFileName = "Errors.log";

    private const string CrashTemplate = "{CrashMessage:l}";
    private const string CrashProperty = "CrashMessage";

    private static readonly Lock WritingAlone = new();
    private static StructuredLogger? running;

    /// <summary>This run's file of errors.</summary>
    public static string ErrorsLogPath => Path.Combine(LogsDirectoryPath, ErrorsFileName);

    /// <summary>
    /// Writes the crash and its stack as a Fatal entry in this run's <see cref="ErrorsFileName"/>: through the logger
    /// when it writes files, else straight into the file, in the same form, making the run's folder if need be.
    /// </summary>
    /// <returns>The path of the file.</returns>
    /// <remarks>Throws when the file cannot be written, and before a host has given the engine its data folder.</remarks>
    public static string LogFatal(Exception crash, string message)
    {
        if (running is { logsDirectoryStatus: LogsDirectoryStatus.Created } logger)
        {
            logger.pipeline.Fatal(crash, CrashTemplate, message);
        }
        else
        {
            WriteAlone(
                new LogEvent(
                    DateTimeOffset.Now,
                    LogEventLevel.Fatal,
                    crash,
                    new MessageTemplateParser().Parse(CrashTemplate),
                    [new LogEventProperty(CrashProperty, new ScalarValue(message))]
                )
            );
        }

        return ErrorsLogPath;
    }

    private static void WriteAlone(LogEvent crash)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        new MessageTemplateTextFormatter(FileTemplate, CultureInfo.InvariantCulture).Format(crash, text);
        lock (WritingAlone)
        {
            MakeRunFolder();
            File.AppendAllText(ErrorsLogPath, text.ToString());
        }
    }
}
