/*
 * Pairs a fixed level type with a replaceable list, which is held by reference and not copied.
 */
namespace Quendra.Helpers;

public abstract class LevelSetBase;

public sealed class LevelSet<T>(LevelType type, List<T> levels) : LevelSetBase
{
    private readonly LevelType _type = type;
    private List<T> _levels = levels;

    public LevelType Type => _type;

    public List<T> Levels
    {
        get => _levels;
        set => _levels = value;
    }
}
