namespace Palvane.Art.Shoemaking;

/// <summary>An emblem on the side of the shoe.</summary>
/// <param name="EchoDrop">How far below it a second copy lies, if there is one.</param>
internal sealed record LogoStyle(string Id, string Outline, float? EchoDrop = null) : PartStyle(Id, SectionKind.Logo)
{
    private const float Lift = 0.85f;

    public override void Draft(SectionDraft draft)
    {
        AddCopy(draft, SneakerAtlas.Logo, 0f);
        if (EchoDrop is float drop)
        {
            AddCopy(draft, SneakerAtlas.LogoEcho, drop);
        }
    }

    private void AddCopy(SectionDraft draft, PixelRect slot, float drop)
    {
        Matrix3x2 placement = Matrix3x2.CreateTranslation(0f, -drop) * draft.Last.Shape.LogoPlacement;
        new Panel(OutlineNotation.Read(draft.Last, Outline, placement), slot, Lift)
        {
            Bevel = 0.3f,
            StitchInset = 0f,
        }.AddTo(draft);
    }
}
