/*
 * Wraps a mesh in a simplified convex shell by growing it one corner at a time. Around picks the
 * outermost points in a fixed set of directions, StartWithWideTetrahedron reorders them, and
 * Include adds each remaining corner to the face list. Faces are index triples into the same
 * corner array, so the reordering must be finished before any face is made.
 */
namespace Palvane.Art.Shoemaking;

/// <summary>A convex shell of a few dozen corners round a mesh, for colliders.</summary>
internal static class ConvexHull
{
    private const float Flat = 1e-5f;

    public static Mesh Around(Mesh mesh, string name)
    {
        // Twenty-six directions give at most 26 corners, fewer where one point wins several. At
        // least four distinct ones are needed, as the next step fills places 1 to 3.
        Vector3[] corners = [.. Directions().Select(toward => Outermost(mesh.Positions, toward)).Distinct()];
        StartWithWideTetrahedron(corners);

        // A triangle with two faces is the smallest closed shell; each further corner pulls it outward.
        List<(int A, int B, int C)> faces = [(0, 1, 2), (0, 2, 1)];
        for (int corner = 3; corner < corners.Length; corner++)
        {
            Include(corners, corner, faces);
        }

        return new Mesh
        {
            Name = name,
            Positions = corners,
            Indices = [.. faces.SelectMany(face => new[] { face.A, face.B, face.C })],
        };
    }

    /// <summary>Towards the faces, edges and corners of a cube.</summary>
    private static IEnumerable<Vector3> Directions()
    {
        int[] steps = [-1, 1, 0];
        return from x in steps from y in steps from z in steps where (x, y, z) != (0, 0, 0) select new Vector3(x, y, z);
    }

    private static Vector3 Outermost(Vector3[] points, Vector3 toward) =>
        points.MaxBy(point => Vector3.Dot(point, toward));

    /// <summary>Mirrored corners come in flat fours, which would enclose nothing.</summary>
    private static void StartWithWideTetrahedron(Vector3[] corners)
    {
        void PutFurthestAt(int place, Func<Vector3, float> distanceOf)
        {
            // Swapping keeps each corner in the array once. Corners already placed measure zero
            // from the point, line or plane in question, so they stay put while any other measures
            // more.
            int furthest = Array.IndexOf(corners, corners.MaxBy(corner => distanceOf(corner - corners[0])));
            (corners[place], corners[furthest]) = (corners[furthest], corners[place]);
        }

        PutFurthestAt(1, offset => offset.Length());
        Vector3 edge = corners[1] - corners[0];
        PutFurthestAt(2, offset => Vector3.Cross(edge, offset).Length());
        Vector3 normal = Vector3.Cross(edge, corners[2] - corners[0]);
        // Either side of the plane will do, hence the absolute value.
        PutFurthestAt(3, offset => MathF.Abs(Vector3.Dot(normal, offset)));
    }

    private static void Include(Vector3[] corners, int corner, List<(int A, int B, int C)> faces)
    {
        bool FacesCorner((int A, int B, int C) face)
        {
            Vector3 normal = Vector3.Cross(corners[face.B] - corners[face.A], corners[face.C] - corners[face.A]);
            // The normal has unit length, so Flat is a true distance: a corner level with a face
            // does not count as outside it, which avoids sliver faces.
            return Vector3.Dot(normal.Normalized(), corners[corner] - corners[face.A]) > Flat;
        }

        // Collected into a list now, because the faces it reads are removed next.
        List<(int From, int To)> edges =
        [
            .. faces
                .Where(FacesCorner)
                .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }),
        ];
        faces.RemoveAll(FacesCorner);
        // An edge whose reverse is also listed lies between two removed faces; the others form the
        // rim of the hole. Joining the rim to the corner in the same direction keeps the winding
        // outward. For example, corner 3 in front of (0, 1, 2) replaces it with (0, 1, 3), (1, 2,
        // 3) and (2, 0, 3).
        faces.AddRange(
            edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => (edge.From, edge.To, corner))
        );
    }
}
