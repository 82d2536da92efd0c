/*
 * Finds the nearest triangle that a ray hits, using a tree of boxes built once in the constructor.
 * AddNode sorts the entries in place through Split, so each leaf owns a contiguous run of them,
 * and lays the nodes out parent first. Intersect then walks that list forwards without a stack,
 * skipping whole subtrees. Boxes are fixed at construction but corners are read from the mesh at
 * each test, so a tree holds only while the mesh is unchanged; CollisionMesh.Of replaces it when
 * the version differs.
 */
namespace Palvane.Engine;

/// <summary>A mesh's triangles in nested boxes, so that a ray is tested against a handful of them.</summary>
internal sealed class TriangleTree
{
    private const int TrianglesPerLeaf = 6;

    /// <summary>Triangles count as this much larger, so that no ray slips between two neighbours.</summary>
    private const float EdgeTolerance = 1e-5f;

    private readonly Mesh mesh;
    private readonly Entry[] entries;
    private readonly List<Node> nodes = [];

    public TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        entries = new Entry[mesh.TriangleCount];
        for (int triangle = 0; triangle < entries.Length; triangle++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh.Positions, triangle);
            entries[triangle] = new Entry(
                triangle,
                Vector3.Min(a, Vector3.Min(b, c)),
                Vector3.Max(a, Vector3.Max(b, c))
            );
        }

        AddNode(0, entries.Length);
    }

    public LocalHit? Intersect(in LocalRay ray, float maxDistance)
    {
        LocalHit? nearest = null;
        int index = 0;
        while (index < nodes.Count)
        {
            Node node = nodes[index];
            if (!ray.Crosses(node.Min, node.Max, out float entry) || entry > maxDistance)
            {
                index = node.AfterDescendants;
                continue;
            }

            // An inner node has an entry count of 0, so the loop passes it by and the walk goes on
            // to its first child. Each hit lowers maxDistance, which rules out boxes and triangles
            // further away.
            foreach (Entry leaf in entries.AsSpan(node.FirstEntry, node.EntryCount))
            {
                if (IntersectTriangle(ray, leaf.Triangle) is { } hit && hit.Distance <= maxDistance)
                {
                    (nearest, maxDistance) = (hit, hit.Distance);
                }
            }

            index++;
        }

        return nearest;
    }

    /// <summary>Moves the entries in the lower half of the box, along its longest side, to the front.</summary>
    /// <returns>How many belong to the first child.</returns>
    private static int Split(Span<Entry> group, Vector3 min, Vector3 max)
    {
        Vector3 size = max - min;
        int axis = size.Y > size.X ? 1 : 0;
        axis = size.Z > size[axis] ? 2 : axis;

        int lower = 0;
        for (int i = 0; i < group.Length; i++)
        {
            // Compares doubled centres, which saves halving both sides: in a box from 0 to 10, a
            // triangle from 2 to 4 gives 6 < 10 and moves to the front.
            if (group[i].Min[axis] + group[i].Max[axis] < min[axis] + max[axis])
            {
                (group[i], group[lower]) = (group[lower], group[i]);
                lower++;
            }
        }

        // If all centres fall on one side, as with stacked copies of one triangle, the group is
        // halved by count. Neither child is ever empty, so the recursion in AddNode ends.
        return lower == 0 || lower == group.Length ? group.Length / 2 : lower;
    }

    private void AddNode(int first, int count)
    {
        Span<Entry> group = entries.AsSpan(first, count);
        (Vector3 min, Vector3 max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Entry entry in group)
        {
            (min, max) = (Vector3.MinNative(min, entry.Min), Vector3.MaxNative(max, entry.Max));
        }

        // The slot is reserved before the children are added, so that the parent precedes them,
        // and filled in last, when nodes.Count is the index just past the subtree. A root with two
        // leaves takes 0, 1 and 2; its AfterDescendants is 3, the first leaf's is 2.
        int index = nodes.Count;
        nodes.Add(default);
        bool isLeaf = count <= TrianglesPerLeaf;
        if (!isLeaf)
        {
            int lower = Split(group, min, max);
            AddNode(first, lower);
            AddNode(first + lower, count - lower);
        }

        var margin = new Vector3(EdgeTolerance);
        nodes[index] = new Node(min - margin, max + margin, first, isLeaf ? count : 0, nodes.Count);
    }

    private LocalHit? IntersectTriangle(in LocalRay ray, int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh.Positions, triangle);
        Vector3 normal = Vector3.Cross(b - a, c - a);
        Vector3 offset = ray.Origin - a;
        Vector3 sweep = Vector3.Cross(offset, ray.Direction);
        // Dividing by the signed dot product lets both sides of the triangle be hit. For a (0, 0,
        // 0), b (1, 0, 0), c (0, 1, 0) and a ray from (0.25, 0.5, -2) along +Z, scale is -1, the
        // shares of b and c are 0.25 and 0.5, and distance is 2.
        float scale = -1f / Vector3.Dot(ray.Direction, normal);

        float shareOfB = Vector3.Dot(c - a, sweep) * scale;
        float shareOfC = -Vector3.Dot(b - a, sweep) * scale;
        float shareOfA = 1f - shareOfB - shareOfC;
        float distance = Vector3.Dot(offset, normal) * scale;

        // Written so that the NaNs of a ray that runs along the triangle count as a miss.
        if (!(shareOfA >= -EdgeTolerance && shareOfB >= -EdgeTolerance && shareOfC >= -EdgeTolerance && distance >= 0f))
        {
            return null;
        }

        (Vector2 uvA, Vector2 uvB, Vector2 uvC) = mesh.Uvs.Length > 0 ? Corners(mesh.Uvs, triangle) : default;
        return new LocalHit(distance, normal, uvA * shareOfA + uvB * shareOfB + uvC * shareOfC);
    }

    private (T A, T B, T C) Corners<T>(T[] values, int triangle) =>
        (
            values[mesh.Indices[3 * triangle]],
            values[mesh.Indices[3 * triangle + 1]],
            values[mesh.Indices[3 * triangle + 2]]
        );

    private readonly record struct Entry(int Triangle, Vector3 Min, Vector3 Max);

    /// <summary>A node's descendants follow it in the list. Only a leaf has entries.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int FirstEntry, int EntryCount, int AfterDescendants);
}
