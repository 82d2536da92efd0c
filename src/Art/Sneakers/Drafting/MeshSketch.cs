namespace Palvane.Art.Shoemaking;

/// <summary>Triangles in last units, before the shoe is mirrored, bent and stood up.</summary>
internal sealed class MeshSketch
{
    public List<SketchVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Adds a triangle that faces the way its normals do, in whatever order its corners come.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        (SketchVertex first, SketchVertex second, SketchVertex third) = (Vertices[a], Vertices[b], Vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        bool isBackward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0f;
        Indices.AddRange(a, isBackward ? c : b, isBackward ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds equally long rows of vertices, and joins each to the next.</summary>
    public void AddGrid(IEnumerable<IReadOnlyList<SketchVertex>> rows)
    {
        int first = Vertices.Count;
        foreach (IReadOnlyList<SketchVertex> row in rows)
        {
            int start = Vertices.Count;
            Vertices.AddRange(row);
            for (int i = start; start > first && i < Vertices.Count - 1; i++)
            {
                AddQuad(i - row.Count, i, i + 1, i + 1 - row.Count);
            }
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void AddFan(IEnumerable<SketchVertex> corners)
    {
        int first = Vertices.Count;
        Vertices.AddRange(corners);
        for (int i = first + 2; i < Vertices.Count; i++)
        {
            AddTriangle(first, i - 1, i);
        }
    }
}
