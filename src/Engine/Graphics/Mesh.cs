namespace Palvane.Engine;

/// <summary>
/// Indexed triangles. The front of a triangle (a, b, c) faces along (b - a) x (c - a), so it looks clockwise.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private int? indexCount;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>White when empty.</summary>
    public Color32[] Colors { get; set; } = [];

    /// <summary>Four numbers a vertex whose meaning belongs to the shader, such as baked light.</summary>
    public Vector4[] Custom { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>How many of <see cref="Indices"/> are drawn; all of them unless set.</summary>
    public int IndexCount
    {
        get => indexCount ?? Indices.Length;
        set => indexCount = value;
    }

    public int TriangleCount => IndexCount / 3;

    /// <summary>A cheaper twin with the same texture layout, drawn on <see cref="Layers.Coarse"/> layers.</summary>
    public Mesh? Coarse { get; set; }

    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Positions);
        set => bounds = value;
    }

    public int Version { get; private set; }

    /// <summary>Call after changing a mesh that may have been drawn or measured.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }
}
