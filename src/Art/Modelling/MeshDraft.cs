/*
 * Gathers corners and triangle indices for one material until ToMesh copies them into a Mesh.
 * Strips and fans append their corners, then index them from the count before, so earlier shapes
 * are undisturbed. Positions and normals must already be placed, as nothing here transforms them.
 */
namespace Palvane.Art;

/// <summary>A mesh that is still being added to. Triangles turn themselves to face along their normals.</summary>
internal sealed class MeshDraft
{
    private const float SmallestArea = 1e-7f;

    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    /// <summary>Joins two rows of equal length with a strip of quads.</summary>
    public void AddStrip(Corner[] first, Corner[] second)
    {
        int start = corners.Count;
        corners.AddRange(first);
        corners.AddRange(second);
        // With rows of 3 from 0, the first quad is (0, 1, 3) and (1, 4, 3).
        for (int i = start; i < start + first.Length - 1; i++)
        {
            AddTriangle(i, i + 1, i + first.Length);
            AddTriangle(i + 1, i + first.Length + 1, i + first.Length);
        }
    }

    public void AddFan(Corner hub, Corner[] rim)
    {
        int start = corners.Count;
        corners.Add(hub);
        corners.AddRange(rim);
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder closes the rim, so callers pass it without repeating its first corner.
            AddTriangle(start, start + 1 + i, start + 1 + (i + 1) % rim.Length);
        }
    }

    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Colors = [.. corners.Select(corner => (Color32)corner.Color)],
            Indices = [.. indices],
        };

    private void AddTriangle(int a, int b, int c)
    {
        Vector3 origin = corners[a].Position;
        Vector3 facing = Vector3.Cross(corners[b].Position - origin, corners[c].Position - origin);
        // The cross product's length is twice the area. Slivers arise where a lathe's ring shrinks
        // to a point.
        if (facing.Length() < SmallestArea)
        {
            return;
        }

        bool isBackwards = Vector3.Dot(facing, corners[a].Normal + corners[b].Normal + corners[c].Normal) < 0f;
        indices.AddRange(a, isBackwards ? c : b, isBackwards ? b : c);
    }

    public sealed record Corner(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
