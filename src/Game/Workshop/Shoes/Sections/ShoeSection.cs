/*
 * Runs one paintable piece of a shoe: it switches painting on and off, reports progress and
 * accuracy, and swaps to a dirt layer for cleaning. Wake collects the layers and counters that
 * Build put on the object and subscribes to the monitor, whose updates go on to the shoe. Load
 * then ties the section to its shoe and to the shared textures. Select, Deselect and
 * TogglePreselect all end in ToggleOutline, which drives the highlight.
 */
namespace Palvane.Game;

/// <summary>One separately painted piece of a shoe: its paint layers, its counters and its highlight.</summary>
public sealed partial class ShoeSection : Component
{
    public const string DirtSlotId = SneakerMaterials.DirtLeftProperty;
    public const string Dirt_Texture = SneakerMaterials.DirtProperty;
    public const string Bool_Highlighted = "Bool_Highlighted";
    public const string Bool_Dimmed = "Bool_Dimmed";

    private const int DirtLayerSize = 256;

    private static readonly Color FullyDirty = new(1f, 0f, 0f, 0f);

    private ShoeSectionMonitor? monitor;
    private ColorSelector color = new();
    private Animator? renderMeshAnimator;
    private ExactColorMatchCounter _changeCounter = null!;
    private Color _defaultGray;

    /// <summary>
    /// The surface and the paint layers, which ToggleComponents switches together. The dirt layer
    /// is not among them.
    /// </summary>
    private List<Component> paintableComponents = [];
    private ColourCounter counter = null!;
    private Shoe? shoe;
    /// <summary>
    /// The target colour that accuracy is measured against; it is null until Load, or when the
    /// lookup finds none.
    /// </summary>
    private ColourSwatch? colour;
    private PaintableLayer? albedoPaintable;
    private PaintableLayer? metallicPaintable;
    private PaintableLayer? normalPaintable;
    private PaintableLayer? _dirtPaintable;
    private PaintableSurface _paintable = null!;
    private MeshCollider _meshCollider = null!;
    private DirtColorCounter? _dirtCounter;
    /// <summary>
    /// The counter behind Total and GetPaintedAmount: the change counter from Wake on, the dirt
    /// counter once SetupForCleaning has run.
    /// </summary>
    private PaintingProgressCounter _activeCounter = null!;

    public static PaintChannelGroup DirtGroup { get; } = new(40);

    public static AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;

    public Animator? RenderMeshAnimator => renderMeshAnimator;

    /// <summary>The section's colour before it is painted.</summary>
    public Color DefaultGray => _defaultGray;

    public SneakerPart? RelatedPart { get; set; }

    public ExactColorMatchCounter ExactColorMatchCounter
    {
        get => _changeCounter;
        set => _changeCounter = value;
    }

    /// <summary>How many texels there are to paint, or to clean.</summary>
    public int Total => _activeCounter.Total;

    public Texture2D? CurrentRenderTexture => albedoPaintable?.CurrentTexture;
    public Texture2D? CurrentMetallicRenderTexture => metallicPaintable?.CurrentTexture;
    public Texture2D? CurrentNormalRenderTexture => normalPaintable?.CurrentTexture;

    public void Setup()
    {
        monitor = RequireComponent<ShoeSectionMonitor>();
        color = new ColorSelector(ContentManager.Instance.ColorLibrary.Content[0]);
    }

    /// <summary>Takes the unpainted colour of the part that the section is named after.</summary>
    public void SetupSection(SneakerPartsLibrary library) =>
        SetDefaultGray(library.GetDefaultColorForPart(Name.Split(' ')[0]));

    public void Load(
        Shoe shoe,
        Func<string, ColourSwatch?> getColourFn,
        PaintableTextureData albedo,
        PaintableTextureData metallic,
        PaintableTextureData normal
    )
    {
        this.shoe = shoe;
        colour = getColourFn(color.colorId);
        // Leaves the section unselected and undimmed, so nothing can be painted until Select.
        ToggleComponents(active: false, isAnythingActive: false);
        LoadLayer(albedoPaintable, albedo);
        LoadLayer(metallicPaintable, metallic);
        LoadLayer(normalPaintable, normal);
    }

    /// <summary>Covers the section with dirt. Every section takes the cleaning brush's strokes at once.</summary>
    public void SetupForCleaning(Texture2D? dirtTexture)
    {
        ToggleComponents(active: false, isAnythingActive: false);
        // The call above switched off the surface along with the paint layers. Turning back on
        // just the surface and the collider lets strokes land while albedo, metallic and normal
        // stay untouched.
        _paintable.Enabled = _meshCollider.Enabled = true;

        // Made on the first cleaning and reused by later ones, so a repeated call adds no second
        // layer.
        _dirtPaintable ??= SceneObject.Add(
            new PaintableLayer
            {
                Slot = DirtSlotId,
                BaseColor = FullyDirty,
                Size = DirtLayerSize,
                Group = DirtGroup,
            }
        );
        _dirtPaintable.Activate();

        // From here on, progress means dirt removed and no longer paint applied.
        _activeCounter = _dirtCounter ??= SceneObject.Add<DirtColorCounter>();
        _dirtCounter.Setup(_dirtPaintable, _changeCounter.MaskMesh);
        // Makes the monitor watch the dirt, so that its updates to the shoe follow the cleaning
        // strokes.
        monitor?.Layer = _dirtPaintable;

        // Not on the material, which other shoes share.
        _paintable.OtherRenderers.ForEach(renderer => renderer.Overrides.SetTexture(Dirt_Texture, dirtTexture));
    }

    public void Select() => ToggleComponents(active: true, isAnythingActive: true);

    public void Deselect(bool otherIsActive) => ToggleComponents(active: false, otherIsActive);

    public void TogglePreselect(bool isSelecting) =>
        ToggleOutline(isSelecting, isSelected: false, isAnythingSelected: false);

    public void ToggleComponents(bool active, bool isAnythingActive)
    {
        foreach (Component component in paintableComponents)
        {
            component.Enabled = active;
        }

        ToggleOutline(highlight: false, active, isAnythingActive);
    }

    public void ToggleOutline(bool highlight, bool isSelected, bool isAnythingSelected)
    {
        renderMeshAnimator?.SetBool(Bool_Highlighted, highlight);
        // A section is dimmed when something is selected and it is neither that section nor the
        // highlighted one. TogglePreselect passes false for isAnythingSelected, so it can lift the
        // dimming but not cause it.
        renderMeshAnimator?.SetBool(Bool_Dimmed, isAnythingSelected && !highlight && !isSelected);
    }

    public float GetPaintedAmount() => _activeCounter.Count;

    /// <summary>
    /// Reads the albedo counter whichever counter is active, so cleaning does not change its
    /// source.
    /// </summary>
    public float GetCorrectPaintedAmount() => counter.Count(colour);

    /// <summary>
    /// An average distance of a quarter of the maximum gives 0.75, and the full maximum gives 0.
    /// The result is not clamped, so a larger distance turns it negative.
    /// </summary>
    public float GetColourAccuracy() =>
        1f - counter.AverageDistance(colour) / ContentManager.Instance.LevelLibrary.Constants.MaxColourDistance;

    /// <summary>
    /// Before Load there is no shoe, and the update is dropped.
    /// </summary>
    public void SectionUpdated() => shoe?.OnShoePainted();

    public void Clear()
    {
        albedoPaintable?.Clear();
        metallicPaintable?.Clear();
        normalPaintable?.Clear();
        counter.ResetContribution();
        _changeCounter.Clear();
    }

    public void SetupAlbedoColor() => albedoPaintable?.BaseColor = Color.White;

    /// <summary>An authoring step with no work to do: the unpainted colour is one tone, which needs no map.</summary>
    public void SetupDefaultColorMap() { }

    /// <summary>Names the layers that have no texture yet.</summary>
    public string CheckDefaultTextures() =>
        (albedoPaintable is { IsActivated: true } ? "" : "Albedo missing")
        + (metallicPaintable is { IsActivated: true } ? "" : " Metallic missing")
        + (normalPaintable is { IsActivated: true } ? "" : " Normal missing");

    protected override void Wake()
    {
        _activeCounter = _changeCounter;
        _paintable = RequireComponent<PaintableSurface>();
        _meshCollider = RequireComponent<MeshCollider>();
        albedoPaintable = FindLayer(AccessoriesConstants.AlbedoGroup, "albedo");
        metallicPaintable = FindLayer(AccessoriesConstants.MetallicGroup, "metallic");
        normalPaintable = FindLayer(AccessoriesConstants.NormalGroup, "normal");
        // FindLayer returns null for a missing layer, and OfType drops the nulls, so the loop in
        // ToggleComponents needs no check.
        Component?[] components = [_paintable, albedoPaintable, metallicPaintable, normalPaintable];
        paintableComponents = [.. components.OfType<Component>()];

        counter = RequireComponent<ColourCounter>();
        counter.Layer = albedoPaintable;
        // Counting is limited to the section's own mesh, so the collider must have its mesh before
        // this runs.
        counter.MaskMesh = _meshCollider.SharedMesh;

        // Setup may have been called from outside already; running it again would replace the
        // colour selector.
        if (monitor is null)
        {
            Setup();
        }

        monitor!.OnSectionUpdated += SectionUpdated;
    }

    /// <summary>
    /// Undoes the subscription made in Wake, so that the monitor does not call a destroyed section.
    /// </summary>
    protected override void OnDestroy() => monitor?.OnSectionUpdated -= SectionUpdated;

    private static void LoadLayer(PaintableLayer? layer, PaintableTextureData data)
    {
        // Without a shared texture the layer keeps its own, and a saved picture is ignored too.
        if (layer is null || data.SharedRenderTexture is null)
        {
            return;
        }

        // Sections given the same shared texture paint into one picture for the whole shoe. It is
        // assigned before Clear, so that the saved picture is restored into the shared texture and
        // not the layer's previous one.
        layer.CurrentTexture = data.SharedRenderTexture;
        if (data.Texture is not null)
        {
            layer.Clear(data.Texture, Color.White);
        }
    }

    private PaintableLayer? FindLayer(PaintChannelGroup group, string channel)
    {
        // Takes the first layer of the group. A missing one is logged and returned as null, which
        // the callers put up with, so the section works on without that channel.
        PaintableLayer? layer = GetComponents<PaintableLayer>().Find(each => each.Group == group);
        if (layer is null)
        {
            Log.Error($"The section {Name} has no {channel} layer.");
        }

        return layer;
    }

    private void SetDefaultGray(Color gray)
    {
        _defaultGray = gray;
        _changeCounter.Layer?.BaseTexture = Texture2D.Solid(gray);
        // The counter compares with the colour as it appears, which is texture times base colour:
        // a grey of 0.8 under a base of 0.5 is looked for as 0.4. Without a layer the base counts
        // as white, leaving the grey as it is.
        _changeCounter.Color = gray * (_changeCounter.Layer?.BaseColor ?? Color.White);
    }
}
