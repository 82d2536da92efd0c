/*
 * Assembles an empty shoe template and later ties its sections to the meshes that are rendered for
 * them. Build comes first: it makes the containers for meshes, sections and colliders and leaves
 * the sections to be added. HookUpReferences needs those sections in place; it pairs each with the
 * render mesh of the same name through HookUpSection, and logs what does not fit instead of
 * throwing.
 */
namespace Palvane.Game;

public sealed partial class Shoe
{
    /// <summary>Keeps a hard landing from flipping the shoe.</summary>
    private const float AngularDrag = 15f;

    /// <summary>A template without sections, which its <see cref="ShoeMeshConnector"/> can add.</summary>
    public static Shoe Build(string name, params LaceRig[] laces)
    {
        DisplayShoe display = DisplayShoe.Build(name);
        SceneObject root = display.SceneObject;
        Transform holder = display.Holder;
        ShoeAnimations.AddStaging(root.RequireComponent<Animator>(), pose: holder.Parent!);
        // Kinematic from the start, so the shoe stays where it is put until SetFree hands it to
        // physics.
        root.Add(new Rigidbody { IsKinematic = true, AngularDrag = AngularDrag });

        // The initializer fills the containers before Add attaches the shoe, because Wake's
        // SetUpBody reads lpColliderContainer.
        Shoe shoe = root.Add(
            new Shoe
            {
                renderMeshContainer = new SceneObject("Render Meshes", holder).Transform,
                shoeSectionContainer = new SceneObject("Sections", holder).Transform,

                // Outside of what is animated, so that the body keeps its shape.
                lpColliderContainer = new SceneObject("Colliders", root.Transform).Transform,
                LacesController = LacesController.Build(holder, laces, isLaced: false),
            }
        );
        ShoeMeshConnector.Build(shoe, unpaintableParent: new SceneObject("Unpaintable", holder).Transform);
        return shoe;
    }

    /// <summary>Wires up a template whose sections and render meshes have matching names, and reports what is amiss.</summary>
    public void HookUpReferences()
    {
        SceneObject.SetLayerRecursively(Layers.Named(GameLayers.Shoe));
        sections = shoeSectionContainer.GetComponentsInChildren<ShoeSection>(includeInactive: true);
        sections.ForEach(HookUpSection);
        if (sections.Count == 0)
        {
            Log.Error($"{Name}'s shoeSectionContainer has no children with a ShoeSection script attatched.");
        }

        // SetupForModel is what sets this container; without it there are no bows to look up.
        if (bowRenderersContainer is null)
        {
            return;
        }

        bowRenderers = LacesController.BowsUnder(bowRenderersContainer);
        if (bowRenderers.Count == 0)
        {
            Log.Warning(
                $"{Name}'s bowRenderersContainer has no children with a MeshRenderer attatched. "
                    + "If the shoe has no laces, ignore this."
            );
        }
    }

    /// <summary>
    /// The checks run in order and stop at the first that fails, so a section logs at most one
    /// error here, and is wired only when its look has a MeshRenderer and an Animator and the
    /// section has a MeshFilter.
    /// </summary>
    private void HookUpSection(ShoeSection section)
    {
        if (renderMeshContainer.Find(section.Name) is not { } look)
        {
            Log.Error($"{Name} Could not find a render mesh with name {section.Name} under renderMeshContainer");
        }
        else if (look.GetComponent<MeshRenderer>() is not { } renderer || look.GetComponent<Animator>() is null)
        {
            Log.Error($"{Name}'s RenderMesh {look.Name} does not have one or both of an Animator or MeshRenderer.");
        }
        else if (section.GetComponent<MeshFilter>() is not { } filter)
        {
            Log.Error($"{Name}'s shoeSection {section.Name} does not have a MeshFilter.");
        }
        else
        {
            section.ShowOn(renderer);
            ShoeMeshConnector.ReplaceMesh(section.SceneObject, filter.SharedMesh, material: null);
        }
    }
}
