/*
 * Cuts the inside of an outline into triangles and adds them to sketches. The constructor thins
 * the outline, triangulates it and refines the result, with IsTooRough judging the edges. AddTo
 * can then run more than once, and its callback decides what each vertex becomes. Both steps share
 * one cache of surface points, kept by point index.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>The inside of an outline, in triangles small enough to follow the last.</summary>
internal sealed class PanelSheet
{
    private readonly Chart chart;
    private readonly MeshDetail detail;
    private readonly Triangulation triangles;
    private readonly List<SurfacePoint> surface;

    public PanelSheet(Outline outline, MeshDetail detail)
    {
        chart = outline.Chart;
        this.detail = detail;
        Border = outline.Thinned(detail.LongestEdge, detail.OutlineSag);
        // Has to be filled before Refine, which reads it through IsTooRough; later points come
        // from the chart instead of the outline.
        surface = [.. Border.Select(outline.SurfaceAt)];
        triangles = new Triangulation(Border.Select(point => point.Point));
        triangles.Refine(IsTooRough);
    }

    /// <summary>The thinned outline, whose points are the sheet's first vertices.</summary>
    public List<OutlinePoint> Border { get; }

    public void AddTo(MeshSketch sketch, Func<Vector2, SurfacePoint, SketchVertex> vertexAt)
    {
        int first = sketch.Vertices.Count;
        sketch.Vertices.AddRange(triangles.Points.Select((point, i) => vertexAt(point, SurfaceAt(i))));
        List<int> corners = triangles.Corners;
        for (int i = 0; i < corners.Count; i += 3)
        {
            sketch.AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }
    }

    /// <summary>
    /// Fills the cache in order up to the index, so points must keep their indices while refining
    /// adds more.
    /// </summary>
    private SurfacePoint SurfaceAt(int index)
    {
        while (surface.Count <= index)
        {
            surface.Add(chart.At(triangles.Points[surface.Count]));
        }

        return surface[index];
    }

    /// <summary>
    /// With MeshDetail.Fine, an edge of 1.8 stays, one of 5 is split, and one of 3 is split only if
    /// the surface at its middle strays over 0.055 from the chord along the mean normal.
    /// </summary>
    private bool IsTooRough(int from, int to)
    {
        (SurfacePoint start, SurfacePoint end) = (SurfaceAt(from), SurfaceAt(to));
        float length = Vector3.Distance(start.Position, end.Position);
        if (length <= detail.ShortestSplit || length > detail.LongestEdge)
        {
            return length > detail.LongestEdge;
        }

        Vector3 middle = chart.PositionAt((triangles.Points[from] + triangles.Points[to]) / 2f);
        Vector3 offset = middle - (start.Position + end.Position) / 2f;
        return MathF.Abs(Vector3.Dot(offset, (start.Normal + end.Normal).Normalized())) > detail.SurfaceSag;
    }
}
