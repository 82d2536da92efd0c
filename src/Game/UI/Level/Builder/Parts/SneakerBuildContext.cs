namespace Palvane.UI;

/// <summary>The state of one build, shared by the tabs, the trays, their buttons and the dragged models.</summary>
public sealed class SneakerBuildContext(Transform modelRoot, IReadOnlyList<ParticleSystem> attachmentParticles)
{
    private static readonly Color GhostColour = Color.Hex(0xFFE15C, alpha: 0.55f);

    /// <summary>Where the shoe stands.</summary>
    public Transform ShoeParent => modelRoot;

    public IReadOnlyList<ParticleSystem> AttachmentParticles => attachmentParticles;
    public Material ShoeMaterial => SneakerMaterials.Shelf["Unpainted"];
    public Material DragPartMaterial => SneakerMaterials.Shelf["Unpainted"];
    public Material SilhouetteMaterial { get; } =
        new(Material.UnlitShader) { Blend = BlendMode.Alpha, Color = GhostColour };

    /// <summary>The trays list every body's version of a part.</summary>
    public bool DisplayAllVersions { get; init; }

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
    public Transform Seat => CurrentShoe.Exists() ? CurrentShoe.RenderMeshContainer : modelRoot;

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
