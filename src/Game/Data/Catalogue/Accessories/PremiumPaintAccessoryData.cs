/*
 * Holds what a premium paint needs, its finish type, colour, tile textures and scale, and turns a
 * finish type into a translated label for display.
 */
namespace Palvane.Game;

/// <summary>A colour with a finish, painted into the metallic and normal channels as well.</summary>
public sealed class PremiumPaintAccessoryData : AccessoryData
{
    private readonly PremiumPaintType paintType = PremiumPaintType.Glossy;
    private readonly Color paintColour = Color.White;
    /// <summary>
    /// Both textures are optional: the matching property gives null when the record names none.
    /// </summary>
    private readonly ArtRef<Texture2D> metallicTileTexture = ArtRef<Texture2D>.None;
    private readonly ArtRef<Texture2D> normalTileTexture = ArtRef<Texture2D>.None;
    private readonly Vector3 textureScale = Vector3.One;

    public override AccessoryType AccessoryType => AccessoryType.PremiumPaint;

    public PremiumPaintType PremiumPaintType => paintType;
    public Color PaintColour => paintColour;
    public Texture2D? MetallicTileTexture => metallicTileTexture.Value;
    public Texture2D? NormalTileTexture => normalTileTexture.Value;
    public Vector3 TextureScale => textureScale;

    /// <summary>
    /// A value outside the three cases gives an empty label, not an exception, so a new finish
    /// needs a case here. The key for Glossy ends in "Gloss", unlike the enum name.
    /// </summary>
    public static string GetLabelFromType(PremiumPaintType type) =>
        type switch
        {
            PremiumPaintType.Glossy => Localization.Translate("PremiumPaintTypes/Gloss"),
            PremiumPaintType.Metallic => Localization.Translate("PremiumPaintTypes/Metallic"),
            PremiumPaintType.Leather => Localization.Translate("PremiumPaintTypes/Leather"),
            _ => "",
        };
}
