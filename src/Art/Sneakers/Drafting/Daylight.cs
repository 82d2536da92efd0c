/*
 * Works out how much sky and key light reaches each vertex by testing it against depth maps of the
 * shoe. The constructor renders one map per light direction, and Bake then only reads them, so one
 * instance can shade many sketches. For each vertex Bake finds a probe point, ExposureAt asks the
 * views whether they see it, and Smooth evens out the result over neighbouring triangles. Exposure
 * holds the sky's share in X and the key light's in Y.
 */
using System.Runtime.InteropServices;

namespace Palvane.Art.Shoemaking;

/// <summary>
/// The shadows that a shoe casts on itself, from the whole sky and from a soft key light, for baking into vertices.
/// Only the near half is baked: its mirror gets the same shadows, and so looks as good when the shoe is turned.
/// </summary>
internal sealed class Daylight
{
    private const int SkyViews = 24;
    private const int KeyViews = 6;
    private const float KeySoftness = 0.2f;
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by it at each step spreads the directions without
    /// lining them up in spokes.
    /// </summary>
    private const float GoldenAngle = 2.39996f;
    private const int MapSize = 96;
    /// <summary>
    /// Half the width a map covers, in the last's units: 136 units over 96 cells is about 1.4 units
    /// a cell. A caster reaching further from the centre would miss the map.
    /// </summary>
    private const float MapRadius = 68f;
    private const float Clearance = 0.7f;
    /// <summary>
    /// Allowed depth error, in the same units. Together with Clearance it keeps a surface from
    /// shadowing itself through the coarse cells; larger values lose contact shadows.
    /// </summary>
    private const float DepthBias = 1f;

    /// <summary>Keeps surfaces that face away from the sky from going black.</summary>
    private const float BouncedLight = 0.3f;

    private static readonly Vector3 Key = Vector3.Normalize(new Vector3(0.25f, 0.8f, 0.55f));
    private static readonly Vector3 ShoeCentre = new(50f, 20f, 0f);

    private readonly View[] sky;
    private readonly View[] key;

    /// <param name="casters">Near halves; their mirrors cast too.</param>
    public Daylight(IReadOnlyList<MeshSketch> casters)
    {
        sky = [.. Enumerable.Range(0, SkyViews).Select(i => new View(SkyDirection(i), casters))];
        key = [.. Enumerable.Range(0, KeyViews).Select(i => new View(KeyDirection(i), casters))];
    }

    /// <param name="soleLip">Vertices buried in the sole are lit as if above it, or their dark would creep up the panel.</param>
    public void Bake(MeshSketch sketch, ProfileCurve? soleLip = null)
    {
        // The span writes straight into the list's storage, so the list must not grow or shrink
        // until Smooth is done.
        Span<SketchVertex> vertices = CollectionsMarshal.AsSpan(sketch.Vertices);
        foreach (ref SketchVertex vertex in vertices)
        {
            var point = new SurfacePoint(vertex.Position, vertex.Normal);
            // Vertices across the middle are measured at their mirror image, which gives both
            // sides of the seam matching values.
            point = point.Position.Z < 0f ? point.Mirrored() : point;
            Vector3 probe = point.Lifted(Clearance);
            probe.Y = soleLip is null ? probe.Y : MathF.Max(probe.Y, soleLip[probe.X] + 1f);
            vertex.Exposure = ExposureAt(probe, point.Normal);
        }

        Smooth(vertices, sketch.Indices);
    }

    private static Vector3 SkyDirection(int index)
    {
        // Equal steps in height cover equal areas of the sky. Here y falls from about 0.98 to
        // 0.04, so no view comes from below, and none is straight up, where the UnitY used to
        // orient the view would fail.
        float y = 1f - 0.98f * (index + 0.5f) / SkyViews;
        float radius = MathF.Sqrt(1f - y * y);
        (float sin, float cos) = MathF.SinCos(GoldenAngle * index);
        return new Vector3(radius * cos, y, radius * sin);
    }

    private static Vector3 KeyDirection(int index)
    {
        // A sideways step of 0.2 at right angles to the key, turned in steps of 60 degrees, gives
        // a ring of directions about 11 degrees off it. Their average makes the shadow's edge
        // soft.
        Vector3 aside = Vector3.Cross(Key, Vector3.UnitX).Normalized() * KeySoftness;
        return (Key + Quaternion.CreateFromAxisAngle(Key, MathF.Tau * index / KeyViews).Rotate(aside)).Normalized();
    }

    /// <summary>Each vertex takes the mean of its triangles' means.</summary>
    private static void Smooth(Span<SketchVertex> vertices, List<int> indices)
    {
        // X and Y add up exposures and Z counts them. The sums are finished before anything is
        // written back, so smoothed values never feed into others.
        var sums = new Vector3[vertices.Length];
        for (int i = 0; i < indices.Count; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            var counted = new Vector3(vertices[a].Exposure + vertices[b].Exposure + vertices[c].Exposure, 3f);
            sums[a] += counted;
            sums[b] += counted;
            sums[c] += counted;
        }

        for (int i = 0; i < vertices.Length; i++)
        {
            // The floor of 1 avoids dividing by zero for a vertex that no triangle uses; its
            // exposure becomes zero.
            vertices[i].Exposure = sums[i].XY / MathF.Max(sums[i].Z, 1f);
        }
    }

    /// <summary>
    /// Sky views count by how squarely the surface faces them, and those behind it are skipped.
    /// Starting both sums at BouncedLight keeps the divisor above zero: with facings of 6 in total
    /// and all blocked, the result is 0.3 / 6.3, about 0.05. The key share ignores the normal and
    /// moves in sixths.
    /// </summary>
    private Vector2 ExposureAt(Vector3 probe, Vector3 normal)
    {
        (float open, float whole, float lit) = (BouncedLight, BouncedLight, 0f);
        foreach (View view in sky)
        {
            float facing = Vector3.Dot(normal, view.Direction);
            if (facing > 0f)
            {
                whole += facing;
                open += view.Sees(probe) ? facing : 0f;
            }
        }

        foreach (View view in key)
        {
            lit += view.Sees(probe) ? 1f : 0f;
        }

        return new Vector2(open / whole, lit / KeyViews);
    }

    /// <summary>The shoe as seen from one direction.</summary>
    private sealed class View
    {
        private readonly DepthMap map = new(MapSize, MapSize);
        private readonly Matrix4x4 toMap;

        public View(Vector3 direction, IReadOnlyList<MeshSketch> casters)
        {
            const float Scale = MapSize / (2f * MapRadius);
            Direction = direction;
            // Looks along the light's path, so depth grows away from the light. Scaling leaves
            // depth alone, which keeps DepthBias in the last's units, and the final shift puts the
            // shoe's centre in the middle of the map.
            toMap =
                Matrix4x4.CreateLookToLeftHanded(ShoeCentre, -direction, Vector3.UnitY)
                * Matrix4x4.CreateScale(Scale, Scale, 1f)
                * Matrix4x4.CreateTranslation(MapSize / 2f, MapSize / 2f, 0f);
            foreach (MeshSketch caster in casters)
            {
                Draw(caster, toMap);
                // Flipping z before the view transform draws the far half from the same sketch.
                Draw(caster, Matrix4x4.CreateScale(1f, 1f, -1f) * toMap);
            }
        }

        public Vector3 Direction { get; }

        public bool Sees(Vector3 point)
        {
            Vector3 seen = Vector3.Transform(point, toMap);
            // Points beyond the map are tested against its border cells instead of reading outside
            // the array.
            int x = Maths.Clamp((int)seen.X, 0, MapSize - 1);
            int y = Maths.Clamp((int)seen.Y, 0, MapSize - 1);
            return seen.Z - DepthBias <= map.Depths[y * MapSize + x];
        }

        private void Draw(MeshSketch caster, Matrix4x4 transform)
        {
            // Transforms each vertex once, as triangles share them.
            Vector3[] corners = [.. caster.Vertices.Select(vertex => Vector3.Transform(vertex.Position, transform))];
            List<int> indices = caster.Indices;
            for (int i = 0; i < indices.Count; i += 3)
            {
                map.Draw(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            }
        }
    }
}
