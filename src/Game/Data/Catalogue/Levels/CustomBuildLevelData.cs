namespace Palvane.Data;

/// <summary>The level of a sneaker that the player has built. Its id and name are the blueprint's id.</summary>
public sealed class CustomBuildLevelData : NormalLevelData, ICloneable
{
    private const string ShoeLayer = "Shoe";

    public int DesignNumber { get; set; }

    public override LevelType LevelType => LevelType.CustomBuild;
    public override LevelGroup Group => LevelGroup.MyBuilds;
    public override bool ShowAssetSlots => false;

    public override SceneObject? PaintingPrefab =>
        BuiltShoesManager.Instance.CreatePaintingPrefabForBlueprint(Id, null, setupAsCurrentShoe: true);

    public override SceneObject? ShopPrefab =>
        BuiltShoesManager.Instance.CreateDisplayPrefabForBlueprint(Id, ShoeLayer, null);

    public override SceneObject? DisplayPrefab => ShopPrefab;

    /// <summary>The copy shares this level's lists.</summary>
    public object Clone() => MemberwiseClone();
}
