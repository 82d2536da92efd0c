/*
 * Tells production levels from debug ones; Production is zero and so the default.
 */
namespace Quendra.Helpers;

public enum LevelType
{
    Production = 0,
    Debug = -1,
}
