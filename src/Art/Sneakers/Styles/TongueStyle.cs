namespace Palvane.Art.Shoemaking;

/// <summary>A lined tongue with a padded tip and a label.</summary>
/// <param name="Tip">The outline above the throat; all tongues share what lies under the laces.</param>
/// <param name="Padding">The radius of the roll round the tip.</param>
internal sealed record TongueStyle(string Id, string Tip, string Label, float Padding)
    : PartStyle(Id, SectionKind.Tongue)
{
    private const string Root = "L-.08,0 L-.08,6.5! L.3,7 L.6,7.5";

    public override void Draft(SectionDraft draft)
    {
        Last last = draft.Last;
        var chart = new TongueChart(last.Throat);
        Outline outline = OutlineNotation.ReadOnThroat(last, $"{Root} | {Tip}", chart);
        var tongue = new Panel(outline, SneakerAtlas.Tongue, Lift: 0f)
        {
            Thickness = 1f,
            LiningDepth = 1.6f,
            StitchInset = 0f,
            HasCoarseRim = false,
        };
        var label = new Panel(OutlineNotation.ReadOnThroat(last, Label, chart), SneakerAtlas.Label, Lift: 0.4f)
        {
            Thickness = 0.6f,
            StitchInset = 0.6f,
            HasCoarseRim = false,
        };
        tongue.AddTo(draft);
        label.AddTo(draft);
        new Roll(outline, Padding, Lift: -0.85f, Shift: 0f, SneakerAtlas.TongueRoll).AddTo(draft);
    }
}
