/*
 * Turns meshes into an array of colours in two passes. The constructor projects the subjects'
 * triangles without perspective and leaves, for each sample of the depth map, the index of the
 * face seen there. Develop then goes back over the samples, shades the face each one names, and
 * fills the gaps with clear colour or the floor's shadow. The passes share nearestFaces, whose
 * values are positions in the faces list, and toPicture, which Develop inverts to find the floor.
 */
using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>Draws sneaker meshes on the processor, from afar and filling the frame, over a clear background.</summary>
internal sealed class Photograph
{
    private const int Samples = 2;
    private const float FilledShare = 0.9f;

    /// <summary>The share of the picture, from each border, over which the floor's shadow fades out.</summary>
    private const float ShadowFade = 0.07f;

    private readonly DepthMap depths;
    private readonly int[] nearestFaces;
    private readonly List<Face> faces = [];
    private readonly Matrix4x4 toView;
    private readonly Matrix4x4 toPicture;

    /// <param name="angles">How far the camera stands round towards the toe, and above the shoe, in degrees.</param>
    public Photograph(int width, int height, Vector2 angles, IReadOnlyList<(Mesh Mesh, Coat Coat)> subjects)
    {
        depths = new DepthMap(width * Samples, height * Samples);
        // Zero is the index of a real face, so samples that no triangle covers need the Nothing
        // marker.
        nearestFaces = [.. Enumerable.Repeat(DepthMap.Nothing, depths.Depths.Length)];
        toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(angles.Y, -angles.X, 0f)));
        // Framing reads both depths and toView, so those two must be set before this line.
        toPicture = toView * Framing(subjects.Select(subject => subject.Mesh));
        foreach ((Mesh mesh, Coat coat) in subjects)
        {
            Draw(mesh, coat);
        }
    }

    public Color32[] Develop(bool showsFloorShadow)
    {
        // The inverse leads from a sample back into the shoe's space. Its third row is where the
        // picture's depth axis points there, which serves as the direction of gaze for every
        // sample, as there is no perspective.
        Matrix4x4.Invert(toPicture, out Matrix4x4 toShoe);
        var size = new Vector2(depths.Width, depths.Height);
        Color ColourAt(Vector2 at)
        {
            // Expects both shares to be below 1, since a share of exactly 1 would index past the
            // end of a row or of the map.
            Vector2 pixel = at * size;
            int face = nearestFaces[(int)pixel.Y * depths.Width + (int)pixel.X];
            if (face != DepthMap.Nothing)
            {
                return Shade(faces[face], pixel);
            }

            return showsFloorShadow
                ? FloorShadow(at, Vector3.Transform(new Vector3(pixel, 0f), toShoe), toShoe.Z.AsVector3())
                : Color.Clear;
        }

        return Texels.Fill(depths.Width / Samples, depths.Height / Samples, Samples, ColourAt);
    }

    private static Color FloorShadow(Vector2 at, Vector3 eye, Vector3 gaze)
    {
        // Slides along the gaze to height 0. With eye.Y = 6 and gaze.Y = -0.5 the ratio is -12,
        // and 6 + 12 * -0.5 = 0. The view must be tilted, as a level gaze never meets the floor.
        Vector3 floor = eye - gaze * (eye.Y / gaze.Y);
        Vector2 fromBorder = Vector2.Min(at, Vector2.One - at);
        Color shadow = ContactShadow.ColourAt(new Vector2(floor.X, floor.Z));
        return shadow with { A = shadow.A * Maths.SmoothStep(0f, ShadowFade, MathF.Min(fromBorder.X, fromBorder.Y)) };
    }

    private Matrix4x4 Framing(IEnumerable<Mesh> meshes)
    {
        Bounds seen = Bounds.Around([
            .. meshes.SelectMany(mesh => mesh.Positions).Select(point => Vector3.Transform(point, toView)),
        ]);
        // The tighter direction decides. Bounds of 4 by 2 on a map of 1024 by 768 allow 256 or 384
        // samples a unit, so the scale is 0.9 * 256 = 230.4.
        float scale = FilledShare * MathF.Min(depths.Width / seen.Size.X, depths.Height / seen.Size.Y);
        return Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(depths.Width / 2f, depths.Height / 2f, 0f);
    }

    private void Draw(Mesh mesh, Coat coat)
    {
        Vector3[] corners = [.. mesh.Positions.Select(point => Vector3.Transform(point, toPicture))];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // Keeps one winding only, which drops faces turned away as well as those with no area
            // in the picture.
            if (Vector2.Cross(corners[b].XY - corners[a].XY, corners[c].XY - corners[a].XY) < 0f)
            {
                // The count before the Add is the index the new face is about to get, so the two
                // lines must stay in this order.
                depths.Draw(corners[a], corners[b], corners[c], nearestFaces, faces.Count);
                faces.Add(new Face(mesh, coat, corners, a, b, c));
            }
        }
    }

    private Color Shade(Face face, Vector2 pixel)
    {
        (Mesh mesh, Coat coat, Vector3[] corners, int a, int b, int c) = face;
        Vector3 weights = DepthMap.Weights(corners[a].XY, corners[b].XY, corners[c].XY, pixel);
        Color paint = coat.PaintAt(mesh.Uvs[a] * weights.X + mesh.Uvs[b] * weights.Y + mesh.Uvs[c] * weights.Z);
        if (coat.IsFlat)
        {
            return paint;
        }

        Vector3 normal = mesh.Normals[a] * weights.X + mesh.Normals[b] * weights.Y + mesh.Normals[c] * weights.Z;
        // Uses toView rather than toPicture, because a pure rotation keeps normals true. Blending
        // shortens them, hence the normalizing.
        normal = Vector3.TransformNormal(normal, toView).Normalized();
        Vector4 surface = mesh.Custom[a] * weights.X + mesh.Custom[b] * weights.Y + mesh.Custom[c] * weights.Z;
        // The colouring is a category compared for equality below, so it is copied from one
        // corner: blending could round it off its exact value.
        surface.W = mesh.Custom[a].W;
        float shade =
            Vector3.Dot(new Vector3(mesh.Colors[a].A, mesh.Colors[b].A, mesh.Colors[c].A), weights) / byte.MaxValue;
        bool takesPaint = surface.W != (float)Fabric.Colouring.Own;
        return SneakerShading.Shade(
            takesPaint ? paint : mesh.Colors[a],
            takesPaint ? coat.Finish : Color.Black,
            normal with
            {
                Z = -normal.Z,
            },
            surface,
            shade
        );
    }

    /// <param name="Corners">The mesh's positions in the picture.</param>
    private readonly record struct Face(Mesh Mesh, Coat Coat, Vector3[] Corners, int A, int B, int C);
}
