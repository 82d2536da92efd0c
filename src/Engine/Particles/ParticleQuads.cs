/*
 * Turns a system's particles into one mesh of world-space quads, with four vertices and six
 * indices each. MeshOf builds on the first request in a frame and hands out the same mesh for the
 * rest of it, so particles changed after that request show only in a later frame. Build makes room
 * and then writes positions and colours; UVs and indices depend only on the quad's number and are
 * written only when the buffers grow. The mesh is owned here until Release destroys it.
 */
namespace Palvane.Engine;

/// <summary>The world-space mesh of a particle system, made at most once a frame and only when it is drawn.</summary>
internal sealed class ParticleQuads
{
    private const int LeastCapacity = 16;

    private static readonly Vector2[] CornerUvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Mesh mesh = new();
    private long builtInFrame = -1;

    public Mesh MeshOf(ParticleSystem system)
    {
        if (builtInFrame != Time.FrameCount)
        {
            builtInFrame = Time.FrameCount;
            Build(system);
        }

        return mesh;
    }

    public void Release() => mesh.DestroyNow();

    /// <summary>That of the canvas the system is under, or else of the topmost camera that sees it.</summary>
    private static Quaternion ViewRotation(ParticleSystem system)
    {
        if (system.GetComponentInParent<ICameraOverlay>() is Component canvas)
        {
            return canvas.Transform.Rotation;
        }

        Camera? viewer = null;
        foreach (Camera camera in Camera.Running)
        {
            bool showsIt = camera.Target is null && camera.VisibleLayers.Contains(system.SceneObject.Layer);
            // Cameras that draw into a target are passed over. The strict comparison keeps the
            // first found of two cameras with equal order.
            if (showsIt && (viewer is null || camera.Order > viewer.Order))
            {
                viewer = camera;
            }
        }

        return viewer?.Transform.Rotation ?? Quaternion.Identity;
    }

    private void Build(ParticleSystem system)
    {
        ReadOnlySpan<Particle> particles = system.Particles;
        MakeRoom(particles.Length);

        // Height per unit of width, so a texture 64 wide and 32 high gives 0.5. The cast keeps the
        // division from being a whole-number one.
        float aspect = system.Texture is { } texture ? (float)texture.Height / texture.Width : 1f;
        Matrix4x4 toWorld = system.IsWorldSpace ? Matrix4x4.Identity : system.Transform.LocalToWorld;
        // Only the object's scale and the viewer's rotation shape a quad. The object's own
        // rotation moves particles kept in its space but does not tilt their pictures.
        Matrix4x4 facing =
            Matrix4x4.CreateScale(system.WorldUnit) * Matrix4x4.CreateFromQuaternion(ViewRotation(system));
        for (int i = 0; i < particles.Length; i++)
        {
            Particle particle = particles[i];
            float life = particle.Age / particle.Lifetime;
            float width = particle.Size * (system.SizeOverLife?.Evaluate(life) ?? 1f);
            // The cosine fakes the flip by squashing the height: at 180 degrees a second it is
            // zero after half a second and fully mirrored after one. Mirroring reverses the
            // winding, which the two-sided materials allow for.
            float height = width * aspect * MathF.Cos(particle.Tumble * particle.Age * Maths.DegreesToRadians);
            float angle = (particle.Angle + particle.Spin * particle.Age) * Maths.DegreesToRadians;

            // The order matters: stretching first, then turning in the picture's own plane, then
            // facing the viewer keeps the quad a rectangle at any angle.
            Matrix4x4 placement = Matrix4x4.CreateScale(width, height, 1f) * Matrix4x4.CreateRotationZ(angle) * facing;
            placement.Translation = Vector3.Transform(particle.Position, toWorld);
            Color color = particle.Color * Color.Lerp(Color.White, system.EndTint, life);
            SetQuad(i, placement, color with { A = color.A * (system.AlphaOverLife?.Evaluate(life) ?? 1f) });
        }

        // The buffers may hold more quads than are alive, so this cuts off the leftovers: 10
        // particles draw 60 indices. The bounds below take in only the live vertices for the same
        // reason.
        mesh.IndexCount = particles.Length * QuadIndices.Length;
        mesh.MarkChanged();
        mesh.Bounds = Bounds.Around(mesh.Positions.AsSpan(0, particles.Length * CornerUvs.Length));
    }

    private void SetQuad(int quad, in Matrix4x4 placement, Color32 color)
    {
        for (int corner = 0; corner < CornerUvs.Length; corner++)
        {
            int vertex = quad * CornerUvs.Length + corner;
            mesh.Positions[vertex] = Vector3.Transform(
                new Vector3(CornerUvs[corner] - new Vector2(0.5f), 0f),
                placement
            );
            mesh.Colors[vertex] = color;
        }
    }

    private void MakeRoom(int quadCount)
    {
        if (mesh.Positions.Length >= quadCount * CornerUvs.Length)
        {
            return;
        }

        // Grows to twice the need so that a swelling effect seldom reallocates: 5 quads get room
        // for 16, and 10 get room for 20. The old positions and colours can be dropped because
        // Build rewrites each live vertex afterwards.
        IEnumerable<int> quads = Enumerable.Range(0, Math.Max(LeastCapacity, 2 * quadCount));
        mesh.Uvs = [.. quads.SelectMany(static _ => CornerUvs)];
        mesh.Indices =
        [
            .. quads.SelectMany(static quad => QuadIndices.Select(corner => quad * CornerUvs.Length + corner)),
        ];
        mesh.Positions = new Vector3[mesh.Uvs.Length];
        mesh.Colors = new Color32[mesh.Uvs.Length];
    }
}
