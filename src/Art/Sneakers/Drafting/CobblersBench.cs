/*
 * Turns the part styles of one shoe into shaded meshes. The constructor drafts body, sole and
 * tongue coarsely and hands their skins to a Daylight, which later bakes shadows into whatever is
 * drafted. MakeSection then builds fine and coarse meshes at once, while MakeDeferredMeshes builds
 * the coarse ones and leaves the fine to a callback. Each draft holds one half, and the stance
 * makes both halves of it.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>Makes the sections of one shoe, shaded by its body, sole and tongue.</summary>
internal sealed class CobblersBench
{
    private readonly Last last;
    private readonly bool makesLooseParts;
    private readonly SoleStyle sole;
    private readonly Stance stance;
    private readonly Daylight daylight;

    /// <param name="shoe">The parts on the last. Overlays cast no shadow, so what lies under them stays light.</param>
    public CobblersBench(LastShape shape, IReadOnlyList<PartStyle> shoe, bool makesLooseParts)
    {
        last = Last.Of(shape);
        this.makesLooseParts = makesLooseParts;
        // Throws unless the shoe has exactly one sole; the stance and the lip used in shading both
        // depend on it.
        sole = shoe.OfType<SoleStyle>().Single();
        // Loose parts are placed by a fixed depth, so their height does not change with the chosen
        // sole.
        stance = new Stance(shape, makesLooseParts ? SoleStyle.BuilderDepth : sole.Depth);
        IEnumerable<PartStyle> casters = shoe.Where(style => style is BodyStyle or SoleStyle or TongueStyle);
        // Draft reads the last and the loose-parts flag, so both must be set before this. These
        // drafts stay unshaded, since the daylight that would shade them is being made here.
        daylight = new Daylight([.. casters.Select(style => Draft(style, isCoarse: true).Skin)]);
    }

    public SneakerLaces MakeLaces() => new(last, stance, daylight);

    public SneakerSection MakeSection(PartStyle style, string name)
    {
        SectionDraft fine = ShadedDraft(style, isCoarse: false);
        SectionDraft coarse = ShadedDraft(style, isCoarse: true);

        Mesh mesh = stance.BothHalves(name, fine.Skin, fine.Trimmings, fine.Backs);
        // The backs are left out of the coarse twin.
        mesh.Coarse = stance.BothHalves(name, coarse.Skin, coarse.Trimmings);
        Mesh? inside = null;
        // Parts without an inside give null here rather than an empty mesh.
        if (fine.Inside.Indices.Count > 0)
        {
            inside = stance.BothHalves(name + SneakerSection.InsideSuffix, fine.Inside);
            inside.Coarse = stance.BothHalves(inside.Name, coarse.Inside);
        }

        return new SneakerSection(
            style.Kind,
            mesh,
            stance.BothHalves(name + SneakerSection.PaintMeshSuffix, fine.Skin),
            inside
        );
    }

    /// <summary>The drawn meshes of a section, with only their coarse twins made yet.</summary>
    public IEnumerable<Mesh> MakeDeferredMeshes(PartStyle style, string name, Func<SneakerSection> detailed)
    {
        // As an iterator this does no work until it is enumerated, and enumerating again drafts
        // and bakes again.
        SectionDraft coarse = ShadedDraft(style, isCoarse: true);
        yield return Mesh.Deferred(stance.BothHalves(name, coarse.Skin, coarse.Trimmings), () => detailed().Mesh);
        if (coarse.Inside.Indices.Count > 0)
        {
            Mesh inside = stance.BothHalves(name + SneakerSection.InsideSuffix, coarse.Inside);
            // Relies on the detailed section having an inside whenever the coarse draft has one; a
            // style must not add or drop it with the level of detail.
            yield return Mesh.Deferred(inside, () => detailed().Inside!);
        }
    }

    private SectionDraft Draft(PartStyle style, bool isCoarse)
    {
        var draft = new SectionDraft(last, isCoarse, makesLooseParts);
        style.Draft(draft);
        return draft;
    }

    private SectionDraft ShadedDraft(PartStyle style, bool isCoarse)
    {
        SectionDraft draft = Draft(style, isCoarse);
        bool isSole = style is SoleStyle;
        // Other parts are lit as if above the sole's lip where they sink into it; the sole itself
        // must keep its true heights.
        daylight.Bake(draft.Skin, isSole ? null : sole.Lip);
        daylight.Bake(draft.Trimmings, isSole ? null : sole.Lip);

        // A sole's footbed is only seen while there is no shoe on it.
        if (!isSole)
        {
            daylight.Bake(draft.Inside);
        }

        return draft;
    }
}
