/*
 * Keeps a flat list of levels and groups them by type into stored sets. Reads go through
 * LevelSets, which maps those sets on first use and keeps the map; enumeration, Levels and the
 * lookup by name see the production set. ArrangeLevelsIntoSets refills the stored sets. Call it
 * before the first read, because a set that it adds later does not enter a map already built.
 * JsonObject is needed because Json.NET would otherwise treat an enumerable class as an array.
 */
using Newtonsoft.Json;

namespace Quendra.Helpers;

/// <summary>Named levels, split into a production set and a debug set.</summary>
[JsonObject]
public class GenericLevelLibrary<T> : GenericLevelLibraryBase, IEnumerable<T>
    where T : GenericLevelSetup
{
    private readonly List<T> _levels;

    [ElementTitle("_type")]
    private readonly List<LevelSet<T>> _levelSets;

    [JsonIgnore]
    private Dictionary<LevelType, LevelSet<T>>? _levelMap;

    public GenericLevelLibrary()
        : this([]) { }

    public GenericLevelLibrary(List<T> levels, List<LevelSet<T>>? levelSets = null)
    {
        _levels = levels;
        _levelSets = levelSets ?? [];
    }

    /// <summary>Built once. A type without a set of its own gets every level.</summary>
    public Dictionary<LevelType, LevelSet<T>> LevelSets => _levelMap ??= MapSets();

    public List<T> ProductionLevels => LevelSets[LevelType.Production].Levels;
    public List<T> DebugLevels => LevelSets[LevelType.Debug].Levels;
    public List<T> Levels => ProductionLevels;
    public List<T> DemoLevels => [.. ProductionLevels, .. DebugLevels];

    public override IList? LevelsToOrder => ProductionLevels;

    public T? GetLevelByName(string? name) =>
        Levels.Find(level => string.Equals(level.Name, name, StringComparison.CurrentCultureIgnoreCase));

    /// <summary>An existing production set keeps its hand-made order; the debug set is filled afresh.</summary>
    public override void ArrangeLevelsIntoSets()
    {
        base.ArrangeLevelsIntoSets();
        // An existing production set is only filtered by type, so it keeps its order and takes in
        // nothing from the flat list.
        FillSet(LevelType.Production, FindSet(LevelType.Production)?.Levels ?? _levels);
        FillSet(LevelType.Debug, _levels);
    }

    public IEnumerator<T> GetEnumerator() => Levels.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LevelSet<T>? FindSet(LevelType type) => _levelSets.Find(set => set.Type == type);

    private void FillSet(LevelType type, List<T> candidates)
    {
        // FindAll makes a new list, so a set filled here never shares the flat list.
        List<T> levels = candidates.FindAll(level => level.LevelType == type);
        if (FindSet(type) is { } existing)
        {
            existing.Levels = levels;
        }
        else
        {
            _levelSets.Add(new LevelSet<T>(type, levels));
        }
    }

    private Dictionary<LevelType, LevelSet<T>> MapSets()
    {
        // Throws if two stored sets have the same type.
        Dictionary<LevelType, LevelSet<T>> map = _levelSets.ToDictionary(set => set.Type);
        foreach (LevelType type in Enum.GetValues<LevelType>())
        {
            // Leaves a stored set in place. The fallback holds the flat list itself, unfiltered,
            // so later changes to that list show through it.
            map.TryAdd(type, new LevelSet<T>(type, _levels));
        }

        return map;
    }
}
