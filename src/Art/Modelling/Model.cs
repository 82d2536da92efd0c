namespace Palvane.Art;

/// <summary>Finished art: one merged mesh for each material.</summary>
public sealed record Model(IReadOnlyList<Model.Part> Parts)
{
    public static Model Build(Action<Modeller> build)
    {
        var modeller = new Modeller();
        build(modeller);
        return modeller.Finish();
    }

    /// <summary>A new object with a renderer for each part beneath it.</summary>
    public SceneObject Place(string name, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        foreach (Part part in Parts)
        {
            MeshRenderer.Create(part.Material.Name, part.Mesh, part.Material, root.Transform);
        }

        return root;
    }

    public sealed record Part(Mesh Mesh, Material Material);
}
