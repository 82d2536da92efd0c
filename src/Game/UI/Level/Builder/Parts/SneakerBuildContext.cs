namespace Palvane.UI;

/// <summary>The state of one build, shared by the tabs, the trays, their buttons and the dragged models.</summary>
public sealed class SneakerBuildContext(
    Transform modelRoot,
    IReadOnlyList<ParticleSystem> attachmentParticles,
    bool displayAllVersions = false
)
{
    private static readonly Color GhostColour = Color.Hex(0xFFE15C, alpha: 0.7f);

    private readonly Transform _modelRoot = modelRoot;
    private readonly Material _shoeMaterial = SneakerMaterials.Shelf["Matt"];
    private readonly Material _dragPartMaterial = SneakerMaterials.Shelf["InHand"];
    private readonly Material _silhouetteMaterial = new(Material.UnlitShader)
    {
        Blend = BlendMode.Alpha,
        Color = GhostColour,
    };
    private readonly IReadOnlyList<ParticleSystem> _attachmentParticles = attachmentParticles;
    private readonly bool _displayAllVersions = displayAllVersions;

    /// <summary>Where the shoe stands.</summary>
    public Transform ShoeParent => _modelRoot;

    public IReadOnlyList<ParticleSystem> AttachmentParticles => _attachmentParticles;
    public Material ShoeMaterial => _shoeMaterial;
    public Material DragPartMaterial => _dragPartMaterial;
    public Material SilhouetteMaterial => _silhouetteMaterial;

    /// <summary>The trays list every body's version of a part.</summary>
    public bool DisplayAllVersions => _displayAllVersions;

    /// <summary>What the placed body is valid for; none without a body.</summary>
    public ShoeModel CurrentModel { get; set; }

    public Shoe? CurrentShoe { get; set; }
    public SneakerConstruction? CurrentConstruction { get; set; }

    /// <summary>Where the trays send a drag that has begun.</summary>
    public Action<SneakerPart, SneakerPartTray, SneakerPartTrayButton, PointerEvent>? PartSelected { get; set; }

    // The drag in progress.
    public SneakerPartModel? CurrentPartVisual { get; set; }
    public Bounds CurrentPartBounds { get; set; }
    public Vector3 CurrentPartSpawnPoint { get; set; }
    public SneakerPartTray? PartTray { get; set; }
    public SneakerPartTrayButton? PartButton { get; set; }
    public SneakerPartTrayButton? PreviouslySelectedTrayButton { get; set; }

    /// <summary>Where a part sits once it is attached.</summary>
    public Transform Seat => CurrentShoe.Exists() ? CurrentShoe.RenderMeshContainer : _modelRoot;

    public void Reset()
    {
        CurrentConstruction = null;
        CurrentPartVisual = null;
        CurrentShoe = null;
        PreviouslySelectedTrayButton = null;
        CurrentPartSpawnPoint = Vector3.Zero;
        CurrentModel = ShoeModel.None;
    }

    public void DiscardCurrentShoe()
    {
        if (CurrentShoe.Exists())
        {
            CurrentShoe.SceneObject.Destroy();
        }

        Reset();
    }
}
