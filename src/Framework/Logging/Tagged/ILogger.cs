namespace Quendra;

/// <summary>Writes messages, filling their "{0}" places from the arguments.</summary>
public interface ILogger
{
    void LogInfo(string info, params object?[] args);

    void LogDebug(string info, params object?[] args);

    void LogError(string error, params object?[] args);

    void LogWarning(string warning, params object?[] args);
}
