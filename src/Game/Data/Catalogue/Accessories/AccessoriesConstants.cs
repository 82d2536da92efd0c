/*
 * Keeps the accessory settings: the ids of the laces and shoe box unlocked by default, the
 * fallback brush textures and scale, and the paint channel groups. Private readonly fields hold
 * them and get-only properties expose them. AccessoriesLibrary takes this class as the constants
 * type of its base library.
 */
namespace Palvane.Data;

public sealed class AccessoriesConstants
{
    private readonly string defaultUnlockedLacesId = "";
    private readonly string defaultUnlockedShoeBoxId = "";
    private readonly ArtRef<Texture2D> defaultBrushMetallicTexture = ArtRef<Texture2D>.None;
    private readonly ArtRef<Texture2D> defaultBrushNormalTexture = ArtRef<Texture2D>.None;
    private readonly Vector3 defaultBrushTextureScale = Vector3.Zero;
    private readonly PaintChannelGroup albedoGroup = default;
    private readonly PaintChannelGroup metallicGroup = default;
    private readonly PaintChannelGroup normalGroup = default;

    public string DefaultUnlockedLacesId => defaultUnlockedLacesId;
    public string DefaultUnlockedShoeBoxId => defaultUnlockedShoeBoxId;

    // The finish that a plain colour paints.
    public Texture2D? DefaultBrushMetallicTexture => defaultBrushMetallicTexture.Value;
    /// <summary>
    /// Resolved through the art reference on each read and possibly null, so a caller has to cope
    /// with a missing texture.
    /// </summary>
    public Texture2D? DefaultBrushNormalTexture => defaultBrushNormalTexture.Value;
    public Vector3 DefaultBrushTextureScale => defaultBrushTextureScale;

    // What matches a shoe section's layers to a brush's painters.
    public PaintChannelGroup AlbedoGroup => albedoGroup;
    public PaintChannelGroup MetallicGroup => metallicGroup;
    public PaintChannelGroup NormalGroup => normalGroup;
}
