/*
 * Turns a level's imported high and low poly models into a painting template and a display
 * template. The painting template pairs each detailed mesh with a coarse one by name and runs the
 * pair through ShoeMeshConnector, while the display template goes through SetupForDisplay.
 */
namespace Palvane.Game;

// For making a level's templates out of imported models. The game itself calls none of this.
public sealed partial class ShoeSetupHelper
{
    public SceneObject CreatePaintingPrefab(
        NormalLevelData levelData,
        SceneObject highPolyModel,
        SceneObject lowPolyModel
    )
    {
        var shoe = _reference.Value.CopyAsTemplate().RequireComponent<Shoe>();
        var connector = shoe.RequireComponent<ShoeMeshConnector>();
        List<MeshFilter> coarseFilters = lowPolyModel.GetComponentsInChildren<MeshFilter>();
        foreach (MeshFilter fine in highPolyModel.GetComponentsInChildren<MeshFilter>())
        {
            // "Toe_HP" gives the key "Toe", which matches "Toe_LP" but also "LeftToe_LP", since
            // containing the key is enough. The first match in the model's order wins, and no
            // match stops the whole build.
            string key = fine.Name.Replace("_HP", "");
            MeshFilter coarse =
                coarseFilters.Find(each => each.Name.Replace("_LP", "").Contains(key, StringComparison.Ordinal))
                ?? throw new InvalidOperationException(
                    $"Could not find a matching low poly transform for transform {fine.Name} in level {levelData.Name}"
                );
            // With no material given, painted pieces keep the material of the connector's
            // templates.
            connector.Duplicate(
                part: null,
                fine.SharedMesh!,
                coarse.SharedMesh,
                partMaterial: null,
                [],
                fine.Name,
                includeMeshName: false,
                useSeamFixer: false
            );
        }

        shoe.RefreshSections();
        connector.CleanUp();
        shoe.Name = TemplateName(levelData);
        return shoe.SceneObject;
    }

    public SceneObject CreateDisplayPrefab(NormalLevelData levelData, SceneObject lpGo)
    {
        // Works on a copy, because SetupForDisplay empties and destroys the object it is given.
        SceneObject display = SetupForDisplay(lpGo.Instantiate(), ShoeModel.Low, GameLayers.Store);
        display.Name = TemplateName(levelData);
        return display;
    }

    private static string TemplateName(LevelData level) =>
        level.Name.ToLowerInvariant().ToSentenceCase().ToPascalCase();
}
