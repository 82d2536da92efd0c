namespace Palvane.Art.Shoemaking;

/// <summary>A piece of material cut to an outline and laid on the last, with a rounded, stitched rim.</summary>
/// <param name="Slot">Its place in the atlas.</param>
/// <param name="Lift">Its height above the outline's chart.</param>
internal sealed record Panel(Outline Outline, PixelRect Slot, float Lift)
{
    private const float BackShade = 0.8f;

    public Fabric Fabric { get; init; } = Fabric.Leather;
    public float Bevel { get; init; } = 0.4f;

    /// <summary>How far the rim reaches down.</summary>
    public float Thickness { get; init; } = Lift + 0.1f;

    /// <summary>How far inside the outline the stitches run; 0 for none.</summary>
    public float StitchInset { get; init; } = 1f;

    public bool HasCoarseRim { get; init; } = true;

    /// <summary>How far inside it a lining lies, if it has one.</summary>
    public float? LiningDepth { get; init; }

    /// <summary>Coarse layers are spread apart, or their long edges would cut through each other.</summary>
    private float CoarseLift => 1.7f * Lift - 0.6f;

    public Vector2 UvAt(Vector2 point) => SneakerAtlas.Place(Slot, point - Outline.Min, Outline.Max - Outline.Min);

    public void AddTo(SectionDraft draft)
    {
        float lift = draft.IsCoarse ? CoarseLift : Lift;
        var sheet = new PanelSheet(Outline, draft.IsCoarse ? MeshDetail.Coarse : MeshDetail.Fine);
        int first = draft.Skin.Vertices.Count;
        sheet.AddTo(draft.Skin, (point, on) => new SketchVertex(on.Lifted(lift), on.Normal, UvAt(point), Fabric));
        if (!draft.IsCoarse || HasCoarseRim)
        {
            AddRim(draft.Skin, sheet.Border, first, draft.IsCoarse ? CoarseRim() : FineRim());
        }

        if (!draft.IsCoarse && StitchInset > 0f)
        {
            Stitching.AddRound(this, draft.Trimmings);
        }

        if (LiningDepth is float depth)
        {
            AddLining(draft, lift - depth);
        }
        else if (draft.IsLoose && !draft.IsCoarse)
        {
            sheet.AddTo(draft.Backs, BackVertex);
        }
    }

    private SketchVertex BackVertex(Vector2 point, SurfacePoint on) =>
        new(on.Lifted(Lift - Thickness), -on.Normal, UvAt(point), Fabric.Suede, BackShade);

    private void AddLining(SectionDraft draft, float lift)
    {
        var sheet = new PanelSheet(Outline, draft.IsCoarse ? MeshDetail.CoarseLining : MeshDetail.FineLining);
        sheet.AddTo(draft.Inside, (_, on) => new SketchVertex(on.Lifted(lift), -on.Normal, default, Fabric.Lining));
    }

    /// <summary>The dark foot of the rim is what tells a white panel from the white one beneath.</summary>
    private RimRing[] FineRim() =>
        [
            new(0.6f * Bevel, 0.2f * Bevel, Tilt: 0.64f, Shade: 1f, UvOut: 0.5f * Bevel),
            new(0.95f * Bevel, 0.7f * Bevel, Tilt: 1.26f, Shade: 0.85f, UvOut: 0.9f * Bevel),
            new(Bevel + 0.2f, Thickness, Tilt: 1.57f, Shade: 0.25f, UvOut: MathF.Min(1.2f * Bevel, 1.2f)),
        ];

    private RimRing[] CoarseRim() => [new(Bevel + 0.2f, CoarseLift + 0.8f, Tilt: 1.57f, Shade: 0.35f, UvOut: 0.4f)];

    private void AddRim(MeshSketch skin, List<OutlinePoint> border, int first, RimRing[] rings)
    {
        int count = border.Count;
        var ringStarts = new int[count];
        for (int i = 0; i < count; i++)
        {
            OutlinePoint before = border[(i + count - 1) % count];
            ringStarts[i] = skin.Vertices.Count;
            if (!before.StartsHiddenEdge || !border[i].StartsHiddenEdge)
            {
                SketchVertex top = skin.Vertices[first + i];
                Vector3 outward = Outline.Outward(before, border[i], border[(i + 1) % count], top.Normal);
                skin.Vertices.AddRange(rings.Select(ring => RimVertex(border[i].Point, top, outward, ring)));
            }
        }

        int VertexAt(int point, int ring) => ring < 0 ? first + point : ringStarts[point] + ring;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            for (int ring = 0; ring < rings.Length && !border[i].StartsHiddenEdge; ring++)
            {
                skin.AddQuad(VertexAt(i, ring - 1), VertexAt(i, ring), VertexAt(next, ring), VertexAt(next, ring - 1));
            }
        }
    }

    private SketchVertex RimVertex(Vector2 point, SketchVertex top, Vector3 outward, RimRing ring) =>
        new(
            top.Position + outward * ring.Out - top.Normal * ring.Down,
            top.Normal * MathF.Cos(ring.Tilt) + outward * MathF.Sin(ring.Tilt),
            UvAt(point + Outline.Chart.StepFor(point, outward).Normalized() * ring.UvOut),
            Fabric,
            ring.Shade
        );

    /// <param name="Tilt">Of its normal from the panel's, in radians.</param>
    private readonly record struct RimRing(float Out, float Down, float Tilt, float Shade, float UvOut);
}
