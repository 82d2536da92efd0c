namespace Palvane.Game;

// Dressing display models in saved designs.
public sealed partial class GameManager
{
    /// <summary>A model that is in the scene already, as a player's build is, moves; a template is copied.</summary>
    public static SceneObject MoveOrCopy(SceneObject model, Transform parent)
    {
        if (!model.IsInScene)
        {
            return model.Instantiate(parent);
        }

        model.Transform.SetParent(parent, keepWorldPlacement: false);
        return model;
    }

    /// <summary>A shoe wearing the newest design of a filled slot.</summary>
    public SceneObject SpawnShoeWithDesign(SceneObject template, Transform parent, string slotId, bool spawnedFromStore)
    {
        UserLevelDesignData design =
            userData.GetCompletedDesign(slotId) ?? throw new ArgumentException($"The slot {slotId} holds no design.");
        LacesAccessoryData? laces = ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData.Find(each =>
            each.Id == design.LacesId
        );
        return SpawnShoeWithDesign(template, parent, design.GetTexturePaths(), laces?.LaceMaterial, spawnedFromStore);
    }

    /// <param name="showLaces">As in <see cref="DisplayShoe.Load"/>: false shows the laces.</param>
    public SceneObject SpawnShoeWithDesign(
        SceneObject template,
        Transform parent,
        SavedShoeTexturePaths? designPaths,
        Material? laceMaterial,
        bool showLaces
    )
    {
        SceneObject shoe = MoveOrCopy(template, parent);
        shoe.RequireComponent<DisplayShoe>().Load(designPaths, laceMaterial, showLaces);
        return shoe;
    }
}
