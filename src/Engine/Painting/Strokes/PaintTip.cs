namespace Palvane.Engine;

/// <summary>
/// While pressed, paints along the path of its object, looking down the world's z axis. Dabs are placed by the
/// distance travelled, so a stroke does not depend on its speed or on the frame rate. The running painters below it
/// lay one mark into several channels, and all take the shape of the first.
/// </summary>
public sealed class PaintTip : Component
{
    /// <summary>Each dab looks for the surface from this far in front of the tip.</summary>
    private const float Standoff = 3f;

    private const float LeastSpacing = 0.005f;

    /// <summary>A ray that meets the far half with a normal leaning inwards more than this has met it from behind.</summary>
    private const float InwardLean = -0.1f;

    [NotCopied]
    private readonly Dictionary<TexelMap, Coat> coats = new(ReferenceEqualityComparer.Instance);

    [NotCopied]
    private List<Painter> painters = [];

    private bool isStrokeUnderWay;
    private Vector3 lastPosition;
    private Vector3 lastDab;
    private float travelSinceDab;

    public bool IsPressed
    {
        get;
        set
        {
            field = value;
            isStrokeUnderWay &= value;
        }
    }

    /// <summary>The colliders that give a dab its depth.</summary>
    public LayerMask? SurfaceLayers { get; set; }

    /// <summary>Lets go of what was kept for the surfaces painted so far.</summary>
    public void Rinse() => coats.Clear();

    /// <summary>Extends the stroke through a point that the object passes between two frames.</summary>
    public void TravelTo(Vector3 position)
    {
        if (!IsPressed || FirstPainter(group: null) is not { } lead)
        {
            return;
        }

        if (isStrokeUnderWay)
        {
            ContinueStroke(lead, position);
        }
        else
        {
            BeginStroke(lead, position);
        }

        lastPosition = position;
    }

    protected override void Wake() => painters = GetComponentsInChildren<Painter>(includeInactive: true);

    protected override void LateUpdate() => TravelTo(Transform.Position);

    protected override void OnDisable() => IsPressed = false;

    /// <summary>Where the near half shows the texel that a ray has met on the far half, if it has.</summary>
    private static Vector3? NearTwin(PaintableSurface surface, in RaycastHit hit)
    {
        Matrix4x4 toWorld = surface.Transform.LocalToWorld;
        if (!surface.IsMirrored || hit.Transform != surface.Transform || !Matrix4x4.Invert(toWorld, out var toMesh))
        {
            return null;
        }

        Vector3 point = Vector3.Transform(hit.Point, toMesh);
        bool isFarOutside = point.Z > 0f && Vector3.TransformNormal(hit.Normal, toMesh).Z > InwardLean;
        return isFarOutside ? Vector3.Transform(point with { Z = -point.Z }, toWorld) : null;
    }

    private void BeginStroke(Painter lead, Vector3 position)
    {
        foreach (Coat coat in coats.Values)
        {
            coat.Dry();
        }

        isStrokeUnderWay = true;
        travelSinceDab = 0f;
        lastDab = position;
        Touch(lead, position);
    }

    private void ContinueStroke(Painter lead, Vector3 position)
    {
        float spacing = MathF.Max(lead.Radius * lead.Spacing, LeastSpacing);
        float length = (position - lastPosition).AsVector2().Length();
        float next = spacing - travelSinceDab;
        for (; next <= length && length > 0f; next += spacing)
        {
            Touch(lead, Vector3.Lerp(lastPosition, position, next / length));
        }

        travelSinceDab = length + spacing - next;
    }

    private void Touch(Painter lead, Vector3 position)
    {
        float heading = MathF.Atan2(position.Y - lastDab.Y, position.X - lastDab.X);
        lastDab = position;

        var aim = new Ray(position - Vector3.UnitZ * Standoff, Vector3.UnitZ);
        bool isOverSurface = Physics.Raycast(aim, out RaycastHit hit, layers: SurfaceLayers);
        foreach (PaintableSurface surface in PaintableSurface.Running)
        {
            Stamp(lead, surface, isOverSurface ? hit.Point : position, heading);
            if (isOverSurface && NearTwin(surface, hit) is { } twin)
            {
                Stamp(lead, surface, twin, -heading);
            }
        }
    }

    private void Stamp(Painter lead, PaintableSurface surface, Vector3 centre, float heading)
    {
        Matrix4x4 meshToTip = surface.Transform.LocalToWorld * Matrix4x4.CreateTranslation(-centre);
        Matrix4x4 shrink = Matrix4x4.CreateScale(Vector3.One / (lead.Scale * lead.Radius));
        var dab = new Dab(meshToTip * Matrix4x4.CreateRotationZ(-heading) * shrink, lead.Footprint);

        Coat? covered = null;
        foreach (PaintableLayer layer in surface.Layers)
        {
            if (!layer.IsActiveAndEnabled || !layer.IsActivated || FirstPainter(layer.Group) is not { } painter)
            {
                continue;
            }

            // Layers of one size share a coat, which takes the dab only once.
            Coat coat = CoatOn(layer.Texels);
            if (coat != covered)
            {
                coat.Add(dab);
                covered = coat;
            }

            if (!coat.Gains.IsEmpty)
            {
                new Pigment(painter, meshToTip, dab).MixInto(layer, coat);
            }
        }
    }

    private Coat CoatOn(TexelMap map) => coats.TryGetValue(map, out Coat? coat) ? coat : coats[map] = new Coat(map);

    private Painter? FirstPainter(PaintChannelGroup? group)
    {
        foreach (Painter painter in painters)
        {
            if (painter.IsActiveAndEnabled && (group is null || painter.Group == group))
            {
                return painter;
            }
        }

        return null;
    }
}
