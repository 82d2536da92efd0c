namespace Palvane.Art.Shoemaking;

/// <summary>Turns sketches into meshes: bends them like a foot, stands them on the sole and scales them for the game.</summary>
internal sealed class Stance(LastShape last, SoleDepth depth)
{
    public const float GameUnitsPerLastUnit = 0.03f;

    private readonly Matrix4x4 standing =
        Matrix4x4.CreateTranslation(-50f, depth.At(50f), 0f)
        * Matrix4x4.CreateRotationZ(-MathF.Atan((depth.Heel - depth.Fore) / 100f))
        * Matrix4x4.CreateScale(GameUnitsPerLastUnit, GameUnitsPerLastUnit, -GameUnitsPerLastUnit);

    public SurfacePoint Pose(SurfacePoint point)
    {
        (Vector3 position, Vector3 normal) = point;
        float x = position.X;
        position += new Vector3(0f, last.Spring[x], last.Swing[x]);
        normal.X -= last.Spring.SlopeAt(x) * normal.Y + last.Swing.SlopeAt(x) * normal.Z;
        return new SurfacePoint(
            Vector3.Transform(position, standing),
            Vector3.TransformNormal(normal, standing).Normalized()
        );
    }

    /// <summary>A mesh of the sketches, followed by their mirror image.</summary>
    public Mesh BothHalves(string name, params MeshSketch[] sketches) =>
        Build(name, [.. sketches.Select(sketch => (sketch, false)), .. sketches.Select(sketch => (sketch, true))]);

    public Mesh AsSketched(string name, MeshSketch sketch) => Build(name, [(sketch, false)]);

    private Mesh Build(string name, (MeshSketch Sketch, bool IsMirrored)[] pieces)
    {
        int vertexCount = pieces.Sum(piece => piece.Sketch.Vertices.Count);
        var mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Uvs = new Vector2[vertexCount],
            Colors = new Color32[vertexCount],
            Custom = new Vector4[vertexCount],
            Indices = new int[pieces.Sum(piece => piece.Sketch.Indices.Count)],
        };

        (int nextVertex, int nextIndex) = (0, 0);
        foreach ((MeshSketch sketch, bool isMirrored) in pieces)
        {
            // The game's z runs the other way, so it is the unmirrored half that is turned inside out.
            for (int i = 0; i < sketch.Indices.Count; i++)
            {
                mesh.Indices[nextIndex++] = nextVertex + sketch.Indices[isMirrored ? i : i + 2 - 2 * (i % 3)];
            }

            foreach (SketchVertex vertex in sketch.Vertices)
            {
                Write(mesh, nextVertex++, vertex, isMirrored);
            }
        }

        return mesh;
    }

    /// <summary>Packs a vertex as the sneaker shader reads it.</summary>
    private void Write(Mesh mesh, int index, SketchVertex vertex, bool isMirrored)
    {
        var point = new SurfacePoint(vertex.Position, vertex.Normal);
        (mesh.Positions[index], mesh.Normals[index]) = Pose(isMirrored ? point.Mirrored() : point);
        mesh.Uvs[index] = vertex.Uv;
        mesh.Colors[index] = vertex.Fabric.Tint with { A = (byte)(vertex.Shade * byte.MaxValue) };
        mesh.Custom[index] = new Vector4(vertex.Exposure, vertex.Fabric.Sheen, (float)vertex.Fabric.Look);
    }
}
