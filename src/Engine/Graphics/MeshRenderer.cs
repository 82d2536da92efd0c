namespace Palvane.Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> beside it.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public override Mesh? Mesh
    {
        get
        {
            if (!filter.Exists())
            {
                filter = GetComponent<MeshFilter>();
            }

            Mesh? mesh = filter?.SharedMesh;
            return Layers.Coarse.Contains(SceneObject.Layer) ? mesh?.Coarse ?? mesh : mesh;
        }
    }

    /// <summary>A new object that shows the mesh.</summary>
    public static MeshRenderer Create(string name, Mesh? mesh, Material? material, Transform? parent = null)
    {
        var model = new SceneObject(name, parent);
        model.Add(new MeshFilter { SharedMesh = mesh });
        return model.Add(new MeshRenderer { SharedMaterial = material });
    }
}
