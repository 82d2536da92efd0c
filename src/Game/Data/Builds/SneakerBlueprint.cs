using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>The saved form of a built sneaker. Its properties are written in this order, under these names.</summary>
public sealed class SneakerBlueprint : ICloneable
{
    private const int NumberOfUnbuiltDesign = -1;

    public SneakerBlueprint() { }

    /// <param name="basedOn">The build being edited, whose name is carried over.</param>
    public SneakerBlueprint(
        SneakerConstruction construction,
        int designNr,
        string? storeSlotId,
        SneakerBlueprint? basedOn
    )
    {
        Body = construction.Body.Id;
        Parts = construction.Parts.ConvertAll(part => part.Id);
        BuiltAt = WallClock.UtcNow;
        SlotId = storeSlotId;
        DesignNumber = designNr;
        DisplayName = basedOn?.DisplayName;
    }

    /// <summary>The shoe that a VIP level expects, for showing it before the player has built it.</summary>
    public SneakerBlueprint(List<UsedPartDefinition> partDefinitions)
    {
        Body = partDefinitions.First(definition => definition.IsBody).PartId;
        Parts = [.. partDefinitions.Select(definition => definition.PartId).Where(id => id != Body)];
        DesignNumber = NumberOfUnbuiltDesign;
    }

    public string? DisplayName { get; set; }

    /// <summary>The ids of the parts other than the body.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<string> Parts { get; set; } = [];

    public string Body { get; set; } = "";
    public DateTime BuiltAt { get; set; }
    public int DesignNumber { get; set; }
    public string? SlotId { get; set; }

    /// <summary>The VIP level of a VIP build. Reading the id of a regular build sets it to "CustomBuild".</summary>
    public string? RelatedLevelID { get; set; }

    [JsonIgnore]
    public string Id => FormattableString.Invariant($"{NamePrefix}{DesignNumber}");

    [JsonIgnore]
    public bool IsRegularBuild =>
        string.IsNullOrEmpty(RelatedLevelID) || RelatedLevelID.Contains(LevelLibrary.CustomBuildPrefix);

    private string NamePrefix
    {
        get
        {
            if (string.IsNullOrEmpty(RelatedLevelID))
            {
                RelatedLevelID = LevelLibrary.CustomBuildPrefix;
            }

            return RelatedLevelID;
        }
    }

    /// <summary>The copy shares the list of parts.</summary>
    public object Clone() => MemberwiseClone();
}
