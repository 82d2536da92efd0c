/*
 * Shows a design, a plain material or a gold finish on the renderers of a shoe model, and drives
 * its laces and animations. Load reads a saved design from files, while UseCurrentShoeTextures
 * copies what a live shoe shows; both end in Dress, which sets the three texture slots.
 * SetMaterial swaps in a plain material and remembers the first one, which Load restores. Loaded
 * and copied textures are kept in separate fields, and OnDestroy destroys both kinds.
 */
namespace Palvane.Game;

/// <summary>Dresses a model of a shoe in a design. It owns the textures that it makes, and shares them with no one.</summary>
public sealed partial class DisplayShoe : QuendraBase
{
    public const string MaterialTextureName_MainTex = Material.MainTextureProperty;
    public const string MaterialTextureName_MetallicTex = Material.MetallicTextureProperty;
    public const string MaterialTextureName_NormalTex = Material.NormalTextureProperty;
    public const string Is_Gold = SneakerMaterials.GoldProperty;
    public const string Bool_DisplayAll = "Bool_DisplayAll";
    public const string Blend_LaceProgress = LacesController.LaceProgressParam;
    public const string Bool_Pulse = "Bool_Pulse";
    public const string Bool_Spin = "Bool_Spin";

    /// <summary>Enough for a shoe that is one of nine on the screen.</summary>
    private const int ShelfTextureSize = 256;
    private const int ShelfFinishSize = 128;
    private const float LateLacesSeconds = 0.1f;

    private Animator? laceAnimator;
    private List<Renderer> laceRenderers = [];
    private List<Renderer> renderers = [];
    private Animator? unlockedShoeAnimator;
    /// <summary>
    /// The material from before the first SetMaterial call; null means that there is nothing for
    /// Load to restore.
    /// </summary>
    private Material? defaultMaterial;

    /// <summary>
    /// OnDestroy destroys the textures held here, so a copied shoe with the same references would
    /// take them away from its source.
    /// </summary>
    [NotCopied]
    private Texture2D? texture;

    [NotCopied]
    private Texture2D? metallicTexture;

    [NotCopied]
    private Texture2D? normalTexture;

    /// <summary>
    /// Holds the copies made by UseCurrentShoeTextures. They pile up over repeated calls and live
    /// until the shoe is destroyed; an entry is null where the shoe had no texture for that
    /// channel.
    /// </summary>
    [NotCopied]
    private List<Texture2D?> _temporaryTextures = [];

    public Animator? LaceAnimator => laceAnimator;
    public List<Renderer> LaceRenderers => laceRenderers;

    /// <summary>The renderers that carry the design.</summary>
    public List<Renderer> Renderers
    {
        get => renderers;
        set => renderers = value;
    }

    public List<Renderer>? RenderersToHideWhenAnimated { get; set; }
    public bool HasBeenDestroyed { get; private set; }

    /// <summary>Saved designs are loaded at this size, except on a shelf.</summary>
    public int TextureSize { get; set; } = SneakerAtlas.Size;

    private static AccessoriesConstants Accessories => ContentManager.Instance.AccessoriesLibrary.Constants;
    private static LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;

    /// <param name="showLaces">Mind that false shows the laces, and true hides them.</param>
    public void Load(SavedShoeTexturePaths? texturePaths, Material? laceMaterial, bool showLaces)
    {
        // Restored before the textures are set, because Dress below works on whatever material the
        // renderers carry at that moment.
        if (defaultMaterial is not null)
        {
            AttachDefaultMaterial(defaultMaterial);
        }

        laceRenderers.ForEach(lace => lace.SharedMaterial = laceMaterial ?? lace.SharedMaterial);
        ShowLaces(!showLaces);
        ToggleLaceRenderers(!showLaces);

        if (texturePaths is null)
        {
            // Loading goes on after this: the renderers are dressed in what an earlier call
            // loaded, with the default finishes where metallic or normal is missing.
            Log.Error($"texturePaths is null on DisplayShoe: {Name}");
        }
        else
        {
            LoadTextures(texturePaths);
        }

        foreach (Material material in renderers.Select(renderer => renderer.Material))
        {
            Dress(
                material,
                texture,
                metallicTexture ?? Accessories.DefaultBrushMetallicTexture,
                normalTexture ?? Accessories.DefaultBrushNormalTexture
            );
            // A white tint lets the design's colours through unchanged.
            material.Color = Color.White;
        }
    }

    /// <summary>Keeps showing what is painted on the shoe now, even after the shoe has gone.</summary>
    public void UseCurrentShoeTextures(Shoe shoe)
    {
        // Copies are taken because the shoe's own textures keep changing while it is painted and
        // may go away with it.
        Texture2D? albedo = shoe.SharedRenderTexture?.Copy();
        Texture2D? metallic = shoe.SharedMetallicRenderTexture?.Copy();
        Texture2D? normal = shoe.SharedNormalRenderTexture?.Copy();
        _temporaryTextures.AddRange(albedo, metallic, normal);

        if (shoe.CurrentLevel?.LevelType == LevelType.Normal)
        {
            // On a normal level the first renderer's material instance is dressed once and then
            // given to all the renderers, so the list must not be empty here.
            Material forAll = renderers[0].Material;
            Dress(forAll, albedo, metallic, normal);
            AttachDefaultMaterial(forAll);
        }
        else
        {
            // A part's material is shared with every other shoe that has the part.
            renderers.ForEach(renderer => Dress(renderer.Material, albedo, metallic, normal));
        }
    }

    /// <summary>
    /// Points the lace calls at the chosen set. Until this or HookUpReferences has run, the lace
    /// list is empty and toggling it does nothing.
    /// </summary>
    public void SetupForModel(ShoeModel shoeModel, LacesController.LacesForModel chosenLaceGroup)
    {
        laceAnimator = chosenLaceGroup.Animator;
        laceRenderers = [.. chosenLaceGroup.BowRenderers, chosenLaceGroup.LacesRenderer];
    }

    public void ShowLaces(bool show)
    {
        laceAnimator?.SetBool(Bool_DisplayAll, show);
        laceAnimator?.SetFloat(Blend_LaceProgress, show ? 1f : 0f);

        // An animator forgets its parameters when it is switched off, as a shelf is for every level.
        laceAnimator?.SetDefault(Bool_DisplayAll, show);
    }

    /// <summary>
    /// Waits a tenth of a second, then enables the renderers and sets the animator to fully laced.
    /// </summary>
    public void ShowLacesAsync() =>
        Tween
            .After(
                LateLacesSeconds,
                () =>
                {
                    ToggleLaceRenderers(true);
                    ShowLaces(true);
                }
            )
            .SetTarget(this);

    public void ToggleLaceRenderers(bool showLaces) => laceRenderers.ForEach(lace => lace.Enabled = showLaces);

    public void LoadAsSilhouette(bool isStoreShoe) => LoadPlain(LevelConstants.ShoeSilhoetteMaterial, isStoreShoe);

    public void LoadAsUnpainted(bool isStoreShoe) => LoadPlain(LevelConstants.ShoeUnpaintedMaterial, isStoreShoe);

    /// <summary>
    /// Asks for material instances, so that the gold flag stays on this shoe and does not spread to
    /// others that share the material.
    /// </summary>
    public void LoadAsVipShoe() => SetMaterialProperty(Is_Gold, isOn: true, createInstance: true);

    public void PulseShoe(bool shouldPulse) => unlockedShoeAnimator?.SetBool(Bool_Pulse, shouldPulse);

    public void SpinShoe(bool shouldSpin)
    {
        unlockedShoeAnimator?.SetBool(Bool_Spin, shouldSpin);
        RenderersToHideWhenAnimated?.ForEach(renderer => renderer.Enabled = false);
    }

    /// <summary>The next <see cref="Load"/> puts the first material back.</summary>
    public void SetMaterial(Material? material)
    {
        // Just the first call stores anything: after a silhouette followed by an unpainted look,
        // this still holds the material from before the silhouette. With no renderers it stays
        // null.
        defaultMaterial ??= renderers.FirstOrDefault()?.SharedMaterial;
        AttachDefaultMaterial(material);
    }

    public void AttachDefaultMaterial(Material? material) =>
        renderers.ForEach(renderer => renderer.SharedMaterial = material);

    public void SetMaterialProperty(string value, bool isOn, bool createInstance) =>
        renderers.ForEach(renderer =>
            (createInstance ? renderer.Material : renderer.SharedMaterial)?.Properties.SetFloat(value, isOn ? 1f : 0f)
        );

    /// <summary>
    /// Build puts this animator on the root. A model stripped of it still works, since pulsing and
    /// spinning skip a null animator.
    /// </summary>
    protected override void Wake() => unlockedShoeAnimator = GetComponent<Animator>();

    protected override void OnDestroy()
    {
        DestroyLoadedTextures();
        _temporaryTextures.ForEach(copy => copy?.DestroyNow());
        HasBeenDestroyed = true;
    }

    private static void Dress(Material material, Texture? albedo, Texture? metallic, Texture? normal)
    {
        material.Properties.SetTexture(MaterialTextureName_MainTex, albedo);
        material.Properties.SetTexture(MaterialTextureName_MetallicTex, metallic);
        material.Properties.SetTexture(MaterialTextureName_NormalTex, normal);
    }

    /// <summary>
    /// Only the renderers of the body change material; the laces keep theirs and are hidden on a
    /// store shoe, shown elsewhere.
    /// </summary>
    private void LoadPlain(Material? material, bool isStoreShoe)
    {
        SetMaterial(material);
        ToggleLaceRenderers(!isStoreShoe);
    }

    private void LoadTextures(SavedShoeTexturePaths paths)
    {
        // The old textures go first, because the fields are about to be overwritten and nothing
        // else here would remember them for destruction.
        DestroyLoadedTextures();
        texture = LoadTexture(paths.AlbedoFilePath, ShelfTextureSize, standIn: null);
        metallicTexture = LoadTexture(paths.MetallicFilePath, ShelfFinishSize, Accessories.DefaultBrushMetallicTexture);
        normalTexture = LoadTexture(paths.NormalFilePath, ShelfFinishSize, Accessories.DefaultBrushNormalTexture);
    }

    private Texture2D? LoadTexture(string? fileName, int sizeOnShelf, Texture2D? standIn)
    {
        // Below a StoreItem the albedo loads at 256 and the two finishes at 128. Elsewhere all
        // three use TextureSize, which is 512 for models from ShoeTemplates.
        int size = GetComponentInParent<StoreItem>() is null ? TextureSize : sizeOnShelf;
        Texture2D? loaded = ShoeTextureManager.LoadInBackground(fileName, size, standIn ?? Texture2D.White);
        loaded?.HasMipmaps = true;
        return loaded;
    }

    /// <summary>
    /// The fields still point at the destroyed textures afterwards, so a caller has to refill them
    /// at once, as LoadTextures does, or be done with the shoe, as OnDestroy is.
    /// </summary>
    private void DestroyLoadedTextures()
    {
        texture?.DestroyNow();
        metallicTexture?.DestroyNow();
        normalTexture?.DestroyNow();
    }
}
