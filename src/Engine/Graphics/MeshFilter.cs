namespace Palvane.Engine;

/// <summary>Names the mesh of its object.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? SharedMesh { get; set; }
}
