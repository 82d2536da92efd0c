/*
 * Filters, formats and tags one component's messages on their way to the engine log. The public
 * methods for each kind lead to Log, which checks the filter, records the message if history is
 * wanted, and writes it by way of Decorate and Write. After ConnectToOutput, Log only records, so
 * that engine entries are not written back to the log they came from. The settings are looked up
 * by environment and cached once found.
 */
using System.Globalization;
using Quendra.Extensions;
using EngineLog = Palvane.Engine.Log;

namespace Quendra;

/// <summary>Writes one component's tagged lines to the engine log, filtered by the kind of build.</summary>
public sealed partial class LogHelper : ILogger
{
    /// <summary>
    /// Decorate puts this first on each line, and HandleLog skips entries that start with it.
    /// </summary>
    private const char TagMark = '#';
    private const InternalLogType Failures = InternalLogType.Error | InternalLogType.Assert | InternalLogType.Exception;
    private const InternalLogType EveryKind =
        Failures | InternalLogType.Warning | InternalLogType.Log | InternalLogType.Debug;

    private readonly GeneralLogSettings _generalSettings;
    private readonly List<LogSettings> _environmentSettings;
    private bool? _isValid;
    private LogSettings? _settings;
    private Dictionary<string, LogItem>? _history;

    public LogHelper()
        : this([]) { }

    public LogHelper(IEnumerable<LogSettings> environmentSettings, GeneralLogSettings? generalSettings = null)
    {
        _environmentSettings = [.. environmentSettings];
        _generalSettings = generalSettings ?? new GeneralLogSettings();
    }

    public GeneralLogSettings GeneralSettings => _generalSettings;

    /// <summary>The entry for this build. Without one the logger writes nothing.</summary>
    public LogSettings? Settings => _settings ??= IsValidEnvironment ? SettingsFor(Environment) : null;

    /// <summary>
    /// An entry for the release is enough to make this true, so in a development build Settings can
    /// still be null. The answer is cached on first use.
    /// </summary>
    public bool IsValidEnvironment =>
        _isValid ??= (SettingsFor(LoggingEnvironment.ReleasePlayer) ?? SettingsFor(Environment)) is not null;

    public LoggingEnvironment Environment =>
        Application.IsDevelopmentBuild ? LoggingEnvironment.DebugPlayer : LoggingEnvironment.ReleasePlayer;

    public bool IsEditor => Environment == LoggingEnvironment.Editor;
    /// <summary>
    /// Without settings this is 0, which fails the flag test in Log, and so nothing is recorded or
    /// written.
    /// </summary>
    public InternalLogType TypeFilter => Settings?.TypeFilter ?? default;
    public string TimeStampFormat => Settings?.TimeStampFormat ?? "";
    public string Tag => Settings?.Tag ?? "";
    public bool StoreHistory => Settings is { StoreHistory: true };
    public bool AutoSendOnException => Settings is { AutoSendOnException: true };

    public static LogHelper CreateDefaults(string tag) => CreateDefaults(tag, Color.White);

    /// <summary>A logger that writes everything in development, and only failures in a release.</summary>
    public static LogHelper CreateDefaults(string tag, Color logColor) =>
        new(
            [
                new LogSettings(LoggingEnvironment.Editor, EveryKind, tag),
                new LogSettings(LoggingEnvironment.DebugPlayer, EveryKind, tag),
                new LogSettings(LoggingEnvironment.ReleasePlayer, Failures, tag),
            ],
            new GeneralLogSettings(logColor)
        );

    public void LogInfo(string info, params object?[] args) => Log(info, LogType.Log, args);

    public void LogError(string error, params object?[] args) => Log(error, LogType.Error, args);

    public void LogWarning(string warning, params object?[] args) => Log(warning, LogType.Warning, args);

    public void LogException(string error, params object?[] args) => Log(error, LogType.Exception, args);

    /// <summary>
    /// LogType has no debug kind, so the message goes on as an ordinary one and must pass the
    /// filter twice: with Debug (64) but not Log (16), it is dropped.
    /// </summary>
    public void LogDebug(string info, params object?[] args)
    {
        if (TypeFilter.HasFlag(InternalLogType.Debug))
        {
            LogInfo(info, args);
        }
    }

    public void Log(string msg, LogType logType, params object?[] args)
    {
        if (!TypeFilter.HasFlag(FlagOf(logType)))
        {
            return;
        }

        // The key is the message before its arguments are filled in: "Loaded {0}" with 1 and then
        // with 2 keeps only the first item until the history is cleared.
        if (StoreHistory)
        {
            (_history ??= []).TryAdd(msg, new LogItem(msg, logType, args));
        }

        if (!_managesGeneralLogs)
        {
            Write(Decorate(LogItem.Format(msg, args)), logType, hasArguments: args is { Length: > 0 });
        }
    }

    /// <summary>
    /// Does nothing when there are no settings for this build.
    /// </summary>
    public void SetTag(string newTag) => Settings?.Tag = newTag;

    public ILogContainer GetContainerAndClear()
    {
        // The container copies the items, so it must be made before the history is cleared. If
        // nothing was ever recorded, its list is null.
        var container = new LogContainer(_history?.Values, Tag, Environment);
        _history?.Clear();
        return container;
    }

    private static InternalLogType FlagOf(LogType type) =>
        type switch
        {
            LogType.Error => InternalLogType.Error,
            LogType.Assert => InternalLogType.Assert,
            LogType.Warning => InternalLogType.Warning,
            LogType.Exception => InternalLogType.Exception,
            _ => InternalLogType.Log,
        };

    private static void Write(string line, LogType type, bool hasArguments)
    {
        switch (type)
        {
            // An exception message with arguments is written as an exception; one without falls to
            // the next case and becomes a plain error.
            case LogType.Exception when hasArguments:
                EngineLog.Exception(new Exception(line));
                break;
            case LogType.Error or LogType.Assert or LogType.Exception:
                EngineLog.Error(line);
                break;
            case LogType.Log:
                EngineLog.Info(line);
                break;
            default:
                EngineLog.Warning(line);
                break;
        }
    }

    private string Decorate(string message)
    {
        string stamped = TimeStampFormat.HasValue()
            ? $"{WallClock.Now.ToString(TimeStampFormat, CultureInfo.InvariantCulture)}: {message}"
            : message;
        // Keeps one space after the tag: with the tag "Net" and no time stamp, both "Ready" and "
        // Ready" become "#Net Ready".
        string gap = stamped.StartsWith(' ') ? "" : " ";
        return $"{TagMark}{Tag}{gap}{stamped}";
    }

    /// <summary>
    /// Null when no entry matches; of two entries for one environment, the first wins.
    /// </summary>
    private LogSettings? SettingsFor(LoggingEnvironment environment) =>
        _environmentSettings.Find(entry => entry.Environment == environment);
}
