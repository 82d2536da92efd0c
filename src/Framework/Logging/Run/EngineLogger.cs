namespace Orrindel.Logging;

/// <summary>Writes to the engine log, and ignores the arguments.</summary>
public sealed class EngineLogger : ILogger
{
    public void LogError(string message, params object?[] args) => Log.Error(message);

    public void LogError(Exception ex, string message, params object?[] args) =>
        Log.Error($"{message}\r\nException:\r\n{ex}");

    public void LogInfo(string message, params object?[] args) => Log.Info(message);

    public void LogWarning(string message, params object?[] args) => Log.Warning(message);

    public void LogVerbose(string message, params object?[] args) => Log.Info(message);
}
