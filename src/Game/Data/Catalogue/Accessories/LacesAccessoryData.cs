/*
 * Catalogue record for laces, whose material must be named, since reading LaceMaterial without one
 * throws.
 */
namespace Palvane.Game;

public sealed class LacesAccessoryData : AccessoryData
{
    private readonly ArtRef<Material> laceMaterial = ArtRef<Material>.None;

    public override AccessoryType AccessoryType => AccessoryType.Laces;

    public Material LaceMaterial => laceMaterial.Required;
}
