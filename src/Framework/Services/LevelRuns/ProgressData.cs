using Newtonsoft.Json;

namespace Quendra.Services;

/// <summary>The furthest level passed.</summary>
public class ProgressData
{
    /// <summary>When the record was last stored; a record that has never been stored has the time it was made.</summary>
    public DateTime SavedAt { get; set; } = WallClock.UtcNow;

    public string? LevelPassed { get; set; }
    public int LevelIndexPassed { get; set; }

    [JsonIgnore]
    public TimeSpan TimeSinceSaved => WallClock.UtcNow - SavedAt;
}
