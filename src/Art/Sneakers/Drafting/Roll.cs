namespace Palvane.Art.Shoemaking;

/// <summary>Padding along the padded stretch of an outline. It swells from a free end and meets its mirror squarely.</summary>
/// <param name="Shift">How far outside the outline it runs.</param>
/// <param name="Slot">Its place in the atlas; a roll without one is part of the lining.</param>
internal sealed record Roll(Outline Outline, float Radius, float Lift, float Shift, PixelRect? Slot)
{
    private const float SwellingShare = 0.22f;
    private const float ThinnestShare = 0.2f;

    public void AddTo(SectionDraft draft)
    {
        List<OutlinePoint> path = draft.IsCoarse ? Outline.PaddedPath(14f, 0.7f) : Outline.PaddedPath(2.5f, 0.05f);
        float[] shares = Tube.SharesAlong([.. path.Select(point => point.Position)]);
        Tube.Ring[] rings = [.. shares.Select((share, i) => RingAt(path, i, share))];
        int sides = draft.IsCoarse ? 4 : 10;
        if (Slot is PixelRect slot)
        {
            new Tube(sides, Fabric.Leather) { UvAt = at => SneakerAtlas.Stretch(slot, at) }.AddTo(draft.Skin, rings);
        }
        else
        {
            new Tube(sides, Fabric.Lining).AddTo(draft.Inside, rings);
        }
    }

    private Tube.Ring RingAt(List<OutlinePoint> path, int index, float share)
    {
        float fromFreeEnd = MathF.Min(path[0].IsOnCentre ? 1f : share, path[^1].IsOnCentre ? 1f : 1f - share);
        float swelling = Maths.Lerp(ThinnestShare, 1f, Maths.SmoothStep(0f, SwellingShare, fromFreeEnd));
        SurfacePoint on = Outline.SurfaceAt(path[index]);
        OutlinePoint before = path[Math.Max(index - 1, 0)];
        Vector3 outward = Outline.Outward(before, path[index], path[Math.Min(index + 1, path.Count - 1)], on.Normal);

        // The texture's seam goes on the inner side, where it is not seen.
        return new Tube.Ring(
            on.Lifted(Lift) + outward * Shift,
            -on.Normal * Radius * swelling,
            outward * Radius * swelling
        );
    }
}
