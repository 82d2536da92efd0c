/*
 * Assembles a section's object and links it to the renderer that shows its paint. Build adds the
 * surface, three paint layers and the counters, leaving the meshes empty for ShoeMeshConnector to
 * fill; ShowOn then names the renderer and picks up its animator.
 */
namespace Palvane.Game;

public sealed partial class ShoeSection
{
    /// <summary>A section without a mesh. It is not drawn itself: see <see cref="ShowOn"/>.</summary>
    public static ShoeSection Build(Transform parent)
    {
        ColorConstants colours = ContentManager.Instance.ColorLibrary.Constants;
        var root = new SceneObject("Section", parent);
        root.Add(new MeshFilter());
        root.Add(new MeshCollider());
        root.Add(new PaintableSurface { IsMirrored = true });

        // This layer is kept in a variable because the monitor and both counters measure albedo.
        // Wake later finds the layers again by their group, so each group must be used once.
        PaintableLayer albedo = AddLayer(Material.MainTextureProperty, AccessoriesConstants.AlbedoGroup, Color.White);
        AddLayer(Material.MetallicTextureProperty, AccessoriesConstants.MetallicGroup, colours.DefaultGlossClearColor);
        AddLayer(Material.NormalTextureProperty, AccessoriesConstants.NormalGroup, colours.DefaultNormalClearColor);

        root.Add(new ColourCounter { Layer = albedo });
        root.Add(new ShoeSectionMonitor { Layer = albedo });
        var section = new ShoeSection { _changeCounter = root.Add(new ExactColorMatchCounter { Layer = albedo }) };
        // Needs the change counter and its layer, both set just above.
        section.SetDefaultGray(colours.DefaultAlbedoClearColor);
        // Added last, because Wake requires the surface, collider, counter and monitor on the same
        // object.
        return root.Add(section);

        PaintableLayer AddLayer(string slot, PaintChannelGroup group, Color baseColour) =>
            root.Add(
                new PaintableLayer
                {
                    Slot = slot,
                    Group = group,
                    BaseColor = baseColour,
                    Size = SneakerAtlas.Size,
                }
            );
    }

    /// <summary>Has the renderer show this section's paint, and the animator beside it highlight it.</summary>
    public void ShowOn(MeshRenderer renderer)
    {
        List<Renderer> others = RequireComponent<PaintableSurface>().OtherRenderers;
        // Clearing first leaves the section with exactly one renderer, however often this is
        // called.
        others.Clear();
        others.Add(renderer);
        renderMeshAnimator = renderer.GetComponent<Animator>();
    }
}
