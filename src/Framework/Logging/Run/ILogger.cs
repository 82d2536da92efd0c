namespace Orrindel.Logging;

/// <summary>Each message is a template such as "Loaded {Level}"; the arguments fill its places in order.</summary>
public interface ILogger
{
    void LogError(string message, params object?[] args);

    void LogError(Exception ex, string message, params object?[] args);

    void LogInfo(string message, params object?[] args);

    void LogWarning(string message, params object?[] args);

    void LogVerbose(string message, params object?[] args);
}
