/*
 * Spreads the player's picks over the painters of each channel and over the tool's model. Wake
 * gathers the painters into two lists, which stay empty until then, so it has to run before
 * ApplyConfig or ApplySizeChange can reach them. The last colour, pattern, radius and size are
 * kept in fields, because ApplyConfig swaps in a new model and a new radius multiplier and must
 * then apply those picks again. Colour and pattern go to the albedo painters and the model, while
 * ApplyFinish sets what the metallic and normal painters lay down.
 */
namespace Palvane.Game;

/// <summary>
/// Carries a sphere and a decal painter for each channel, and the model of the tool. This file sets them up for the
/// player's picks.
/// </summary>
public abstract partial class BrushBase : Component
{
    protected Transform textureScalingReference = null!;
    protected SceneObject defaultBrush = null!;
    protected SpherePainter albedoPaintSphere = null!;
    protected SpherePainter metallicPaintSphere = null!;
    protected SpherePainter normalPaintSphere = null!;
    protected SpherePainter? dirtPaintSphere;
    protected SceneObject decalBrush = null!;
    protected DecalPainter albedoPaintDecal = null!;
    protected DecalPainter metallicPaintDecal = null!;
    protected DecalPainter normalPaintDecal = null!;
    protected DecalPainter? dirtPaintDecal;
    protected PaintTip tip = null!;
    protected Transform radiusIndicator = null!;
    protected Transform visualContainer = null!;
    protected SceneObject selectionDot = null!;

    protected PaintingSFXType currentSFXType;
    protected BrushSettingType currentHapticAndFXType;

    /// <summary>
    /// Null until the first ApplyConfig, so picks made before that reach the painters and the
    /// fields but no model.
    /// </summary>
    private BrushVisualBase? currentBrush;
    /// <summary>
    /// The radius as picked, before the tool's multiplier. Storing the multiplied value would
    /// compound it at each change of tool.
    /// </summary>
    private float currentRadius;
    private float currentRadiusMultiplier = 1f;
    private Vector3 currentSize = Vector3.One;
    private Color currentColour = Color.White;
    /// <summary>
    /// Null means a plain colour. ApplyCurrentColorOrTexture chooses its branch by this.
    /// </summary>
    private Texture? currentTexture;
    private List<SpherePainter> paintSpheres = [];
    private List<DecalPainter> paintDecals = [];

    public AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;
    public ColorConstants ColorConstants => ContentManager.Instance.ColorLibrary.Constants;

    private IEnumerable<Painter> Painters => paintSpheres.Concat<Painter>(paintDecals);

    public virtual void ApplyConfig(BrushAccessoryData newBrush)
    {
        // The model comes first, since the colour applied below is passed on to currentBrush,
        // which has to be the new one by then.
        ReplaceModel(newBrush.VisualPrefab);
        currentHapticAndFXType = newBrush.HapticAndVFXType;
        currentSFXType = newBrush.SFXType;
        currentRadiusMultiplier = newBrush.RadiusMultiplier;
        ApplyCurrentColorOrTexture();

        defaultBrush.SetActive(!newBrush.UsesDecalBrush);
        decalBrush.SetActive(newBrush.UsesDecalBrush);
        // Runs again with the stored picks because currentRadiusMultiplier has just changed. The
        // painters would otherwise keep the radius of the previous tool.
        ApplySizeChange(currentRadius, currentSize);
        foreach (Painter painter in Painters)
        {
            painter.Opacity = newBrush.Opacity;
            painter.Hardness = newBrush.Hardness;
        }

        foreach (DecalPainter decal in paintDecals)
        {
            decal.Texture = newBrush.DecalTex;
            decal.Shape = newBrush.DecalShape;
        }
    }

    public virtual void ApplySizeChange(float radius, Vector3 size)
    {
        currentRadius = radius;
        currentSize = size;
        // The ring shows the picked radius without the multiplier. With a radius of 2 and a
        // multiplier of 1.5, the ring is scaled to 2 while the painters get 3.
        radiusIndicator.LocalScale = new Vector3(radius);
        foreach (Painter painter in Painters)
        {
            painter.Scale = size;
            painter.Radius = radius * currentRadiusMultiplier;
        }
    }

    public virtual void ApplyColor(Color color)
    {
        currentColour = color;
        // Forgets the pattern, so that the next change of tool brings back this colour and not the
        // older texture.
        currentTexture = null;
        albedoPaintSphere.Color = albedoPaintDecal.Color = color;
        currentBrush?.ChangePaintColour(color);
    }

    /// <param name="color">The pattern's main colour, for the spray.</param>
    public void ApplyPattern(Color color, Texture? text)
    {
        currentColour = color;
        currentTexture = text;
        // White leaves the painters untinted, so the main colour reaches only the model, along
        // with the texture.
        albedoPaintSphere.Color = albedoPaintDecal.Color = Color.White;
        currentBrush?.ChangePaintTexture(text, color);
    }

    public void ApplyCurrentColorOrTexture()
    {
        // Puts the remembered pick on a model that has just been swapped in. It goes through the
        // same methods as a fresh pick, so overrides of ApplyColor run here too.
        if (currentTexture is null)
        {
            ApplyColor(currentColour);
        }
        else
        {
            ApplyPattern(currentColour, currentTexture);
        }
    }

    public virtual void ApplyPremiumPaint(PremiumPaintAccessoryData paintData)
    {
        ApplyColor(paintData.PaintColour);
        // ApplyColor leaves the tile textures alone. This call clears a pattern left on the albedo
        // painters and sets the metallic and normal ones.
        ApplyFinish(paintData.MetallicTileTexture, paintData.NormalTileTexture, paintData.TextureScale);
        // Has to follow ApplyColor, which sets the same property and would overwrite the alpha.
        // The decal keeps the colour as ApplyColor set it.
        albedoPaintSphere.Color = paintData.PaintColour with { A = ColorConstants.AlphaForPremiumPaints };
    }

    public virtual void ApplyPatternPaint(PatternPaintAccessoryData paintData)
    {
        ApplyPattern(paintData.PaintColour, paintData.PatternTileTexture);
        albedoPaintSphere.TileTexture = albedoPaintDecal.TileTexture = paintData.PatternTileTexture;
        // The scale reference is shared with ApplyFinish, so whichever of the two ran last decides
        // the tiling.
        textureScalingReference.LocalScale = paintData.TextureScale;
    }

    public virtual void SetDefaultPaintSettings() =>
        ApplyFinish(
            AccessoriesConstants.DefaultBrushMetallicTexture,
            AccessoriesConstants.DefaultBrushNormalTexture,
            AccessoriesConstants.DefaultBrushTextureScale
        );

    public void SetupForCleaning()
    {
        // Swaps the active sphere from the three paint channels to dirt. A brush built without a
        // dirt sphere just has the other three turned off.
        dirtPaintSphere?.SceneObject.SetActive(true);
        albedoPaintSphere.SceneObject.SetActive(false);
        normalPaintSphere.SceneObject.SetActive(false);
        metallicPaintSphere.SceneObject.SetActive(false);
    }

    public void ShowPaintFX(bool isOn) => currentBrush?.SetPaintFXEmission(isOn);

    public void ToggleBrushTransparency(bool isOn)
    {
        if (isOn)
        {
            currentBrush?.SwapMaterials();
        }
        else
        {
            currentBrush?.RestoreMaterials();
        }
    }

    protected override void Wake()
    {
        // Read before anything tilts the brush, because CalculateTargetRotation adds its lean to
        // this angle.
        DefaultRotation = rotationTarget.EulerAngles;
        // The dirt painters may be null. Assigned drops them, so the loops over Painters need no
        // null checks.
        paintSpheres = Assigned(albedoPaintSphere, metallicPaintSphere, normalPaintSphere, dirtPaintSphere);
        paintDecals = Assigned(albedoPaintDecal, metallicPaintDecal, normalPaintDecal, dirtPaintDecal);
        albedoPaintSphere.Group = albedoPaintDecal.Group = AccessoriesConstants.AlbedoGroup;
        metallicPaintSphere.Group = metallicPaintDecal.Group = AccessoriesConstants.MetallicGroup;
        normalPaintSphere.Group = normalPaintDecal.Group = AccessoriesConstants.NormalGroup;
        Init();
    }

    protected virtual void Init() => eventSystem = EventSystem.Current;

    /// <summary>
    /// OfType skips null entries, which is what turns the nullable arguments into a list without
    /// gaps.
    /// </summary>
    private static List<T> Assigned<T>(params T?[] painters)
        where T : Painter => [.. painters.OfType<T>()];

    private void ReplaceModel(SceneObject template)
    {
        // The old model goes before the new one is created under the same parent, or the new one
        // would be destroyed with it.
        visualContainer.DestroyAllChildren();
        currentBrush = template.Instantiate(visualContainer).RequireComponent<BrushVisualBase>();
        currentBrush.Transform.ResetLocal();
        // Effects start switched off and wait for ShowPaintFX, so picking a tool does not spray.
        currentBrush.SetPaintFXEmission(false);
    }

    /// <summary>Takes any pattern off the albedo painters, and sets what the other two channels paint.</summary>
    private void ApplyFinish(Texture2D? metallic, Texture2D? normal, Vector3 tileSize)
    {
        albedoPaintSphere.TileTexture = albedoPaintDecal.TileTexture = null;
        metallicPaintSphere.TileTexture = metallicPaintDecal.TileTexture = metallic;
        normalPaintSphere.TileTexture = normalPaintDecal.TileTexture = normal;
        textureScalingReference.LocalScale = tileSize;
    }
}
