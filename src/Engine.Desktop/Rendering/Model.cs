namespace Palvane.Engine.Desktop;

/// <summary>A renderer as it stands in one view.</summary>
/// <param name="Area">The pixels it may draw to.</param>
internal readonly record struct Model(
    Mesh Mesh,
    ShaderInputs Inputs,
    Matrix4x4 LocalToWorld,
    PixelRect Area,
    float Depth
)
{
    public Material Material => Inputs.Material;

    /// <returns>Null when the renderer has nothing to show within the clip.</returns>
    public static Model? Of(Renderer renderer, View view, PixelRect clip)
    {
        (Mesh? mesh, Material? material) = (renderer.Mesh, renderer.SharedMaterial);
        if (!mesh.Exists() || !material.Exists() || mesh.IndexCount == 0)
        {
            return null;
        }

        Matrix4x4 localToWorld = renderer.LocalToWorld;
        PixelRect area = view.Footprint(mesh.Bounds, localToWorld).Intersection(clip);
        float depth = view.DepthOf(Vector3.Transform(mesh.Bounds.Center, localToWorld));
        var inputs = new ShaderInputs(renderer.Overrides, material, view);
        return area.IsEmpty ? null : new Model(mesh, inputs, localToWorld, area, depth);
    }

    /// <summary>Opaque models go first, near to far; then blended ones by their order, far to near.</summary>
    public bool IsDrawnBefore(in Model other)
    {
        if (Inputs.IsBlended != other.Inputs.IsBlended)
        {
            return other.Inputs.IsBlended;
        }

        if (!Inputs.IsBlended)
        {
            return Depth < other.Depth;
        }

        return Material.Order == other.Material.Order ? Depth > other.Depth : Material.Order < other.Material.Order;
    }
}
