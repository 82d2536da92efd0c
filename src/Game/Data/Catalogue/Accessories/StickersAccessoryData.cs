/*
 * Catalogue record for stickers, whose material must be named, since reading StickerMaterial
 * without one throws.
 */
namespace Palvane.Game;

public sealed class StickersAccessoryData : AccessoryData
{
    private readonly ArtRef<Material> stickerMaterial = ArtRef<Material>.None;

    public override AccessoryType AccessoryType => AccessoryType.Stickers;

    public Material StickerMaterial => stickerMaterial.Required;
}
