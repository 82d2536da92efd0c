/*
 * Builds the heel tab of a shoe. Draft reads the outline against the last, adds it as a raised
 * panel and, if the style has a loop, calls AddLoop, which sweeps a flat half tube along a spline.
 * Both take their positions from draft.Last, so they follow its shape.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The patch at the top of the heel, with or without a loop to pull the shoe on by.</summary>
internal sealed record TabStyle(string Id, string Outline, bool HasLoop = false) : PartStyle(Id, SectionKind.Tab)
{
    private const float Lift = 1.7f;
    private const float LoopHalfWidth = 1.9f;
    private const float LoopHalfThickness = 0.35f;

    /// <summary>From the top of the heel.</summary>
    private static readonly Vector3[] LoopPath =
    [
        new(-3.6f, 0f, 0f),
        new(-4.4f, 4.5f, 0f),
        new(-2.4f, 6.2f, 0f),
        new(-0.8f, 4f, 0f),
        new(-0.6f, 0f, 0f),
    ];

    public override void Draft(SectionDraft draft)
    {
        Outline outline = OutlineNotation.Read(draft.Last, Outline, draft.Last.Shape.TabPlacement);
        new Panel(outline, SneakerAtlas.Tab, Lift) { StitchInset = 0.8f }.AddTo(draft);
        if (HasLoop)
        {
            AddLoop(draft);
        }
    }

    private static void AddLoop(SectionDraft draft)
    {
        Last last = draft.Last;
        float collar = last.CollarHeightAt(0f);
        Vector3 top = last.PositionAt(last.AtHeight(0f, collar));
        Vector3 start = last.At(last.AtHeight(0f, collar - 8f)).Centred().Lifted(1.3f);
        // Seven knots: two climb the heel from 8 units below the collar, then the five of LoopPath
        // go up, over and back down to the top of the heel.
        Vector3[] knots = [start, start + new Vector3(-0.7f, 3f, 0f), .. LoopPath.Select(offset => top + offset)];
        List<Vector3> path = Tube.Spline(knots, draft.IsCoarse ? 1 : 4);

        // The half extents, 0.35 across the path and 1.9 along Z, make a flat strap. The cross
        // product vanishes where the path runs along Z, so the offsets in LoopPath keep their Z at
        // 0.
        Tube.Ring RingAt(Vector3 centre, int index) =>
            new(
                centre,
                Vector3.Cross(Tube.DirectionAt(path, index), Vector3.UnitZ) * LoopHalfThickness,
                Vector3.UnitZ * LoopHalfWidth
            );

        var halfTube = new Tube(draft.IsCoarse ? 2 : 6, Fabric.Suede)
        {
            Arc = MathF.PI,
            UvAt = at => SneakerAtlas.Stretch(SneakerAtlas.PullLoop, at),
        };
        halfTube.AddTo(draft.Skin, [.. path.Select(RingAt)]);
    }
}
