namespace Palvane.Game;

/// <summary>The sneakers that the player has built: their blueprints, and the objects made from them.</summary>
public sealed class BuiltShoesManager : MonoSingleton<BuiltShoesManager>
{
    private const string BlueprintFolder = "ShoeDesigns";

    /// <summary>VIP builds, which are never saved.</summary>
    private readonly Dictionary<string, SneakerBlueprint> _pendingBlueprints = [];

    public event Action<SneakerBlueprint>? BlueprintSaved;

    public string BlueprintDirectory => Path.Combine(Application.DataFolder, BlueprintFolder);
    public SneakerPartsLibrary PartsLibrary => ContentManager.Instance.SneakerPartsLibrary;
    public IEnumerable<SneakerBlueprint> BuiltModels => _bluePrints.Where(blueprint => blueprint.IsRegularBuild);

    private static ShoeSetupHelper _shoeHelper => ShoeSetupHelper.Instance;

    /// <summary>The record's own list, so a build that is deleted there is gone here too.</summary>
    private static List<SneakerBlueprint> _bluePrints => GameManager.Instance.UserData.BluePrints;

    public static BuiltShoesManager Build() => new SceneObject(nameof(BuiltShoesManager)).Add<BuiltShoesManager>();

    public SneakerBlueprint? GetBlueprintById(string blueprintId) =>
        _bluePrints.Find(blueprint => blueprint.Id == blueprintId) ?? _pendingBlueprints.GetValueOrDefault(blueprintId);

    /// <summary>An edited build keeps its number, and with it its id and its name.</summary>
    public void SaveModelBlueprint(SneakerConstruction construction, StoreItemData storeData)
    {
        SneakerBlueprint? replaced = storeData.CurrentBlueprint;
        int number =
            replaced?.DesignNumber ?? _bluePrints.Select(each => each.DesignNumber).DefaultIfEmpty(0).Max() + 1;
        storeData.MarkAsDirty();
        SaveBlueprint(new SneakerBlueprint(construction, number, storeData.SlotId, replaced));
    }

    public void SaveBlueprint(SneakerBlueprint blueprint)
    {
        int index = _bluePrints.FindIndex(each => each.Id == blueprint.Id);
        if (index < 0)
        {
            _bluePrints.Add(blueprint);
        }
        else
        {
            _bluePrints[index] = blueprint;
        }

        BlueprintSaved.SafeInvoke(blueprint);
        ClearPendingBlueprint(blueprint);
        SaveAllBlueprints();
    }

    public void StorePendingBlueprint(SneakerBlueprint pending) => _pendingBlueprints[pending.Id] = pending;

    public void ClearPendingBlueprint(SneakerBlueprint unsavedBlueprint) =>
        _pendingBlueprints.Remove(unsavedBlueprint.Id);

    /// <returns>False when the name had to be unique and is taken.</returns>
    public bool SetCustomName(SneakerBlueprint blueprint, string newName, bool mustBeUnique)
    {
        if (mustBeUnique && _bluePrints.Exists(each => each.DisplayName == newName))
        {
            return false;
        }

        blueprint.DisplayName = newName;
        SaveAllBlueprints();
        return true;
    }

    public SceneObject? CreateDisplayPrefabForBlueprint(
        string blueprintId,
        string? layerName,
        List<UsedPartDefinition>? fallbackParts
    ) => CreatePrefabForDesign(blueprintId, layerName ?? GameLayers.Shoe, fallbackParts);

    /// <summary>A new display model in the scene; none when there is neither a blueprint nor parts to fall back on.</summary>
    public SceneObject? CreateDisplayPrefabForBlueprint(
        SneakerBlueprint? blueprint,
        string layerName,
        List<UsedPartDefinition>? fallback
    )
    {
        if ((blueprint ?? FromParts(fallback)) is not { } plan)
        {
            return null;
        }

        SneakerConstruction construction = PartsLibrary.RestoreFromBlueprint(plan, root: null);
        SceneObject model = _shoeHelper.SetupForDisplay(
            construction.RootObject,
            construction.Body.Part.ValidForModels,
            layerName
        );
        model.Name = plan.Id;
        return model;
    }

    public SceneObject? CreatePaintingPrefabForBlueprint(
        string blueprintId,
        List<UsedPartDefinition>? fallbackParts,
        bool setupAsCurrentShoe
    ) =>
        (GetBlueprintById(blueprintId) ?? FromParts(fallbackParts)) is { } blueprint
            ? CreatePaintingPrefabForBlueprint(blueprint, setupAsCurrentShoe)
            : null;

    /// <summary>A new paintable shoe in the scene. Nothing is made if a part is missing.</summary>
    /// <exception cref="InvalidOperationException">The catalogue lacks a part that the blueprint names.</exception>
    public SceneObject CreatePaintingPrefabForBlueprint(SneakerBlueprint blueprint, bool setupAsCurrentShoe)
    {
        SneakerPart body = PartsLibrary.GetPartById(blueprint.Body);
        List<SneakerPart> parts = blueprint.Parts.ConvertAll(PartsLibrary.GetPartById);
        Shoe shoe = _shoeHelper.SetupAsShoe(body, parent: null);
        shoe.Name = $"PaintingShoe_Design{blueprint.DesignNumber}";
        parts.ForEach(part => _shoeHelper.AttachSection(shoe, part));
        shoe.RefreshSections();
        shoe.RequireComponent<DisplayShoe>().Renderers = shoe.RenderMeshContainer.GetComponentsInChildren<Renderer>();
        if (setupAsCurrentShoe)
        {
            LevelManager.Instance.SetCurrentShoe(shoe, build: null);
            LevelManager.Instance.SetupCurrentShoeForPainting();
        }

        return shoe.SceneObject;
    }

    protected override void OnEnable() => GameManager.OnReturnedToStore += DropPendingBlueprints;

    protected override void OnDisable() => GameManager.OnReturnedToStore -= DropPendingBlueprints;

    protected override void Start()
    {
        try
        {
            Directory.CreateDirectory(BlueprintDirectory);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not create {BlueprintFolder}: {exception.Message}");
        }
    }

    /// <summary>
    /// A VIP's sneaker that has not been sold by the time the shop is back has been given up. Kept, it would turn a
    /// later painting of the same model on a shop slot into a sale to the VIP, and leave the slot empty.
    /// </summary>
    private void DropPendingBlueprints(int currentDesignCount)
    {
        _pendingBlueprints.Clear();
        ContentManager.Instance.LevelLibrary.VIPLevelData.ForEach(level => level.UnsavedBlueprint = null);
    }

    private static SneakerBlueprint? FromParts(List<UsedPartDefinition>? parts) =>
        parts is null ? null : new SneakerBlueprint(parts);

    private static void SaveAllBlueprints() => SaveManager.Instance.Save();

    private SceneObject? CreatePrefabForDesign(
        string blueprintId,
        string layerName,
        List<UsedPartDefinition>? fallback
    ) => CreateDisplayPrefabForBlueprint(GetBlueprintById(blueprintId), layerName, fallback);
}
