/*
 * Describes a level whose shoe is assembled from expected parts and then painted, with prices of
 * its own for play by invitation. An authored prefab wins; without one, BuiltShoesManager makes
 * the model from the expected parts under BlueprintId. Read fills the level from an import row,
 * and the copy constructor makes a VIP level out of a normal one. CountPlacedParts scores the
 * player's build against Parts: 3 of 4 gives 0.75, which LevelLibrary.GetVIPRating turns into four
 * stars.
 */
using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>A level offered by invitation, which begins with building the shoe from parts.</summary>
public sealed class VIPLevelData : NormalLevelData
{
    private const int ImportedSellFrequency = 1000;

    private readonly VIPUnlockType unlockType = VIPUnlockType.DesignCount;
    private readonly ArtRef<Sprite> buildReferenceSprite = ArtRef<Sprite>.None;
    private List<UsedPartDefinition> _parts = [];
    private List<int> _vipRatingLevels = [];

    [JsonIgnore]
    private SneakerBlueprint? _wipBlueprint;

    public VIPLevelData() { }

    /// <summary>
    /// Fields that don't fit are skipped without a report here. Copied lists are the source's own
    /// objects, not duplicates.
    /// </summary>
    public VIPLevelData(NormalLevelData level) => CopyAuthoredFields(level);

    public enum VIPUnlockType
    {
        DesignCount = 0,
        GiftOnly = 1,
    }

    public override LevelType LevelType => LevelType.VIP;
    public override LevelGroup Group => LevelGroup.VIP;
    public override bool ShowAssetSlots => false;
    /// <summary>
    /// Goes by the missing painting prefab, where the base class goes by LevelType.
    /// </summary>
    public override bool IsCustomBuild => !paintingPrefab.IsSet;

    public override SceneObject? PaintingPrefab => GetPaintingShoe(setupAsCurrentShoe: true);
    public override SceneObject? DisplayPrefab => GetPaintingShoe(setupAsCurrentShoe: false);

    public override SceneObject? ShopPrefab =>
        shopPrefab.Value ?? BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(BlueprintId, null, _parts);

    public VIPUnlockType UnlockType => unlockType;
    public bool IsUnlockedByDesign => unlockType == VIPUnlockType.DesignCount;
    public Sprite? BuildReferenceSprite => buildReferenceSprite.Value;

    /// <summary>The parts that the player is expected to place.</summary>
    public List<UsedPartDefinition> Parts
    {
        get => _parts;
        set => _parts = value;
    }

    public int NumberOfExpectedParts => _parts?.Count ?? 0;

    /// <summary>The sale values for one to five stars when the level is played by invitation.</summary>
    public List<int> VipRatingLevels => _vipRatingLevels;

    /// <summary>The build in progress: the one thing in the catalogue that changes while the game runs.</summary>
    public SneakerBlueprint? UnsavedBlueprint
    {
        get => _wipBlueprint;
        set => _wipBlueprint = value;
    }

    public string BlueprintId => Id + "1";
    /// <summary>
    /// Needs at least one design; an empty list throws.
    /// </summary>
    public DesignData VIPDesignData => Designs[0];

    public override int GetRatingValue(int rating, bool isVipFlow) =>
        GetRatingValue(isVipFlow ? _vipRatingLevels : RatingValues, rating);

    /// <summary>
    /// Tests for equality: with DesignsToUnlock at 10, the offer holds at a count of 10 and no
    /// longer at 11.
    /// </summary>
    public bool ShouldOfferLevel(int currentDesignCount) => IsUnlockedByDesign && currentDesignCount == DesignsToUnlock;

    public bool ExpectsPart(SneakerPart placedPart) => _parts.Exists(expected => expected.PartId == placedPart.Id);

    /// <summary>The share of the expected parts that are among those placed.</summary>
    public float CountPlacedParts(IEnumerable<SneakerPartInstance> parts) =>
        NumberOfExpectedParts == 0 ? 0f : (float)parts.Count(placed => ExpectsPart(placed.Part)) / _parts.Count;

    public override void Read(RawShoeData rawData)
    {
        // Requires a VIP row; a plain RawShoeData throws InvalidCastException.
        var row = (RawVipShoeData)rawData;
        base.Read(row);
        _vipRatingLevels = [row.OneStar, row.TwoStar, row.ThreeStar, row.FourStar, row.FiveStar];
        _parts = [.. row.Parts.Where(id => !string.IsNullOrEmpty(id)).Select(id => (UsedPartDefinition)id)];
        Id = row.Level;
        Name = row.ShoeName;
        // Has to follow base.Read, which sets the frequency from the row's CashFrequency.
        SellFrequency = ImportedSellFrequency;
    }

    private SceneObject? GetPaintingShoe(bool setupAsCurrentShoe) =>
        paintingPrefab.Value
        ?? BuiltShoesManager.Instance.CreatePaintingPrefabForBlueprint(BlueprintId, _parts, setupAsCurrentShoe);
}
