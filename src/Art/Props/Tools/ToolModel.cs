namespace Palvane.Art;

/// <summary>The pieces of a tool. Its origin is the spot that it paints, and it is held between there and the camera.</summary>
/// <param name="Tip">Shows the paint through its material's colour or main texture.</param>
/// <param name="Effect">The root of its particle systems.</param>
public sealed record ToolModel(SceneObject Root, MeshRenderer Body, MeshRenderer Tip, ParticleSystem Effect)
{
    private const string BodyName = "Body";
    private const string TipName = "Tip";

    /// <summary>The pieces of a template from <see cref="ToolArt.Models"/>, or of a copy of one.</summary>
    public static ToolModel Of(SceneObject root)
    {
        List<MeshRenderer> renderers = root.GetComponentsInChildren<MeshRenderer>();
        return new ToolModel(
            root,
            renderers.Single(renderer => renderer.SceneObject.Name == BodyName),
            renderers.Single(renderer => renderer.SceneObject.Name == TipName),
            root.GetComponentsInChildren<ParticleSystem>()[0]
        );
    }

    internal static SceneObject Build(string name, ToolDesign design)
    {
        var root = new SceneObject(name);
        foreach ((string partName, Model.Part part) in ((string[])[BodyName, TipName]).Zip(design.BuildModel().Parts))
        {
            MeshRenderer.Create(partName, part.Mesh, part.Material, root.Transform);
        }

        design.AddEffect(root.Transform, design.Hold);
        return root;
    }
}
