using Newtonsoft.Json;

namespace Palvane.Game;

/// <summary>One filled slot of the shop. Its fields are saved in this order, under these names.</summary>
public sealed class UserLevelSaveData
{
    /// <summary>The shoe model's level id, or the blueprint's id for a build.</summary>
    public string LevelID = "";

    /// <summary>Newest first.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<UserLevelDesignData> Designs = [];

    public int DisplayDesignIndex;
    public string? SlotId;

    [JsonIgnore]
    public string ModelId
    {
        get => LevelID;
        set => LevelID = value;
    }
}
