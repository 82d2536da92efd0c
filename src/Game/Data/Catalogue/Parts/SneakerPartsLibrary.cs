namespace Palvane.Data;

/// <summary>The parts of the sneaker builder. Lookups by id throw when no part has it.</summary>
public sealed partial class SneakerPartsLibrary : ContentLibrary<SneakerPart, SneakerPartConstants>
{
    /// <summary>Renderers on an object with this tag are never painted and keep their own material.</summary>
    public const string UnpaintableTag = "Unpaintable";

    private readonly List<SneakerPart> _disabledParts = [];
    private readonly ArtRef<Material> _defaultPartMaterial = ArtRef<Material>.None;
    private readonly string _imageSequence = "";

    public IEnumerable<SneakerPartType> PartTypes => Content.Select(part => part.Type).Distinct().Order();

    /// <summary>The bodies.</summary>
    public IEnumerable<SneakerPart> ShoeModels => GetPartsOfType(SneakerPartType.MainBody);

    // For authoring tools.
    public List<SneakerPart> DisabledParts => _disabledParts;
    public Material? DefaultPartMaterial => _defaultPartMaterial.Value;
    public string ImageSequence => _imageSequence;

    public SneakerPart GetPartById(string id) =>
        Content.WithId(id) ?? throw new InvalidOperationException($"There is no sneaker part with the id \"{id}\".");

    public List<SneakerPart> GetAllUnlockableShoePartData() => Content.Unlockable();

    public IEnumerable<SneakerPart> GetPartsOfType(SneakerPartType type) => Content.Where(part => part.Type == type);

    public int OrderOfPart(SneakerPart part) => Content.IndexOf(part);

    public Color GetDefaultColorForPart(string partId)
    {
        SneakerPartType type = GetPartById(partId).Type;
        return Constants.AllGroups.First(group => group.Type == type).DefaultColor;
    }

    /// <summary>A part without a tab cannot be put back, so the builder does not let the player take it off.</summary>
    public bool IsPartMandatory(SneakerPart part) => Constants.DisplayedGroups.All(group => group.Type != part.Type);

    /// <summary>The parts that are the only choice of their type for the model.</summary>
    public IEnumerable<SneakerPart> GetMandatoryParts(ShoeModel model) =>
        Content
            .Where(part => part.Type != SneakerPartType.MainBody && part.ValidForModels.HasFlag(model))
            .GroupBy(part => part.Type)
            .Where(candidates => candidates.Count() == 1)
            .Select(candidates => candidates.First());
}
