using Orrindel.Utils;

namespace Orrindel.Logging;

/// <summary>Starts the run's log files as it wakes, so it belongs first in the scene.</summary>
public sealed class LoggingManager : Component
{
    public static ILogger? Logger { get; private set; }

    public static LoggingManager Build(Transform? parent = null) =>
        new SceneObject(nameof(LoggingManager), parent).Add<LoggingManager>();

    // One logger serves the whole process: a second would write every line twice.
    protected override void Wake() =>
        Logger ??= new StructuredLogger(new LogConfig { Verbose = true }, new Reflection());
}
