namespace Palvane.Art.Shoemaking;

/// <summary>The wide panel across the middle of the shoe, on lasts that have one.</summary>
internal sealed record SidePanelStyle() : PartStyle("Side", SectionKind.Side)
{
    private const float Lift = 0.3f;

    public override void Draft(SectionDraft draft)
    {
        if (draft.Last.Shape.SidePanel is string outline)
        {
            new Panel(OutlineNotation.Read(draft.Last, outline), SneakerAtlas.Side, Lift)
            {
                HasCoarseRim = false,
            }.AddTo(draft);
        }
    }
}
