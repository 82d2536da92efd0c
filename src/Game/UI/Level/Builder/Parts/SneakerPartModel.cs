/*
 * Carries one part between the tray, the pointer and the shoe, and keeps a silhouette of it as a
 * separate scene object. Wake gathers the renderers, Init gives them their material and builds the
 * silhouette, and after that PrepareForPool and ResumeFromPool put the model away and bring it
 * back without making it again. In use, the silhouette hangs on the shoe; in the pool it hangs,
 * hidden, under the model. Moving the model frame by frame is left to the caller, who must also
 * set its scale after a resume.
 */
namespace Palvane.UI;

/// <summary>A loose part in the player's hand, with a ghost on the shoe that shows where it belongs.</summary>
public sealed class SneakerPartModel : Component
{
    private const float FlightSeconds = 0.2f;
    private const float ShrinkSeconds = 0.15f;

    private readonly int _shoeLayer = Layers.Named(GameLayers.Shoe);
    private readonly int _3dUILayer = Layers.Named(GameLayers.OverInterface);
    private List<MeshRenderer> _renderers = [];
    private Transform? _ghostParent;
    private SneakerBuildContext _context = null!;
    private Material _silhouetteMaterial = null!;
    private MeshRenderer? _primaryGhostRenderer;
    private Vector3 _restPosition;

    public SneakerPart Part { get; private set; } = null!;

    /// <summary>From the shoe's origin, which every part shares, along the shoe to the part's middle.</summary>
    public Vector3 Offset { get; private set; }

    public Vector3 Center => Transform.Position - Offset;
    /// <summary>
    /// The union has no starting value, so a model without a single renderer throws here.
    /// </summary>
    public Bounds Bounds => _renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Union(next));

    public void Init(SneakerPart part, SneakerBuildContext context, Vector3 spawnPoint)
    {
        Part = part;
        _context = context;
        Name = "PartModelFor_" + part.Id;
        Material material = part.Type == SneakerPartType.MainBody ? context.ShoeMaterial : context.DragPartMaterial;
        _renderers.ForEach(renderer => renderer.SharedMaterial = material);
        _silhouetteMaterial = context.SilhouetteMaterial.Copy();
        EnsureGhostCreated(part, context);
    }

    public void EnsureGhostCreated(SneakerPart part, SneakerBuildContext context)
    {
        // A silhouette that still exists is kept, which lets ResumeFromPool call this on every
        // reuse and get a new one only if the old one is gone.
        if (_ghostParent.Exists())
        {
            return;
        }

        _ghostParent = new SceneObject("GhostModels_" + part.Id) { Layer = _shoeLayer }.Transform;
        AttachGhostToShoe(context);
        List<MeshRenderer> ghosts =
        [
            .. _renderers
                .Where(HasGhost)
                .Select(renderer =>
                    MeshRenderer.Create(renderer.Name, renderer.Mesh, _silhouetteMaterial, _ghostParent)
                ),
        ];
        _primaryGhostRenderer = ghosts.FirstOrDefault();
        // Only the X of the first silhouette mesh counts: a centre of (0.4, 0.1, 0) gives an
        // offset of (0.4, 0, 0), and a part without a silhouette gets zero. The drag subtracts
        // this, scaled by growth, to bring the part's middle under the pointer.
        Offset = Vector3.Right * (_primaryGhostRenderer?.Mesh?.Bounds.Center.X ?? 0f);
    }

    public void AttachGhostToShoe(SneakerBuildContext context)
    {
        _ghostParent!.SetParent(Part.Type == SneakerPartType.MainBody ? context.ShoeParent : context.Seat);
        _ghostParent.ResetLocal(resetScale: true);
        _ghostParent.SceneObject.SetActive(true);
    }

    /// <summary>Brings the model in front of the interface.</summary>
    public void UpdateVisuals(bool isFullyScaled, bool isWithinSnapDist)
    {
        foreach (MeshRenderer renderer in _renderers)
        {
            renderer.SceneObject.Layer = _3dUILayer;
        }
    }

    /// <summary>Flies onto the shoe.</summary>
    public void Confirm(Action action)
    {
        Transform.TweenScale(_context.Seat.WorldScale, FlightSeconds);
        Transform.TweenRotate(_context.Seat.Rotation, FlightSeconds);
        // The three tweens last equally long, so scale and rotation are also at their end when the
        // move calls the action.
        Transform.TweenMove(_context.Seat.Position, FlightSeconds).SetEase(Ease.InCubic).OnComplete(action);
    }

    public void DeletionInitiated() => _restPosition = Transform.Position;

    public void AbortDeletion() => Transform.Position = _restPosition;

    // The construction removes the placed part; the loose model is only put away.
    public void ConfirmDeletion() { }

    public void PrepareForPool(bool wasApplied)
    {
        // The silhouette moves from the shoe to the model, so that it does not depend on a shoe
        // that may be discarded while the part is pooled.
        if (_ghostParent.Exists())
        {
            _ghostParent.SceneObject.SetActive(false);
            _ghostParent.SetParent(Transform, keepWorldPlacement: false);
        }

        Transform.KillTweens();
        // An applied part vanishes at once, because the placed one stands in the same spot;
        // otherwise it shrinks for 0.15 seconds before it is switched off.
        Transform.TweenScale(0f, wasApplied ? 0f : ShrinkSeconds).OnComplete(() => SceneObject.SetActive(false));
    }

    public void ResumeFromPool(Vector3? pos)
    {
        // A shrink that is still running would go on to switch the resumed model off.
        Transform.KillTweens();
        Transform.Position = pos ?? Transform.Position;
        // The silhouette must exist before it is attached, as AttachGhostToShoe uses its transform
        // unchecked.
        EnsureGhostCreated(Part, _context);
        AttachGhostToShoe(_context);
        SceneObject.SetActive(true);
    }

    protected override void Wake() => _renderers = GetComponentsInChildren<MeshRenderer>();

    protected override void OnDestroy()
    {
        // In use, the silhouette is a child of the shoe and would outlive the model if it were not
        // destroyed here.
        if (_ghostParent.Exists())
        {
            _ghostParent.SceneObject.Destroy();
        }
    }

    /// <summary>The dark lining would show through the ghost and muddy it.</summary>
    private static bool HasGhost(MeshRenderer renderer) =>
        renderer.SceneObject.Tag != SneakerPartsLibrary.UnpaintableTag
        && renderer.Mesh?.Name.EndsWith(SneakerSection.InsideSuffix, StringComparison.Ordinal) == false;
}
