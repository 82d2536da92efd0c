/*
 * Closes a style's own outer edge with the shared inner edge, lays the result on the throat as a
 * panel, and sets one brass eyelet per lace row on top. Each eyelet is a grid of rings that
 * EyeletRing builds from the EyeletRings table. Coarse drafts get the panel alone.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The reinforced strip round the throat that holds the eyelets.</summary>
/// <param name="OuterEdge">The outline from the toe end up to the collar; all cages share the inner edge.</param>
internal sealed record CageStyle(string Id, string OuterEdge) : PartStyle(Id, SectionKind.Cage)
{
    /// <summary>
    /// Matches the lift of cages made as an OverlayStyle, between toe caps at 0.7 and heels at
    /// 1.05. Eyelet heights are added to it, so the first ring, at -0.1, is sunk into the panel.
    /// </summary>
    private const float Lift = 0.95f;
    private const string InnerEdge = "L.99,4.4! L-.01,3.6! L-.01,0";
    private const int EyeletSides = 12;

    /// <summary>An eyelet from its outside in. Slope tilts the normal outward.</summary>
    private static readonly (float Radius, float Height, float Slope, float Shade)[] EyeletRings =
    [
        (1.5f, -0.1f, 1.5f, 0.7f),
        (1.15f, 0.35f, 0f, 1f),
        (0.8f, 0.08f, -1.5f, 0.6f),
        (0.7f, 0.07f, 0f, 0.02f),
        (0f, 0.07f, 0f, 0.02f),
    ];

    public override void Draft(SectionDraft draft)
    {
        Last last = draft.Last;
        Outline outline = OutlineNotation.ReadOnThroat(last, $"{OuterEdge} {InnerEdge}", last.Throat);
        new Panel(outline, SneakerAtlas.AreaOf(Kind), Lift).AddTo(draft);
        for (int row = 0; row < last.Shape.EyeletPairs && !draft.IsCoarse; row++)
        {
            SurfacePoint on = last.Throat.At(ThroatChart.Point(Lacing.HeightOfRow(last, row), Lacing.EyeletOffset));
            draft.Trimmings.AddGrid(EyeletRings.Select((_, ring) => EyeletRing(on, ring)));
        }
    }

    private static SketchVertex[] EyeletRing(SurfacePoint on, int ring)
    {
        (float radius, float height, float slope, float shade) = EyeletRings[ring];
        Vector3 firstSpoke = Vector3.Cross(on.Normal, Vector3.UnitX).Normalized();
        SketchVertex VertexAt(int side)
        {
            Vector3 spoke = Quaternion
                .CreateFromAxisAngle(on.Normal, MathF.Tau * side / EyeletSides)
                .Rotate(firstSpoke);
            // A slope of 1.5 leans the normal about 56 degrees away from the hole, -1.5 leans it
            // as far inward, and 0 leaves it upright.
            Vector3 normal = (on.Normal + spoke * slope).Normalized();
            return new SketchVertex(on.Lifted(Lift + height) + spoke * radius, normal, default, Fabric.Brass, shade);
        }

        // The 13th vertex repeats the position of the first, which closes the ring when the grid
        // joins neighbours.
        return [.. Enumerable.Range(0, EyeletSides + 1).Select(VertexAt)];
    }
}
