using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>The meshes of one section of a shoe, all in the shoe's space: toe towards +x, painted side towards -z.</summary>
public sealed class SneakerSection
{
    public const string InsideSuffix = "_Inside";
    public const string PaintMeshSuffix = " (Fixed Seams)";

    private readonly Lazy<Mesh> hull;

    internal SneakerSection(SectionKind kind, Mesh mesh, Mesh paintMesh, Mesh? inside)
    {
        Kind = kind;
        Mesh = mesh;
        PaintMesh = paintMesh;
        Inside = inside;
        hull = new Lazy<Mesh>(() => ConvexHull.Around(paintMesh, $"{mesh.Name}_Hull"));
    }

    public SectionKind Kind { get; }

    /// <summary>What is drawn.</summary>
    public Mesh Mesh { get; }

    /// <summary>
    /// Only the surfaces that own texels. The first half of its vertices and indices is the near side;
    /// the second half mirrors it and shares its texels.
    /// </summary>
    public Mesh PaintMesh { get; }

    /// <summary>The lining, which takes no paint.</summary>
    public Mesh? Inside { get; }

    public Mesh Hull => hull.Value;
}
