namespace Palvane.Game;

public sealed class ShoeBoxAccessoryData : AccessoryData
{
    private readonly ArtRef<Material> boxMaterial = ArtRef<Material>.None;

    public override AccessoryType AccessoryType => AccessoryType.ShoeBox;

    public Material BoxMaterial => boxMaterial.Required;
}
