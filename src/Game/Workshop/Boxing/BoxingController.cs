/*
 * Runs the boxing of a finished pair, from a closed box to the display models lying in it.
 * StartBoxing keeps the design and gives the box SpawnShoes as a callback, so the shoes appear
 * only when the lid has finished opening. OnShoeBoxed counts the landings and closes the box at
 * the second. LevelComplete then swaps the played shoes for display models, and so needs
 * SpawnShoes to have run. A change of box in the tray is passed on to the box throughout.
 */
namespace Palvane.Game;

/// <summary>The boxing stage: brings out the pair when the box is opened, and closes it when both have landed.</summary>
public sealed partial class BoxingController : Component
{
    public const int PairSize = 2;

    private const string Left_Shoe_Name = "lShoe";
    private const string Right_Shoe_Name = "rShoe";

    private ShoeBox shoeBox = null!;
    private Transform leftShoeSpawn = null!;
    private Transform rightShoeSpawn = null!;

    private LevelData levelData = null!;
    private SavedShoeTexturePaths designPaths = null!;
    private Shoe rShoe = null!;
    private Shoe lShoe = null!;
    private Material? laceMaterial;
    private int shoesBoxed;

    public ShoeBox ShoeBox => shoeBox;

    private static InGameScreen Screen => UIManager.Instance.InGameScreen;

    public void StartBoxing(LevelData levelData, SavedShoeTexturePaths designPaths, string? laceId)
    {
        this.levelData = levelData;
        this.designPaths = designPaths;
        // An id that matches no laces leaves the material null.
        laceMaterial = ContentManager
            .Instance.AccessoriesLibrary.LacesAccessoryData.Find(laces => laces.Id == laceId)
            ?.LaceMaterial;
        leftShoeSpawn.DestroyAllChildren();
        rightShoeSpawn.DestroyAllChildren();
        // SpawnShoes is only stored here; the box calls it at the end of its opening, and it reads
        // the fields set above.
        shoeBox.Load(SpawnShoes);
        Screen.StartBoxing();
        shoesBoxed = 0;
    }

    /// <summary>A shoe has come to rest, in the box or not.</summary>
    public void OnShoeBoxed()
    {
        shoesBoxed++;
        // Tested for equality, so the first landing does nothing, the second closes the box and a
        // further one would not close it again.
        if (shoesBoxed == PairSize)
        {
            shoeBox.CloseBox();
            Screen.NextBoxingTutorialStep();
            CameraManager.Instance.TriggerBoxClosed();
        }
    }

    public void LevelComplete()
    {
        lShoe.Despawn(isInstant: false);
        rShoe.Despawn(isInstant: false);
        shoeBox.SpawnLevelCompleteShoes(levelData.ShopPrefab!, designPaths, laceMaterial, levelData.IsCustomBuild);
    }

    public void LevelExited() => shoeBox.LevelExited();

    public IEnumerable<Shoe> GetShoeInstances()
    {
        // The fields are read when the sequence is enumerated, not when the method is called, and
        // are null until the box has first been opened.
        yield return lShoe;
        yield return rShoe;
    }

    /// <summary>A laced shoe in the design, placed as its parent is.</summary>
    internal static SceneObject SpawnWithDesign(
        SceneObject template,
        Transform parent,
        SavedShoeTexturePaths design,
        Material? laces
    )
    {
        SceneObject shoe = GameManager.Instance.SpawnShoeWithDesign(template, parent, design, laces, showLaces: false);
        shoe.Transform.ResetLocal(resetScale: true);
        shoe.SetLayerRecursively(Layers.Named(GameLayers.Shoe));
        return shoe;
    }

    protected override void Wake() => BoxTray.SelectionChanged += BoxChanged;

    /// <summary>
    /// The event belongs to BoxTray and would otherwise go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => BoxTray.SelectionChanged -= BoxChanged;

    private void BoxChanged(ShoeBoxAccessoryData box) => shoeBox.OnBoxChanged(box);

    private void SpawnShoes()
    {
        rShoe = SpawnShoe(rightShoeSpawn, Right_Shoe_Name);
        lShoe = SpawnShoe(leftShoeSpawn, Left_Shoe_Name);
        Screen.SetShoePosition((lShoe.Transform.Position + rShoe.Transform.Position) / 2f);
        Screen.NextBoxingTutorialStep();
        CameraManager.Instance.TriggerBoxOpened();
        LightManager.Instance.TogglePlaceShoeInBoxLight(true);
    }

    private Shoe SpawnShoe(Transform shoeSpawn, string shoeName)
    {
        Shoe shoe = SpawnWithDesign(levelData.PaintingPrefab!, shoeSpawn, designPaths, laceMaterial)
            .RequireComponent<Shoe>();
        shoe.LoadForBoxing();
        shoe.Name = shoeName;
        shoe.Transform.AddBlock("Collar Prop", CollarProp);
        // Comes after the shoe is parented, because the shadow is placed under the parent of the
        // spawn point. Clearing the spawn point therefore leaves it alone, and it removes itself
        // once its shoe is gone.
        GroundShadow.AddTo(shoe);
        return shoe;
    }
}
