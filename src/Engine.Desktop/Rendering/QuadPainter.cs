/*
 * Draws textured, alpha-blended quads from one shared vertex buffer. Upload must come first: it
 * replaces the vertices and grows the index buffer when needed. Draw then issues one run of quads
 * at a time, cut to a region. Both rely on the vertex array set up in the constructor, which
 * remembers the attribute layout and the index buffer.
 */
namespace Palvane.Engine.Desktop;

/// <summary>Draws a <see cref="DrawList"/>'s quads into the bound framebuffer.</summary>
internal sealed unsafe class QuadPainter
{
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly DeviceCopies copies;
    private readonly Material material = new("Quad") { Blend = BlendMode.Alpha };
    private readonly ShaderProperties overrides = new();
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private int indexedQuads;

    public QuadPainter(GL gl, ShaderLibrary shaders, DeviceCopies copies)
    {
        (this.gl, this.shaders, this.copies) = (gl, shaders, copies);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        // The bound vertex array stores this binding, so the index buffer's name need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);

        int stride = sizeof(DrawList.Vertex);
        VertexAttribute.Position.Enable(gl, stride);
        VertexAttribute.Uv.Enable(gl, stride, offset: sizeof(Vector3));
        VertexAttribute.Color.Enable(gl, stride, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    public void Upload(ReadOnlySpan<DrawList.Vertex> vertices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);

        int quads = vertices.Length / DrawList.VerticesPerQuad;
        if (quads > indexedQuads)
        {
            // Room for twice the need spares frequent rebuilding: 10 quads make indices for 20,
            // and the next rebuild comes at 21.
            UploadIndices(2 * quads);
        }
    }

    public void Draw(in QuadRun run, View view, PixelRect region)
    {
        PixelRect clip = run.Area.Intersection(region);
        if (clip.IsEmpty)
        {
            return;
        }

        overrides.SetTexture(Material.MainTextureProperty, run.Texture);
        var inputs = new ShaderInputs(overrides, material, view);
        shaders.ProgramFor(inputs).Use(inputs, Matrix4x4.Identity, copies);
        gl.Blend(BlendMode.Alpha);
        gl.ClipTo(clip);
        gl.BindVertexArray(vertexArray);
        // The last argument is a byte offset into the index buffer, not an address: FirstQuad 3
        // gives 3 * 6 * 4 = 72.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(run.QuadCount * CornerOrder.Length),
            DrawElementsType.UnsignedInt,
            (void*)(run.FirstQuad * CornerOrder.Length * sizeof(int))
        );
    }

    private void UploadIndices(int quads)
    {
        var indices = new int[quads * CornerOrder.Length];
        for (int index = 0; index < indices.Length; index++)
        {
            (int quad, int corner) = Math.DivRem(index, CornerOrder.Length);
            // Index 8 is quad 1, corner slot 2, and so names vertex VerticesPerQuad + 2.
            indices[index] = quad * DrawList.VerticesPerQuad + CornerOrder[corner];
        }

        // Fills the index buffer of the bound vertex array, so the caller must bind that first, as
        // Upload does.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
