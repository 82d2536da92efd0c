/*
 * Passes messages to the engine's log. Plain messages and warnings go through WriteAt, which
 * checks the build and the scene's level; errors and exceptions bypass it.
 */
using EngineLog = Palvane.Engine.Log;

/// <summary>Logging gated by the scene's <see cref="Core"/>. Errors are always written.</summary>
public static class DebugUtils
{
    public static bool CanLog => Application.IsDevelopmentBuild;

    public static void Log(object o) => WriteAt(DebugLevel.All, LogType.Log, o);

    public static void LogWarning(object o) => WriteAt(DebugLevel.WarningsAndErrors, LogType.Warning, o);

    public static void LogError(object o) => EngineLog.Error($"{o}");

    public static void LogException(Exception ex) => EngineLog.Exception(ex);

    private static void WriteAt(DebugLevel level, LogType type, object message)
    {
        // Instance is tested before its level is read, so a scene without a Core logs nothing
        // here. At WarningsAndErrors, warnings pass and plain messages do not.
        if (CanLog && Core.Instance.Exists() && Core.Instance.DebugLevel >= level)
        {
            EngineLog.Write(type, $"{message}");
        }
    }
}
