/*
 * Holds the references that the shoe's painting, boxing and staging share, and keeps them in step
 * with its parts. Wake runs SetUpBody, which looks up the components through Init, freezes the
 * body and collects the boxing colliders. SetupForModel supplies the lace and bow renderers that
 * ChangeLaceMaterial recolours, and RefreshSections must follow any change of parts, or the
 * section, collider and texture references go stale.
 */
namespace Palvane.Game;

/// <summary>A shoe in the workshop: its sections, the textures that they share, its laces and its body.</summary>
public sealed partial class Shoe : Component
{
    private Transform shoeSectionContainer = null!;
    private Transform lpColliderContainer = null!;
    private Transform renderMeshContainer = null!;
    private Renderer? lacesRenderer;
    private Transform? bowRenderersContainer;
    private List<ShoeSection> sections = [];
    private List<MeshRenderer> bowRenderers = [];

    /// <summary>
    /// Lets LoadForPainting skip Init when SetUpBody has already run it.
    /// </summary>
    private bool isInit;
    private Animator? animator;
    private Rigidbody? shoeRigidbody;
    private List<MeshCollider> paintingColliders = [];
    /// <summary>
    /// Null means not collected yet, or to be collected again by SetUpBody.
    /// </summary>
    private List<MeshCollider>? boxingColliders;

    /// <summary>Chooses the set of colliders.</summary>
    public enum ShoeState
    {
        Painting = 0,
        Lacing = 1,
        Boxing = 2,
    }

    public LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;
    public SneakerPartsLibrary SneakerPartsLibrary => ContentManager.Instance.SneakerPartsLibrary;

    public Transform RenderMeshContainer => renderMeshContainer;
    public Transform ShoeSectionContainer => shoeSectionContainer;
    public Transform LpColliderContainer => lpColliderContainer;

    public LacesController? LacesController { get; set; }
    /// <summary>
    /// False until SetupForModel or another step has supplied all three, so ChangeLaceMaterial does
    /// nothing before then.
    /// </summary>
    public bool HasLaces => lacesRenderer is not null && bowRenderersContainer is not null && bowRenderers.Count > 0;

    /// <summary>The body that its laces and parts are cut for.</summary>
    public ShoeModel Model { get; private set; }

    public void SetupForModel(ShoeModel model)
    {
        Model = model;
        LacesController ??= GetComponentInChildren<LacesController>(includeInactive: true)!;
        LacesController.LacesForModel group = LacesController.SetupForModel(model);
        bowRenderersContainer = group.Root.Transform;
        bowRenderers = [.. group.BowRenderers];
        lacesRenderer = group.LacesRenderer;
        GetComponent<DisplayShoe>()?.SetupForModel(model, group);
    }

    public void ChangeLaceMaterial(Material? material)
    {
        if (HasLaces)
        {
            lacesRenderer!.SharedMaterial = material;
            bowRenderers.ForEach(bow => bow.SharedMaterial = material);
        }
    }

    /// <summary>
    /// Each call sets both groups, so choosing one switches the other off: (true, Boxing) disables
    /// painting colliders, and Lacing disables both whatever the flag. Boxing is set last because
    /// Init's search of the whole shoe can put boxing colliders in paintingColliders too, and the
    /// last write decides.
    /// </summary>
    public void ToggleColliders(bool collidersEnabled, ShoeState shoeState)
    {
        paintingColliders.ForEach(each => each.Enabled = collidersEnabled && shoeState == ShoeState.Painting);
        boxingColliders?.ForEach(each => each.Enabled = collidersEnabled && shoeState == ShoeState.Boxing);
    }

    /// <summary>Call after putting parts on or taking them off.</summary>
    public void RefreshSections()
    {
        sections = shoeSectionContainer.GetComponentsInChildren<ShoeSection>();
        // A shoe outside the scene only gets its section list renewed; body, colliders and
        // textures are left alone.
        if (!SceneObject.IsInScene)
        {
            return;
        }

        // SetUpBody fills this list only when it is null, so the old colliders would stay without
        // the reset.
        boxingColliders = null;
        SetUpBody();
        // LoadForPainting fills these with ??=, so clearing them makes it take the textures of the
        // new sections.
        sharedRenderTexture = sharedMetallicRenderTexture = sharedNormalRenderTexture = null;
        // Has to come after SetUpBody, whose Init fills this list from the whole shoe; here it is
        // narrowed to the sections.
        paintingColliders = shoeSectionContainer.GetComponentsInChildren<MeshCollider>();
        sections.ForEach(section => section.SetupSection(SneakerPartsLibrary));
    }

    public void SetupForBuilding()
    {
        RefreshSections();
        lpColliderContainer.SceneObject.SetActive(false);
    }

    public DisplayShoeReferences GetDisplayShoeReferences() =>
        new()
        {
            LacesRenderer = lacesRenderer,
            BowRenderers = bowRenderers,
            RenderMeshContainer = renderMeshContainer,
            LPContainer = lpColliderContainer,
            PaintLODContainer = shoeSectionContainer,
        };

    protected override void Wake()
    {
        SetUpBody();

        // The laces tray announces its first pick in the frame that the shoe appears.
        LacesTray.SelectionChanged += LacesChanged;
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed shoe if the handler stayed
    /// subscribed. CancelDespawn comes into play when the object and its animator outlive this
    /// component.
    /// </summary>
    protected override void OnDestroy()
    {
        LacesTray.SelectionChanged -= LacesChanged;
        DestroySharedTextures();
        CancelDespawn();
    }

    private void LacesChanged(LacesAccessoryData laces) => ChangeLaceMaterial(laces.LaceMaterial);

    private void Init()
    {
        LacesController = GetComponentInChildren<LacesController>(includeInactive: true);
        animator = GetComponentInChildren<Animator>(includeInactive: true);
        shoeRigidbody = GetComponent<Rigidbody>();
        paintingColliders = GetComponentsInChildren<MeshCollider>();
        isInit = true;
        if (shoeRigidbody is null)
        {
            Log.Error($"{Name} does not have a rigidbody, boxing controls will not work.");
        }
    }

    /// <summary>
    /// Init goes first because HoldStill acts on the rigidbody that it finds. Repeated calls are
    /// fine: colliders are collected only when the list is null.
    /// </summary>
    private void SetUpBody()
    {
        Init();
        HoldStill();
        boxingColliders ??= [.. lpColliderContainer.Children.SelectMany(child => child.GetComponents<MeshCollider>())];
        foreach (MeshCollider collider in boxingColliders)
        {
            // An existing messenger is reused, so a second pass does not stack another on the same
            // collider.
            ShoeColliderMessenger? messenger = collider.GetComponent<ShoeColliderMessenger>();
            (messenger ?? collider.SceneObject.Add<ShoeColliderMessenger>()).Load(this);
        }
    }
}
