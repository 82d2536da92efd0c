namespace Palvane.Data;

// Turning parts into scene objects.
public sealed partial class SneakerPartsLibrary
{
    public SceneObject InstantiatePart(SneakerPart part, Transform? parent)
    {
        SceneObject instance = part.ModelToUse.Instantiate(parent);
        SetupPartInstance(part, instance, excludeUnpaintable: false);
        return instance;
    }

    public SceneObject InstantiatePart(
        SneakerPart part,
        Vector3 position,
        Quaternion rotation,
        Transform? parent,
        bool excludeUnpaintable
    )
    {
        SceneObject instance = part.ModelToUse.Instantiate(parent, position, rotation);
        SetupPartInstance(part, instance, excludeUnpaintable);
        return instance;
    }

    /// <summary>Gives the paintable renderers the part's material, and hides the others when asked to.</summary>
    public void SetupPartInstance(SneakerPart part, SceneObject instance, bool excludeUnpaintable)
    {
        foreach (MeshRenderer renderer in instance.GetComponentsInChildren<MeshRenderer>())
        {
            if (IsPaintable(renderer))
            {
                renderer.SharedMaterial = part.MaterialToUse;
            }
            else if (excludeUnpaintable)
            {
                renderer.SceneObject.SetActive(false);
            }
        }
    }

    /// <summary>The model's body, with its mandatory parts beside it.</summary>
    public SneakerConstruction InstantiateBaseModel(ShoeModel model, Transform? parent)
    {
        SneakerPart body = ShoeModels.First(part => part.ValidForModels == model);
        SceneObject bodyObject = InstantiatePart(body, parent);

        // A section finds its part by its name.
        bodyObject.Name = body.Id;
        foreach (MeshRenderer renderer in bodyObject.GetComponentsInChildren<MeshRenderer>().Where(IsPaintable))
        {
            renderer.Name = body.Id;
        }

        var construction = new SneakerConstruction(body, bodyObject);
        AttachMandatoryParts(model, construction, parent);
        return construction;
    }

    public void AttachMandatoryParts(ShoeModel model, SneakerConstruction construction, Transform? parent)
    {
        foreach (SneakerPart part in GetMandatoryParts(model))
        {
            SceneObject instance = InstantiatePart(part, parent);
            instance.Name = part.Id;
            construction.AttachPart(part, out _, instance);
        }
    }

    /// <summary>The whole sneaker, with every part under its body. Nothing is made if a part is missing.</summary>
    /// <exception cref="InvalidOperationException">The library lacks a part that the blueprint names.</exception>
    public SneakerConstruction RestoreFromBlueprint(SneakerBlueprint blueprint, Transform? root)
    {
        SneakerPart body = GetPartById(blueprint.Body);
        List<SneakerPart> listed = blueprint.Parts.ConvertAll(GetPartById);
        var construction = new SneakerConstruction(body, InstantiatePart(body, root));
        Transform underBody = construction.RootObject.Transform;

        AttachMandatoryParts(body.ValidForModels, construction, underBody);
        foreach (SneakerPart part in listed)
        {
            construction.AttachPart(part, out _, InstantiatePart(part, underBody));
        }

        return construction;
    }

    private static bool IsPaintable(MeshRenderer renderer) => renderer.SceneObject.Tag != UnpaintableTag;
}
