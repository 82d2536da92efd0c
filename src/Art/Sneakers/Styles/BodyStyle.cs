/*
 * Drafts the upper in layers: the leather or knit panel first, then the two collar rolls, the
 * insole and, on lasts that call for them, toe holes. The panel is kept in a variable because each
 * hole asks it for a texture position. Coarse drafts skip the holes and the knit.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The upper that everything else is laid on, with its collar and lining. Its cut is the last's.</summary>
internal sealed record BodyStyle(string Id) : PartStyle(Id, SectionKind.Body)
{
    private const float Thickness = 1.2f;
    private const float InsoleHeight = 1f;
    private const float HoleRadius = 0.42f;
    private const float HoleShade = 0.1f;
    private const int HoleSides = 8;

    public override void Draft(SectionDraft draft)
    {
        Last last = draft.Last;
        var body = new Panel(last.Body, SneakerAtlas.Body, Lift: 0f)
        {
            Fabric = last.Shape.IsKnitted && !draft.IsCoarse ? Fabric.Knit : Fabric.Leather,
            Thickness = Thickness,
            LiningDepth = Thickness,
            StitchInset = 0f,
            HasCoarseRim = false,
        };
        body.AddTo(draft);

        float padding = last.Shape.Padding;
        new Roll(last.Body, 1.75f * padding, Lift: -0.3f, Shift: -0.5f, SneakerAtlas.Collar).AddTo(draft);
        new Roll(last.Body, 2.1f * padding, Lift: -1.7f * padding, Shift: 0.3f, Slot: null).AddTo(draft);
        // The edge ends 0.6 inside the surface, midway through the 1.2 thick wall. A height of 1
        // keeps the insole above the deck of a loose sole, which lies at 0.5.
        SoleStyle.AddFootbed(draft, InsoleHeight, inset: Thickness / 2f);
        if (last.Shape.IsPerforated && !draft.IsCoarse)
        {
            Perforate(draft, body);
        }

        // A builder's part is one section, so there the side panel belongs to the body.
        if (draft.IsLoose && last.Shape.SidePanel is not null)
        {
            PartStyles.SidePanel.Draft(draft);
        }
    }

    /// <summary>Staggered, curved rows of holes over the toes.</summary>
    private static void Perforate(SectionDraft draft, Panel body)
    {
        for (int row = 0; row < 5; row++)
        {
            // Odd rows start on the centre line and even ones half a step out, which staggers
            // them. The limit shrinks by 1.1 a row: row 0 has holes at z 1.35, 4.05, 6.75 and
            // 9.45, row 4 only at 1.35 and 4.05.
            for (float z = row % 2 == 0 ? 1.35f : 0f; z < 10.5f - 1.1f * row; z += 2.7f)
            {
                AddHole(draft, body, draft.Last.SeenFromAbove(80.5f + 2.3f * row - 0.028f * z * z, z));
            }
        }
    }

    private static void AddHole(SectionDraft draft, Panel body, Vector2 point)
    {
        SurfacePoint on = draft.Last.At(point);
        Vector3 spoke = Vector3.Cross(on.Normal, Vector3.UnitX).Normalized() * HoleRadius;
        SketchVertex CornerAt(int side)
        {
            Vector3 offset = Quaternion.CreateFromAxisAngle(on.Normal, MathF.Tau * side / HoleSides).Rotate(spoke);
            // All corners share one texture position, so a hole has a single colour, darkened by
            // the shade. The 0.05 lift keeps it from flickering against the panel.
            return new SketchVertex(on.Lifted(0.05f) + offset, on.Normal, body.UvAt(point), Fabric.Suede, HoleShade);
        }

        draft.Trimmings.AddFan(Enumerable.Range(0, HoleSides).Select(CornerAt));
    }
}
