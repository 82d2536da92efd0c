namespace Orrindel.Logging;

/// <summary>Writes to the process's console, and ignores the arguments.</summary>
public sealed class DebugLogger : ILogger
{
    public void LogError(string message, params object?[] args) => Console.WriteLine($"[Error]: {message}");

    public void LogError(Exception ex, string message, params object?[] args)
    {
        LogError(message);
        Console.WriteLine(ex);
    }

    public void LogInfo(string message, params object?[] args) => Console.WriteLine(message);

    public void LogWarning(string message, params object?[] args) => Console.WriteLine($"[Warning]: {message}");

    public void LogVerbose(string message, params object?[] args) => Console.WriteLine(message);
}
