namespace Palvane.Game;

// OUTLINE (shoes)
public class BuiltShoesManager : MonoSingleton<BuiltShoesManager>
{
    public static BuiltShoesManager Build() => Outline.Object<BuiltShoesManager>();

    public IEnumerable<SneakerBlueprint> BuiltModels => [];

    public SceneObject? CreatePaintingPrefabForBlueprint(
        string blueprintId,
        List<UsedPartDefinition>? fallbackParts,
        bool setupAsCurrentShoe
    ) => null;

    public SceneObject? CreateDisplayPrefabForBlueprint(
        string blueprintId,
        string? layerName,
        List<UsedPartDefinition>? fallbackParts
    ) => null;

    public SneakerBlueprint? GetBlueprintById(string id) => null;

    public void ClearPendingBlueprint(SneakerBlueprint unsavedBlueprint) { }

    public void SaveBlueprint(SneakerBlueprint blueprint) { }
}
