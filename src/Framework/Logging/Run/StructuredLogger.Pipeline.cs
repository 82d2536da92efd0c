/*
 * Builds the Serilog logger that StructuredLogger writes through. CreatePipeline joins a debugger
 * sink, enrichers and sinks found by their marker attributes, the files of this run and an
 * optional HTTP sink. It reads EnableVerbose and the logs directory status once, so the
 * constructor has to set both before the call.
 */
using System.Diagnostics;
using System.Globalization;
using Orrindel.Utils;
using Quendra.Data;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using EngineLog = Palvane.Engine.Log;

namespace Orrindel.Logging;

public sealed partial class StructuredLogger
{
    private const string TraceTemplate =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level}] {Message}{NewLine}{Exception}";
    /// <summary>
    /// "Message:lj" writes strings without quotes and structured values as JSON; "Level:u3"
    /// shortens a level to three capitals, such as ERR.
    /// </summary>
    private const string FileTemplate =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}";
    /// <summary>
    /// One GiB in bytes, counted for each file. Rolling by size is not turned on, so a file that
    /// reaches it takes no more entries.
    /// </summary>
    private const long FileSizeLimit = 1_073_741_824;
    private const int RetainedFiles = 31;

    /// <summary>
    /// Each level is a floor, not a match: an error lands in all three files, a warning only in the
    /// last two.
    /// </summary>
    private static readonly (string Name, LogEventLevel MinimumLevel)[] Files =
    [
        (ErrorsFileName, LogEventLevel.Error),
        ("Info.log", LogEventLevel.Information),
        ("Verbose.log", LogEventLevel.Verbose),
    ];

    private Logger CreatePipeline(LogConfig logConfig, IReflection reflection)
    {
        LoggerConfiguration configuration = new LoggerConfiguration()
            .MinimumLevel.Is(EnableVerbose ? LogEventLevel.Verbose : LogEventLevel.Information)
            .WriteTo.Sink(new TextSink(TraceTemplate, text => Debugger.Log(0, null, text)))
            .Enrich.With(CreateMarked<ILogEventEnricher, LogEnricherAttribute>(reflection));

        // Without a folder the other sinks still run, so LogStart can report through them why it
        // failed.
        if (logsDirectoryStatus == LogsDirectoryStatus.Created)
        {
            AddFiles(configuration);
        }

        if (logConfig.LogPostUrl is { Length: > 0 } url)
        {
            AddHttpSink(configuration, url);
        }

        foreach (ILogEventSink sink in CreateMarked<ILogEventSink, StructuredSinkAttribute>(reflection))
        {
            configuration.WriteTo.Sink(sink);
        }

        return configuration.CreateLogger();
    }

    // The log names the user and the machine, so it leaves this computer only encrypted.
    private static void AddHttpSink(LoggerConfiguration configuration, string url)
    {
        if (Urls.IsPrivate(url))
        {
            EngineLog.Info($"Sending log messages via HTTP to {WithoutSecrets(url)}");
            configuration.WriteTo.Sink(new StructuredHttpSink(url));
        }
        else
        {
            EngineLog.Error($"Log messages are not sent to {WithoutSecrets(url)}, which is not reached over HTTPS.");
        }
    }

    private static void AddFiles(LoggerConfiguration configuration)
    {
        foreach ((string name, LogEventLevel minimumLevel) in Files)
        {
            configuration.WriteTo.File(
                Path.Combine(LogsDirectoryPath, name),
                minimumLevel,
                FileTemplate,
                CultureInfo.InvariantCulture,
                FileSizeLimit,
                retainedFileCountLimit: RetainedFiles
            );
        }
    }

    /// <summary>
    /// The array is filled at once, so a marked type that has no public parameterless constructor,
    /// or does not implement T, throws while the logger is being built.
    /// </summary>
    private static T[] CreateMarked<T, TMarker>(IReflection reflection) =>
        [.. reflection.FindTypesMarkedByAttributes(typeof(TMarker)).Select(Activator.CreateInstance).Cast<T>()];

    // An endpoint's user information and query often hold its key.
    private static string WithoutSecrets(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? endpoint)
            ? endpoint.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : "an invalid address";
}
