/*
 * Lays out the objects of a display model and converts a paintable shoe into one. Build makes the
 * empty hierarchy that Holder walks by position. HookUpReferences fills the renderer lists from a
 * Shoe on the same object, and SetUpAsDisplayShoe does that first, then removes the painting side.
 */
namespace Palvane.Game;

public sealed partial class DisplayShoe
{
    /// <summary>What the meshes hang under.</summary>
    public Transform Holder => Transform.GetChild(0).GetChild(0);

    /// <summary>A template without meshes.</summary>
    public static DisplayShoe Build(string name)
    {
        var root = new SceneObject(name) { Layer = Layers.Named(GameLayers.Shoe) };
        // Holder finds "Model" as the first child of the first child, so nothing may be placed
        // ahead of "Pose" or "Model".
        Transform holder = new SceneObject("Model", new SceneObject("Pose", root.Transform).Transform).Transform;
        ShoeAnimations.AddShowingOff(root.Add(new Animator()), holder);
        return root.Add(new DisplayShoe());
    }

    public static SceneObject? FindInChildren(SceneObject go, string name) =>
        go.GetComponentsInChildren<Transform>(includeInactive: true).Find(each => each.Name == name)?.SceneObject;

    /// <summary>Takes its renderers from the paintable shoe beside it.</summary>
    public void HookUpReferences()
    {
        SceneObject.SetLayerRecursively(Layers.Named(GameLayers.Shoe));
        if (GetComponent<Shoe>()?.GetDisplayShoeReferences() is { } references)
        {
            // Without a laces renderer the list ends up empty, bows included.
            laceRenderers = references.LacesRenderer is { } laces ? [laces, .. references.BowRenderers] : [];
            renderers = references.RenderMeshContainer.GetComponentsInChildren<Renderer>();
        }
    }

    /// <summary>Turns a paintable shoe into a mere model.</summary>
    public void SetUpAsDisplayShoe()
    {
        // Has to run while the Shoe component still exists, because the renderers are found
        // through it.
        HookUpReferences();
        if (GetComponent<Shoe>() is { } shoe)
        {
            DisplayShoeReferences references = shoe.GetDisplayShoeReferences();
            references.LPContainer.SceneObject.DestroyNow();
            references.PaintLODContainer.SceneObject.DestroyNow();
            shoe.DestroyNow();
        }

        FindInChildren(SceneObject, "FX")?.DestroyNow();
        FindInChildren(SceneObject, "FakeShadow")?.DestroyNow();
        GetComponent<Rigidbody>()?.Destroy();
    }
}
