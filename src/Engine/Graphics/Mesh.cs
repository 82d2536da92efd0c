namespace Palvane.Engine;

/// <summary>
/// Indexed triangles. The front of a triangle (a, b, c) faces along (b - a) x (c - a), so it looks clockwise.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>Room for what the detail adds to a coarse outline.</summary>
    private const float DetailMargin = 0.1f;

    private Bounds? bounds;
    private int? indexCount;
    private Lazy<Mesh>? detail;

    public Vector3[] Positions
    {
        get => detail?.Value.Positions ?? field;
        set;
    } = [];

    public Vector3[] Normals
    {
        get => detail?.Value.Normals ?? field;
        set;
    } = [];

    public Vector2[] Uvs
    {
        get => detail?.Value.Uvs ?? field;
        set;
    } = [];

    /// <summary>White when empty.</summary>
    public Color32[] Colors
    {
        get => detail?.Value.Colors ?? field;
        set;
    } = [];

    /// <summary>Four numbers a vertex whose meaning belongs to the shader, such as baked light.</summary>
    public Vector4[] Custom
    {
        get => detail?.Value.Custom ?? field;
        set;
    } = [];

    public int[] Indices
    {
        get => detail?.Value.Indices ?? field;
        set;
    } = [];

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

    /// <summary>A mesh that is only made when something looks closer than its coarse twin. It cannot be changed.</summary>
    public static Mesh Deferred(Mesh coarse, Func<Mesh> makeDetail) =>
        new()
        {
            Name = coarse.Name,
            Coarse = coarse,
            Bounds = coarse.Bounds with { Size = coarse.Bounds.Size + new Vector3(DetailMargin) },
            detail = new Lazy<Mesh>(makeDetail),
        };

    /// <summary>Call after changing a mesh that may have been drawn or measured.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }
}
