/*
 * Looks up levels by id, group or index, and turns scores into stars. Authored levels come from
 * three lists, normal, VIP and gift, which Content merges without the placeholders. For an id that
 * starts with CustomBuildPrefix, a level is cloned from the template in the constants, with the
 * number after the prefix as its design number. The id check therefore comes before the list
 * searches, and two lookups of one built sneaker give two different objects. The colour and VIP
 * ratings share one threshold search and differ only in their tables.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Palvane.Data;

/// <summary>The authored levels, and a level made on demand for each sneaker that the player has built.</summary>
public sealed class LevelLibrary : ContentLibrary<LevelData, LevelConstants>
{
    public const string CustomBuildPrefix = "CustomBuild";

    /// <summary>
    /// Ascending, one entry per star. A share of 0 still earns one star, 0.5 earns three, and five
    /// need the full share.
    /// </summary>
    private static readonly float[] VipStarThresholds = [0f, 0.25f, 0.5f, 0.75f, 1f];

    private readonly List<NormalLevelData> normalLevelData = [];
    private readonly List<VIPLevelData> vipLevelData = [];
    private readonly List<GiftLevelData> giftLevelData = [];
    private readonly List<NormalLevelData> _disabledNormalLevels = [];
    private readonly string _rawLevelInfo = "";
    private readonly string _rawVIPInfo = "";
    private readonly ArtRef<Material> _defaultMaterialToClone = ArtRef<Material>.None;

    /// <summary>
    /// The cache behind Content, kept out of the JSON because it only repeats the three lists.
    /// </summary>
    [JsonIgnore]
    private List<LevelData> allLevelData = [];

    /// <summary>In the order of the shoe catalogue and of level numbers.</summary>
    public List<NormalLevelData> NormalLevelData => normalLevelData;

    public List<VIPLevelData> VIPLevelData => vipLevelData;
    public List<GiftLevelData> GiftLevelData => giftLevelData;

    /// <summary>The normal, VIP and gift levels, without the placeholders.</summary>
    public override List<LevelData> Content
    {
        get
        {
            // An empty cache means that it isn't built yet. Once filled it isn't rebuilt, so
            // levels added to the three lists later don't appear in it.
            if (allLevelData.Count == 0)
            {
                List<LevelData> authored = [.. normalLevelData, .. vipLevelData, .. giftLevelData];
                allLevelData = authored.FindAll(level => !level.IsFakeData);
            }

            return allLevelData;
        }
    }

    // For authoring tools.
    public List<NormalLevelData> DisabledNormalLevels => _disabledNormalLevels;
    public string RawLevelInfo => _rawLevelInfo;
    public string RawVIPInfo => _rawVIPInfo;
    public Material? DefaultMaterialToClone => _defaultMaterialToClone.Value;

    public static bool IsCustomBuildId(string? id) =>
        id is not null && id.StartsWith(CustomBuildPrefix, StringComparison.Ordinal);

    /// <summary>
    /// A custom-build id yields a level without a check that such a sneaker has been built; another
    /// unknown id yields null.
    /// </summary>
    public LevelData? GetLevelFromId(string? id) => IsCustomBuildId(id) ? CreateCustomLevel(id!) : Content.WithId(id);

    public CustomBuildLevelData CreateCustomLevelFromBlueprintId(string blueprintId, int designNr)
    {
        // Cloned so that the id, name and number set below don't land in the shared template.
        var level = (CustomBuildLevelData)Constants.CustomLevelReference.Clone();
        level.Id = blueprintId;
        level.Name = blueprintId;
        level.DesignNumber = designNr;
        return level;
    }

    public CustomBuildLevelData CreateLevelFromBlueprint(SneakerBlueprint blueprint) =>
        CreateCustomLevelFromBlueprintId(blueprint.Id, blueprint.DesignNumber);

    /// <summary>Unlike <see cref="GetLevelFromId"/>, this finds placeholders too.</summary>
    public NormalLevelData? FindNormalLevelById(string levelId, bool includeVIP = false, bool includeGift = false)
    {
        if (IsCustomBuildId(levelId))
        {
            return CreateCustomLevel(levelId);
        }

        // The lists are tried in turn and the first hit wins, so a normal level hides a VIP or
        // gift level with the same id.
        NormalLevelData? level = normalLevelData.WithId(levelId);
        level ??= includeVIP ? FindVIPLevelById(levelId) : null;
        level ??= includeGift ? FindGiftLlevellByid(levelId) : null;
        return level;
    }

    public VIPLevelData? FindVIPLevelById(string levelId) => vipLevelData.WithId(levelId);

    public GiftLevelData? FindGiftLlevellByid(string levelId) => giftLevelData.WithId(levelId);

    /// <summary>
    /// The level must be in Content: First throws InvalidOperationException for an id that isn't
    /// there, such as a placeholder's. A design missing from a level that is there gives null.
    /// </summary>
    public DesignData? GetDesignFromId(string levelId, string designId) =>
        Content.First(level => level.Id == levelId).Designs.WithId(designId);

    public int GetLevelIndex(string id) => IsCustomBuildId(id) ? BuildNumberOf(id) : GetLevelIndex(GetLevelFromId(id));

    /// <summary>The level's place in its own list (-1 for a gift), or the number of a custom build.</summary>
    public int GetLevelIndex(LevelData? level)
    {
        switch (level)
        {
            case null:
                return 0;
            // The derived types come before NormalLevelData, whose case would match them too.
            case CustomBuildLevelData build:
                return build.DesignNumber;
            case VIPLevelData vip:
                return vipLevelData.IndexOf(vip);
            case NormalLevelData normal:
                return normalLevelData.IndexOf(normal);
            default:
                Log.Error("Could not find Level " + level.Id + " in Normal or VIP");
                return 0;
        }
    }

    /// <summary>
    /// The VIP and gift lists are returned as they are, placeholders included, while the other
    /// authored groups are filtered from Content. Custom builds are made lazily, as new objects on
    /// each pass.
    /// </summary>
    public IEnumerable<LevelData> GetLevelsInGroup(LevelGroup group) =>
        group switch
        {
            LevelGroup.MyBuilds => BuiltShoesManager.Instance.BuiltModels.Select(CreateLevelFromBlueprint),
            LevelGroup.VIP => vipLevelData,
            LevelGroup.Gift => giftLevelData,
            _ => Content.Where(level => level.Group == group),
        };

    public bool ContainsLevel(string levelId) =>
        IsCustomBuildId(levelId) || FindNormalLevelById(levelId, includeVIP: true, includeGift: true) is not null;

    /// <summary>
    /// True for a custom-build id as well, because FindNormalLevelById makes a level for it.
    /// </summary>
    public bool ContainsNonVipLevel(string levelId) => FindNormalLevelById(levelId) is not null;

    /// <summary>The stars for a painted share.</summary>
    public int GetColourRating(float score) =>
        StarsFor(
            score,
            [
                Constants.RankEThreshold,
                Constants.RankDThreshold,
                Constants.RankCThreshold,
                Constants.RankBThreshold,
                Constants.RankAThreshold,
            ]
        );

    /// <summary>The stars for the share of the expected parts that were placed.</summary>
    public int GetVIPRating(float score) => StarsFor(score, VipStarThresholds);

    /// <summary>
    /// With the default thresholds the score is drawn from 0.7 upwards, which gives three to five
    /// stars.
    /// </summary>
    public int GetRandomRating() => GetColourRating(Rng.Range(Constants.RankCThreshold, 1f));

    /// <param name="thresholds">The least score for one star, for two, and so on.</param>
    private static int StarsFor(float score, float[] thresholds) =>
        Array.FindLastIndex(thresholds, least => score >= least) + 1;

    /// <summary>
    /// Reads the number after the last prefix, so CustomBuild12 gives 12. An id without a number
    /// there throws FormatException.
    /// </summary>
    private static int BuildNumberOf(string id) =>
        int.Parse(
            id.AsSpan(id.LastIndexOf(CustomBuildPrefix, StringComparison.Ordinal) + CustomBuildPrefix.Length),
            CultureInfo.InvariantCulture
        );

    private CustomBuildLevelData CreateCustomLevel(string id) =>
        CreateCustomLevelFromBlueprintId(id, BuildNumberOf(id));
}
