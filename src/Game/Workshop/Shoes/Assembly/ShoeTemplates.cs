/*
 * Builds shoe objects from the sneaker art: bare ones that the setup helper fills with parts, and
 * whole ones for painting or for the shop. A painting shoe gets its sections through
 * ShoeMeshConnector and then has its references collected. A shop shoe gets plain renderers in one
 * showroom material. Bare shoes carry laces for both body heights, whole ones at most a single
 * set.
 */
namespace Palvane.Game;

/// <summary>Makes the templates that the catalogue names out of the sneaker art.</summary>
public static class ShoeTemplates
{
    private const int DisplayTextureSize = 512;

    /// <summary>A whole model has one set of laces, which is filed under this body.</summary>
    private const ShoeModel OnlyBody = ShoeModel.Low;

    public static ArtShelf<SceneObject> Painting { get; } =
        new("painting shoe", SneakerModels.Shelf.Ids, BuildPainting);
    public static ArtShelf<SceneObject> Shop { get; } = new("shop shoe", SneakerModels.Shelf.Ids, BuildShop);
    public static ArtShelf<SceneObject> Parts { get; } = new("part", SneakerParts.Shelf.Ids, PartModel.Build);

    private static Material Plain => SneakerMaterials.Shelf["Matt"];

    /// <summary>A paintable shoe that parts are put on.</summary>
    public static SceneObject BuildBareShoe() => Shoe.Build("Shoe", BuilderLaces()).SceneObject;

    /// <summary>A display model that parts are moved into.</summary>
    public static SceneObject BuildBareDisplay() => BuildDisplay("Display Shoe", BuilderLaces()).SceneObject;

    /// <summary>
    /// Both heights are built because the body is not known until parts are put on. The work runs
    /// in parallel, and AsOrdered keeps Low before High in the result.
    /// </summary>
    private static LaceRig[] BuilderLaces() =>
        [
            .. new[] { ShoeModel.Low, ShoeModel.High }
                .AsParallel()
                .AsOrdered()
                .Select(model => new LaceRig(model, SneakerParts.LacesOn(PartModel.CutOf(model)))),
        ];

    /// <summary>
    /// Art without laces gives no rigs, which is why the callers skip SetupForModel in that case.
    /// </summary>
    private static LaceRig[] RigsOf(SneakerLaces? laces) => laces is null ? [] : [new LaceRig(OnlyBody, laces)];

    private static SceneObject BuildPainting(string id)
    {
        Sneaker art = SneakerModels.Shelf[id];
        Shoe shoe = Shoe.Build(id, RigsOf(art.Laces));
        var connector = shoe.RequireComponent<ShoeMeshConnector>();
        foreach (SneakerSection section in art.Sections)
        {
            // The twin has to be filed before AddMesh, which asks for the seam fixer and would
            // otherwise log an error and make no section.
            connector.AddSeamFixedMesh(section.PaintMesh);
            AddMesh(section.Mesh, section.Hull);
            if (section.Inside is not null)
            {
                // No twin is filed for the inside, since a mesh whose name contains Inside_Mesh is
                // drawn without ever being painted.
                AddMesh(section.Inside, hull: null);
            }
        }

        connector.CleanUp();
        if (art.Laces is not null)
        {
            shoe.SetupForModel(OnlyBody);
        }

        shoe.HookUpReferences();
        // Reads the renderers out of the shoe's render container, so it has to wait until the last
        // mesh has been added.
        shoe.RequireComponent<DisplayShoe>().HookUpReferences();
        return shoe.SceneObject;

        void AddMesh(Mesh mesh, Mesh? hull) =>
            connector.Duplicate(
                part: null,
                mesh,
                hull,
                Plain,
                [],
                mesh.Name,
                includeMeshName: false,
                useSeamFixer: true
            );
    }

    private static SceneObject BuildShop(string id)
    {
        ShowSneaker art = SneakerModels.ForShow[id];
        DisplayShoe display = BuildDisplay(id, RigsOf(art.Laces));

        // Until a design is loaded onto it, the model wears the colours it is advertised in.
        Material showroom = Plain.Copy();
        // The texture goes on a copy because Plain hands out the shelf's own material, which the
        // painting shoes are built with too. One copy serves all the meshes of this model.
        showroom.MainTexture = Colourways.Shelf[id].CreateTexture();
        display.Renderers =
        [
            .. art.Meshes.Select(mesh => MeshRenderer.Create(mesh.Name, mesh, showroom, display.Holder)),
        ];
        if (art.Laces is not null)
        {
            display.SetupForModel(OnlyBody, display.GetComponentInChildren<LacesController>()!.SetupForModel(OnlyBody));
        }

        // Comes after the renderers and laces are hung in place, so that they get the store layer
        // as well.
        display.SceneObject.SetLayerRecursively(Layers.Named(GameLayers.Store));
        return display.SceneObject;
    }

    private static DisplayShoe BuildDisplay(string name, LaceRig[] laces)
    {
        DisplayShoe display = DisplayShoe.Build(name);
        // This replaces the full atlas size as the size at which saved designs are loaded, except
        // inside a store item.
        display.TextureSize = DisplayTextureSize;
        LacesController.Build(display.Holder, laces, isLaced: true);
        return display;
    }
}
