namespace Palvane.Art.Shoemaking;

/// <summary>The pattern of one part, which can be cut on any last.</summary>
internal abstract record PartStyle(string Id, SectionKind Kind)
{
    /// <summary>The one cut of body that it suits, if not both.</summary>
    public BodyCut? OnlyFor { get; init; }

    public abstract void Draft(SectionDraft draft);
}
