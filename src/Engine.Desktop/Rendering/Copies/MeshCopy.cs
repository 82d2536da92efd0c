/*
 * Keeps a mesh on the device as a vertex array, an index buffer and a vertex buffer for each
 * attribute that has had values. Draw sends all the arrays again when the mesh's version differs
 * from the one last uploaded, so an edit that leaves Version alone is not seen. Attributes with
 * empty arrays are read as constants, which are set again before every draw.
 */
namespace Palvane.Engine.Desktop;

internal sealed class MeshCopy(GL gl, Mesh original) : DeviceCopy(original)
{
    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly Dictionary<uint, uint> bufferAtLocation = [];
    private readonly List<VertexAttribute> absent = [];
    /// <summary>
    /// Null until the first upload, so that any version, even 0, counts as new.
    /// </summary>
    private int? uploadedVersion;

    public unsafe void Draw(Mesh mesh)
    {
        // Bound before Upload, because the vertex array records the index buffer and attribute
        // settings made while it is bound.
        gl.BindVertexArray(vertexArray);
        if (uploadedVersion != mesh.Version)
        {
            Upload(mesh);
        }

        // These values are not part of the vertex array's state.
        foreach (VertexAttribute attribute in absent)
        {
            attribute.UseDefault(gl);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    protected override void Delete()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(indexBuffer);
        foreach (uint buffer in bufferAtLocation.Values)
        {
            gl.DeleteBuffer(buffer);
        }
    }

    private void Upload(Mesh mesh)
    {
        // A second upload shows that the mesh changes, so from then on the buffers are hinted as
        // short-lived.
        BufferUsageARB usage = uploadedVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        absent.Clear();
        Upload(VertexAttribute.Position, mesh.Positions, usage);
        Upload(VertexAttribute.Normal, mesh.Normals, usage);
        Upload(VertexAttribute.Uv, mesh.Uvs, usage);
        Upload(VertexAttribute.Color, mesh.Colors, usage);
        Upload(VertexAttribute.Custom, mesh.Custom, usage);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        uploadedVersion = mesh.Version;
    }

    private void Upload<T>(VertexAttribute attribute, T[] values, BufferUsageARB usage)
        where T : unmanaged
    {
        if (values.Length == 0)
        {
            // An earlier upload may have enabled this attribute. Its buffer stays in the
            // dictionary, to be filled again if values return.
            gl.DisableVertexAttribArray(attribute.Location);
            absent.Add(attribute);
            return;
        }

        if (!bufferAtLocation.TryGetValue(attribute.Location, out uint buffer))
        {
            bufferAtLocation[attribute.Location] = buffer = gl.GenBuffer();
        }

        // Enable points the attribute at whichever buffer is bound here, so the binding must come
        // first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, usage);
        attribute.Enable(gl);
    }
}
