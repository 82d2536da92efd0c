namespace Palvane.Game;

public sealed class ShoeBoxAccessoryData : AccessoryData
{
    private readonly ArtRef<Material> boxMaterial = ArtRef<Material>.None;
    private readonly ArtRef<Sprite> picture = ArtRef<Sprite>.None;

    public override AccessoryType AccessoryType => AccessoryType.ShoeBox;

    public Material BoxMaterial => boxMaterial.Required;

    /// <summary>The icon at a larger size, for a pair to be shown in front of.</summary>
    public Sprite? Picture => picture.Value ?? Icon;
}
