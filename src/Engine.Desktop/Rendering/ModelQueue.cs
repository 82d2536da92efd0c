using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>Models that share a depth buffer, in drawing order: opaque near to far, then blended far to near.</summary>
internal sealed class ModelQueue(View view)
{
    private readonly List<Model> models = [];

    public ReadOnlySpan<Model> Models => CollectionsMarshal.AsSpan(models);

    public void Clear() => models.Clear();

    /// <summary>Leaves out a renderer that has nothing to show within the clip.</summary>
    public void Add(Renderer renderer, PixelRect clip)
    {
        (Mesh? mesh, Material? material) = (renderer.Mesh, renderer.SharedMaterial);
        if (!mesh.Exists() || !material.Exists() || mesh.IndexCount == 0)
        {
            return;
        }

        Matrix4x4 localToWorld = renderer.LocalToWorld;
        PixelRect area = view.Footprint(mesh.Bounds, localToWorld).Intersection(clip);
        if (!area.IsEmpty)
        {
            float depth = view.DepthOf(Vector3.Transform(mesh.Bounds.Center, localToWorld));
            Insert(new Model(renderer, mesh, material, localToWorld, area, depth));
        }
    }

    private static bool Precedes(in Model a, in Model b)
    {
        if (!a.IsBlended || !b.IsBlended)
        {
            return a.IsBlended == b.IsBlended ? a.Depth < b.Depth : b.IsBlended;
        }

        return a.Material.Order == b.Material.Order ? a.Depth > b.Depth : a.Material.Order < b.Material.Order;
    }

    // Equals keep the order they came in, so they cannot flicker.
    private void Insert(in Model model)
    {
        int place = models.Count;
        while (place > 0 && Precedes(model, Models[place - 1]))
        {
            place--;
        }

        models.Insert(place, model);
    }
}
