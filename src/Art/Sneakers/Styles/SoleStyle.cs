namespace Palvane.Art.Shoemaking;

/// <summary>A sole of bands stacked from the outsole up.</summary>
/// <param name="Rocker">How far the bottom curls up at both ends.</param>
/// <param name="Flare">How much wider it gets towards the ground, along x.</param>
internal sealed record SoleStyle(string Id, SoleDepth Depth, float Rocker, ProfileCurve Flare, SoleBand[] Bands)
    : PartStyle(Id, SectionKind.Sole)
{
    private const int ColumnsPerLug = 4;
    private const float GrooveShade = 0.6f;
    private const float LipShade = 0.3f;

    /// <summary>The floor of a sole seen by itself, just under where a body's insole will lie.</summary>
    private const float DeckHeight = 0.5f;

    /// <summary>Any of the builder's soles must fit under an upper that stays where it is.</summary>
    public static readonly SoleDepth BuilderDepth = new(10f, 7.5f);

    private static readonly float[] CoarseColumns =
    [
        0f,
        0.04f,
        0.08f,
        0.13f,
        0.2f,
        0.3f,
        0.4f,
        0.5f,
        0.6f,
        0.7f,
        0.79f,
        0.86f,
        0.92f,
        0.96f,
        1f,
    ];

    public int Columns { get; init; } = 64;
    public bool IsStitched { get; init; }
    public ProfileCurve Lip => Bands[^1].Top;

    /// <summary>Adds a flat sheet of lining across the footprint.</summary>
    public static void AddFootbed(SectionDraft draft, float height, float inset)
    {
        SketchVertex[] Across(float share)
        {
            Vector3 edge = FootprintAt(draft.Last, share).Lifted(-inset) with { Y = height };
            var vertex = new SketchVertex(edge, Vector3.UnitY, default, Fabric.Lining);
            return [vertex, vertex with { Position = edge with { Z = 0f } }];
        }

        draft.Inside.AddGrid((draft.IsCoarse ? CoarseColumns : EvenColumns(48)).Select(Across));
    }

    public override void Draft(SectionDraft draft)
    {
        float[] columns = draft.IsCoarse ? CoarseColumns : EvenColumns(Columns);
        for (int band = 0; band < Bands.Length; band++)
        {
            SketchVertex[][] wall = [.. columns.Select((share, column) => Column(draft, band, share, column))];
            draft.Skin.AddGrid(wall);
            if (band == 0)
            {
                draft.Trimmings.AddGrid(wall.Select(column => Underside(column[0])));
            }

            if (band == Bands.Length - 1 && !draft.IsCoarse)
            {
                FinishLip(draft, wall);
            }
        }

        if (draft.IsLoose)
        {
            AddFootbed(draft, DeckHeight, inset: -0.6f);
        }
    }

    private static float[] EvenColumns(int count) => [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)];

    private static SurfacePoint FootprintAt(Last last, float share)
    {
        SurfacePoint on = last.At(new Vector2(share * last.Length, 0f));
        on = on with { Normal = (on.Normal with { Y = 0f }).Normalized() };
        return share is 0f or 1f ? on.Centred() : on;
    }

    /// <summary>No brush reaches the underside, so it takes the paint of the outsole's edge.</summary>
    private static SketchVertex[] Underside(SketchVertex edge)
    {
        edge.Normal = Vector3.Down;
        return [edge, edge with { Position = edge.Position with { Z = 0f } }];
    }

    /// <summary>One unit below the top of a flat band's wall.</summary>
    private static SketchVertex SeamPoint(SketchVertex[] column)
    {
        (SketchVertex low, SketchVertex high) = (column[2], column[3]);
        float t = 1f / Vector3.Distance(low.Position, high.Position);
        return high with { Position = Maths.Lerp(high.Position, low.Position, t), Uv = Maths.Lerp(high.Uv, low.Uv, t) };
    }

    /// <summary>From the lip down to the deck, facing inward.</summary>
    private static SketchVertex[] InnerWall(SketchVertex[] column)
    {
        SketchVertex top = column[^1] with { Normal = -column[3].Normal, Shade = 1f };
        return [top, top with { Position = top.Position with { Y = DeckHeight } }];
    }

    private void FinishLip(SectionDraft draft, SketchVertex[][] wall)
    {
        if (IsStitched)
        {
            Stitching.AddAlong([.. wall.Select(SeamPoint)], draft.Trimmings);
        }

        if (draft.IsLoose)
        {
            draft.Backs.AddGrid(wall.Select(InnerWall));
        }
    }

    /// <summary>The vertices of one band at one place round the footprint, from the bottom up.</summary>
    private SketchVertex[] Column(SectionDraft draft, int band, float share, int column)
    {
        SurfacePoint foot = FootprintAt(draft.Last, share);
        float x = foot.Position.X;
        float ground = Level(draft, 0, x);
        float bottom = Level(draft, band, x);
        float height = Level(draft, band + 1, x) - bottom;
        List<Row> rows = Rows(band, height, draft.IsCoarse);
        float[] shares = Tube.SharesAlong([.. rows.Select(row => new Vector3(row.Offset, row.Height, 0f))]);
        if (!draft.IsCoarse && column % ColumnsPerLug == ColumnsPerLug / 2)
        {
            CutNotch(rows, Bands[band], height);
        }

        SketchVertex VertexOf(Row row, int index)
        {
            float y = bottom + row.Height;
            float flare = Flare[x] * MathF.Sin(0.62f * MathF.PI * Maths.InverseLerp(Lip[x], ground, y));
            Vector3 normal = foot.Normal * MathF.Sin(row.Angle) - Vector3.UnitY * MathF.Cos(row.Angle);
            Vector2 uv = SneakerAtlas.Stretch(SneakerAtlas.SoleBand(band), new Vector2(share, shares[index]));
            return new SketchVertex(
                foot.Lifted(row.Offset + flare) with
                {
                    Y = y,
                },
                normal,
                uv,
                Fabric.Rubber,
                row.Shade
            );
        }

        return [.. rows.Select(VertexOf)];
    }

    /// <summary>The y at which a band starts; one past the last band, the lip.</summary>
    private float Level(SectionDraft draft, int band, float x)
    {
        const float UsualLip = 3f;
        if (band == Bands.Length)
        {
            return Lip[x];
        }

        float depth = (draft.IsLoose ? BuilderDepth : Depth).At(x);
        float curl = MathF.Pow(Maths.InverseLerp(12f, 0f, x), 2f) + MathF.Pow(Maths.InverseLerp(78f, 100f, x), 2f);
        float height = band == 0 ? 0f : Bands[band - 1].Top[x];
        return Rocker * curl - depth + height * (depth + UsualLip) / (Depth.At(x) + UsualLip);
    }

    private List<Row> Rows(int band, float height, bool isCoarse)
    {
        List<Row> rows = [.. Bands[band].Profile(height, isCoarse).Select(at => new Row(at.X, at.Y, at.Z))];
        if (band > 0)
        {
            SoleBand below = Bands[band - 1];
            rows[0] = rows[0] with { Offset = Joint(below), Shade = isCoarse ? 0.85f : GrooveShade };
        }

        if (band < Bands.Length - 1)
        {
            rows[^1] = rows[^1] with { Offset = Joint(Bands[band]), Shade = isCoarse ? 0.85f : GrooveShade };
        }
        else
        {
            // The dark row that runs in to the upper draws the border between a white sole and a white shoe.
            rows.Add(new Row(isCoarse ? -1.2f : -0.1f, height - 0.15f, MathF.PI, isCoarse ? GrooveShade : LipShade));
        }

        return rows;

        float Joint(SoleBand lower) => isCoarse && lower.Radius <= 1f ? lower.Offset : lower.Groove;
    }

    private static void CutNotch(List<Row> rows, SoleBand band, float height)
    {
        float depth = Maths.Clamp(height - 2f * band.Radius, 0f, band.Lug);
        for (int i = 0; i < rows.Count - 1 && band.Lug > 0f; i++)
        {
            Row row = rows[i];
            rows[i] = new Row(row.Offset - 0.4f * band.Lug, row.Height + (i < 3 ? depth : 0f), row.Angle, GrooveShade);
        }
    }

    private readonly record struct Row(float Offset, float Height, float Angle, float Shade = 1f);
}
