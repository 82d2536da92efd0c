namespace Palvane.Art.Shoemaking;

/// <summary>The near half of one section of a shoe while it is being made.</summary>
/// <param name="isCoarse">For the shelf: few triangles, and no stitches, holes or eyelets.</param>
/// <param name="isLoose">A builder's part, which is also seen off the shoe.</param>
internal sealed class SectionDraft(Last last, bool isCoarse, bool isLoose)
{
    public Last Last { get; } = last;
    public bool IsCoarse { get; } = isCoarse;
    public bool IsLoose { get; } = isLoose;

    /// <summary>The surfaces that own texels of the atlas.</summary>
    public MeshSketch Skin { get; } = new();

    /// <summary>Stitches, holes and the like, which borrow the paint beneath them or have their own colour.</summary>
    public MeshSketch Trimmings { get; } = new();

    /// <summary>The backs of a loose part's panels. They are only seen in the open, so no shadow is baked on them.</summary>
    public MeshSketch Backs { get; } = new();

    public MeshSketch Inside { get; } = new();
}
