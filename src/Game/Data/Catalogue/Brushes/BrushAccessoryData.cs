/*
 * Catalogue record of a brush: how it paints, the model that shows it, its optional decal textures
 * and its sound. The private fields are filled from the catalogue, with their initialisers as
 * defaults, and the properties expose them.
 */
namespace Palvane.Game;

public sealed class BrushAccessoryData : AccessoryData
{
    /// <summary>
    /// Files drop the leading underscore, so this key is "opacity". Renaming a field changes the
    /// key that files must use.
    /// </summary>
    private readonly float _opacity = 1f;
    private readonly float _hardness = 1f;
    private readonly BrushSettingType hapticsAndVFXType = BrushSettingType.OnlyWhileMoving;
    /// <summary>
    /// Must be named, as VisualPrefab throws without it; the decal textures may be null.
    /// </summary>
    private readonly ArtRef<SceneObject> visualPrefab = ArtRef<SceneObject>.None;
    private readonly Vector3 visualOffset = Vector3.Zero;
    private readonly float radius = 0.2f;
    private readonly float radiusMultiplier = 1f;
    private readonly bool usesDecalBrush = false;
    private readonly ArtRef<Texture2D> decalTex = ArtRef<Texture2D>.None;
    private readonly ArtRef<Texture2D> decalShape = ArtRef<Texture2D>.None;
    private readonly string paintingSFX = "";
    /// <summary>
    /// The file key is "sfxVolumeType", although the property is called SFXType.
    /// </summary>
    private readonly PaintingSFXType sfxVolumeType = PaintingSFXType.VolumeBasedOnSpeed;

    public override AccessoryType AccessoryType => AccessoryType.Brush;

    public float Opacity => _opacity;
    public float Hardness => _hardness;
    public BrushSettingType HapticAndVFXType => hapticsAndVFXType;
    public SceneObject VisualPrefab => visualPrefab.Required;
    public Vector3 VisualOffset => visualOffset;

    /// <summary>Reach on the shoe's surface, in world units.</summary>
    public float Radius => radius;

    public float RadiusMultiplier => radiusMultiplier;
    public bool UsesDecalBrush => usesDecalBrush;
    public Texture2D? DecalTex => decalTex.Value;
    public Texture2D? DecalShape => decalShape.Value;

    /// <summary>The sound group that plays while the brush paints.</summary>
    public string PaintingSFX => paintingSFX;

    public PaintingSFXType SFXType => sfxVolumeType;
}
