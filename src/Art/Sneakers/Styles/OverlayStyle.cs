namespace Palvane.Art.Shoemaking;

/// <summary>A stitched panel laid over the body, such as a toe cap or a heel counter.</summary>
internal sealed record OverlayStyle(string Id, SectionKind Kind, string Outline) : PartStyle(Id, Kind)
{
    private const float PadLift = 1.4f;

    public Fabric Fabric { get; init; } = Fabric.Leather;

    /// <summary>The outline of a plump cushion on top of the panel.</summary>
    public string? Pad { get; init; }

    /// <summary>Each kind lies at its own height, so that any mix of them overlaps cleanly.</summary>
    private float Lift =>
        Kind switch
        {
            SectionKind.SubHeel => 0.55f,
            SectionKind.Toe => 0.7f,
            SectionKind.Heel => 1.05f,
            _ => 0.95f,
        };

    public override void Draft(SectionDraft draft)
    {
        PixelRect slot = Kind == SectionKind.SubHeel ? SneakerAtlas.SubHeel : SneakerAtlas.AreaOf(Kind);
        new Panel(OutlineNotation.Read(draft.Last, Outline), slot, Lift) { Fabric = Fabric }.AddTo(draft);
        if (Pad is not null)
        {
            new Panel(OutlineNotation.Read(draft.Last, Pad), SneakerAtlas.Pad, PadLift)
            {
                Bevel = 1.2f,
                StitchInset = 0f,
            }.AddTo(draft);
        }
    }
}
