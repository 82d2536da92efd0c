/*
 * Names the environments by which LogHelper picks its LogSettings.
 */
namespace Quendra;

public enum LoggingEnvironment
{
    Editor = 1,
    DebugPlayer = 2,
    ReleasePlayer = 4,
}
