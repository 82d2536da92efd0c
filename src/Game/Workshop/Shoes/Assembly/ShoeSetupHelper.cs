namespace Palvane.Game;

/// <summary>Makes paintable shoes and display models out of parts, and display models out of paintable shoes.</summary>
public sealed partial class ShoeSetupHelper : Singleton<ShoeSetupHelper>
{
    private readonly Lazy<SceneObject> _reference = new(ShoeTemplates.BuildBareShoe);
    private readonly Lazy<SceneObject> _displayReference = new(ShoeTemplates.BuildBareDisplay);

    // For authoring tools. In the game, each part brings its own material and its own grey.
    private readonly ArtRef<Material> _shoeMaterial = new("ShoeMaterial/Matt");
    private readonly ArtRef<Material> _shoePaintMaterial = new("ShoeMaterial/Matt");
    private readonly MinMaxColor _grayColorRange = new() { Min = Color.Hex(0xCCCDD6), Max = Color.Hex(0xDCDDE4) };
    private readonly List<Type> _sectionTypesToCopy = [typeof(MeshCollider)];

    public SneakerPartsLibrary PartsLibrary => ContentManager.Instance.SneakerPartsLibrary;
    public AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;
    public Material ShoeMaterial => _shoeMaterial.Required;
    public Material PaintShoeMaterial => _shoePaintMaterial.Required;
    public MinMaxColor GrayColorRange => _grayColorRange;
    public IReadOnlyList<Type> SectionTypesToCopy => _sectionTypesToCopy;

    /// <summary>All that a display model consists of.</summary>
    public IReadOnlyList<Type> ComponentsToKeep { get; } =
    [typeof(MeshRenderer), typeof(MeshFilter), typeof(Transform), typeof(DisplayShoe)];

    public IReadOnlyList<Type> AdditionalComponentsToKeep { get; } = [typeof(Animator)];

    public static ShoeSetupHelper Build() => new SceneObject(nameof(ShoeSetupHelper)).Add<ShoeSetupHelper>();

    /// <summary>A body with its mandatory parts. Call <see cref="Shoe.RefreshSections"/> after attaching the rest.</summary>
    public Shoe SetupAsShoe(SneakerPart part, Transform? parent)
    {
        var shoe = _reference.Value.Instantiate(parent).RequireComponent<Shoe>();
        shoe.SetupForModel(part.ValidForModels);

        SneakerConstruction baseModel = PartsLibrary.InstantiateBaseModel(part.ValidForModels, parent);
        AttachSection(shoe, baseModel.RootObject, part);
        baseModel.Parts.ForEach(mandatory => AttachSection(shoe, mandatory.Instances[0], mandatory.Part));
        baseModel.Destroy();
        return shoe;
    }

    /// <returns>Every object made for the part.</returns>
    public List<SceneObject> AttachSection(Shoe shoe, SneakerPart part)
    {
        SceneObject instance = PartsLibrary.InstantiatePart(part, parent: null);
        instance.Name = part.Id;
        return AttachSection(shoe, instance, part);
    }

    /// <summary>Moves the renderers of loose part models into a new display model, and destroys what is left.</summary>
    public SceneObject SetupForDisplay(SceneObject source, ShoeModel model, string layerName)
    {
        var display = _displayReference.Value.Instantiate().RequireComponent<DisplayShoe>();
        source.GetComponentsInChildren<PartModel>().ForEach(part => part.FitTo(model));
        display.RenderersToHideWhenAnimated = [];
        foreach (Renderer renderer in source.GetComponentsInChildren<Renderer>())
        {
            renderer.Transform.SetParent(display.Holder);
            if (IsUnpaintable(renderer))
            {
                display.RenderersToHideWhenAnimated.Add(renderer);
            }
            else
            {
                renderer.Transform.LocalPosition = Vector3.Zero;
                renderer.Transform.LocalScale = Vector3.One;
                display.Renderers.Add(renderer);
            }
        }

        display.SetupForModel(model, display.GetComponentInChildren<LacesController>()!.SetupForModel(model));
        display.SceneObject.SetLayerRecursively(Layers.Named(layerName));
        source.Destroy();
        return display.SceneObject;
    }

    /// <summary>Strips a paintable shoe down to a display model: a template in a copy, a live shoe in place.</summary>
    public SceneObject GetSimplifiedPaintingPrefab(
        SceneObject paintingPrefab,
        bool transferTextures,
        bool keepAdditionalComponents
    )
    {
        SceneObject model = paintingPrefab.IsSceneObject() ? paintingPrefab : paintingPrefab.Instantiate();
        var shoe = model.RequireComponent<Shoe>();
        shoe.ShoeSectionContainer.SceneObject.DestroyNow();
        shoe.LpColliderContainer.SceneObject.DestroyNow();
        if (transferTextures)
        {
            model.GetComponent<DisplayShoe>()?.UseCurrentShoeTextures(shoe);
        }

        // The lace's burst of sparks has no place on a model, and cannot outlive its components.
        model.GetComponentsInChildren<LaceUpParticleHelper>().ForEach(helper => helper.ReturnParticles());

        Type[] kept = [.. ComponentsToKeep, .. keepAdditionalComponents ? AdditionalComponentsToKeep : []];
        model
            .GetComponentsInChildren<Component>(includeInactive: true)
            .FindAll(component => !kept.Contains(component.GetType()))
            .ForEach(component => component.DestroyNow());
        return model;
    }

    /// <summary>Stills a model for its photograph.</summary>
    public void PrepareDisplayShoeForSharing(DisplayShoe displayShoe)
    {
        displayShoe.GetComponentsInChildren<Animator>(includeInactive: true).ForEach(each => each.DestroyNow());
        displayShoe.Transform.GetChild(0).ResetLocal(resetScale: false);
    }

    private static bool IsUnpaintable(Component piece) => piece.SceneObject.Tag == SneakerPartsLibrary.UnpaintableTag;

    private static List<SceneObject> AttachSection(Shoe shoe, SceneObject tempInstance, SneakerPart part)
    {
        var connector = shoe.RequireComponent<ShoeMeshConnector>();
        PartModel? model = tempInstance.GetComponent<PartModel>();
        model?.FitTo(shoe.Model);
        if (model?.Section is { } art)
        {
            connector.AddSeamFixedMesh(art.PaintMesh);
        }

        List<SceneObject> made = [];
        foreach (MeshFilter filter in tempInstance.GetComponentsInChildren<MeshFilter>())
        {
            if (IsUnpaintable(filter))
            {
                connector.AddRenderObject(filter.Transform);
            }
            else if (filter.SharedMesh is { } mesh)
            {
                connector.Duplicate(
                    part,
                    mesh,
                    model?.Section?.Hull,
                    part.MaterialToUse,
                    made,
                    tempInstance.Name,
                    includeMeshName: true,
                    useSeamFixer: true
                );
            }
        }

        // It would be drawn once more before it is gone.
        tempInstance.SetActive(false);
        tempInstance.Destroy();
        return made;
    }
}
