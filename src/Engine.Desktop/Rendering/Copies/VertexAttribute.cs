/*
 * Describes each vertex input by its location and format, with the constant that stands in when a
 * mesh has no values for it. MeshCopy calls Enable after filling an attribute's buffer, and
 * UseDefault before drawing without one.
 */
namespace Palvane.Engine.Desktop;

/// <summary>One of the inputs that <c>Common.vert.glsl</c> declares.</summary>
internal sealed record VertexAttribute(uint Location, int Components, VertexAttribPointerType Type, Vector4 WhenAbsent)
{
    public static readonly VertexAttribute Position = new(0, 3, VertexAttribPointerType.Float, Vector4.Zero);
    public static readonly VertexAttribute Normal = new(1, 3, VertexAttribPointerType.Float, -Vector4.UnitZ);
    public static readonly VertexAttribute Uv = new(2, 2, VertexAttribPointerType.Float, Vector4.Zero);
    public static readonly VertexAttribute Color = new(3, 4, VertexAttribPointerType.UnsignedByte, Vector4.One);
    public static readonly VertexAttribute Custom = new(4, 4, VertexAttribPointerType.Float, Vector4.Zero);

    /// <summary>Reads the attribute from the bound buffer.</summary>
    public unsafe void Enable(GL gl, int stride = 0, int offset = 0)
    {
        gl.EnableVertexAttribArray(Location);
        // A stride of 0 means tightly packed values. Normalizing affects only integer types: a
        // colour byte of 255 reads as 1, while floats pass unchanged.
        gl.VertexAttribPointer(Location, Components, Type, normalized: true, (uint)stride, (void*)offset);
    }

    public void UseDefault(GL gl) => gl.VertexAttrib4(Location, WhenAbsent.X, WhenAbsent.Y, WhenAbsent.Z, WhenAbsent.W);
}
