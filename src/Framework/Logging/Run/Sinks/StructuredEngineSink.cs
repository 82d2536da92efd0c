using Serilog.Core;
using Serilog.Events;

namespace Orrindel.Logging;

/// <summary>Echoes every event to the engine log, with a tag that keeps it from coming back.</summary>
[StructuredSink]
public sealed class StructuredEngineSink : ILogEventSink
{
    public const string ORVLogTag = "[ORV]: ";

    public void Emit(LogEvent logEvent)
    {
        LogType type = logEvent.Level switch
        {
            LogEventLevel.Error or LogEventLevel.Fatal => LogType.Error,
            LogEventLevel.Warning => LogType.Warning,
            _ => LogType.Log,
        };
        Log.Write(type, ORVLogTag + logEvent.RenderMessage());
    }
}
