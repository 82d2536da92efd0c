/*
 * Catalogue record for a paint that joins a colour with a tiled pattern texture.
 * PatternTileTexture is null when the record names none, while the colour and scale fall back to
 * white and one.
 */
namespace Palvane.Game;

public sealed class PatternPaintAccessoryData : AccessoryData
{
    private readonly Color paintColour = Color.White;
    private readonly ArtRef<Texture2D> patternTileTexture = ArtRef<Texture2D>.None;
    private readonly Vector3 textureScale = Vector3.One;

    public override AccessoryType AccessoryType => AccessoryType.PatternPaint;

    public Color PaintColour => paintColour;
    public Texture2D? PatternTileTexture => patternTileTexture.Value;
    public Vector3 TextureScale => textureScale;
}
