using Newtonsoft.Json;

namespace Quendra.Services;

/// <summary>The furthest level passed.</summary>
public class ProgressData
{
    /// <summary>Is written to the file but not read back: it is when this record was made.</summary>
    public DateTime SavedAt { get; } = WallClock.UtcNow;

    public string? LevelPassed { get; set; }
    public int LevelIndexPassed { get; set; }

    [JsonIgnore]
    public TimeSpan TimeSinceSaved => WallClock.UtcNow - SavedAt;
}
