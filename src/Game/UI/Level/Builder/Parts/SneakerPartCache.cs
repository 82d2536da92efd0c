namespace Palvane.UI;

/// <summary>Keeps the loose model of each part for the length of a build, so that it is made only once.</summary>
public sealed class SneakerPartCache : IDisposable
{
    private readonly Transform _parent;
    private readonly SneakerPartsLibrary _library;

    // A part that fits both bodies is cut differently for each.
    private readonly Dictionary<(SneakerPart Part, ShoeModel Body), SneakerPartModel> _instanceMap = [];

    public SneakerPartCache(Transform parent, ShoeSetupHelper shoeSetupHelper, SneakerPartsLibrary library)
    {
        (_parent, Helper, _library) = (parent, shoeSetupHelper, library);
        UIManager.Instance.DebugMenuScreen.CopyrightShoesToggled += ShoeVariantToggled;
    }

    public ShoeSetupHelper Helper { get; }

    public SneakerPartModel GetInstance(SneakerPart part, Vector3? pos, SneakerBuildContext context)
    {
        ShoeModel body = part.Type == SneakerPartType.MainBody ? part.ValidForModels : context.CurrentModel;
        if (_instanceMap.TryGetValue((part, body), out SneakerPartModel? model) && model.Exists())
        {
            model.ResumeFromPool(pos);
            return model;
        }

        return _instanceMap[(part, body)] = Instantiate(part, body, pos ?? Vector3.Zero, context);
    }

    public void Return(SneakerPartModel instance, bool wasApplied) => instance.PrepareForPool(wasApplied);

    /// <summary>Forgets every model, so that the next ones are made from the other set of art.</summary>
    public void ShoeVariantToggled()
    {
        foreach (SneakerPartModel model in _instanceMap.Values)
        {
            model.SceneObject.Destroy();
        }

        _instanceMap.Clear();
    }

    public void Dispose()
    {
        ShoeVariantToggled();
        UIManager.Instance.DebugMenuScreen.CopyrightShoesToggled -= ShoeVariantToggled;
    }

    private SneakerPartModel Instantiate(
        SneakerPart part,
        ShoeModel body,
        Vector3 position,
        SneakerBuildContext context
    )
    {
        SceneObject instance = _library.InstantiatePart(
            part,
            position,
            Quaternion.Identity,
            _parent,
            excludeUnpaintable: true
        );
        instance.RequireComponent<PartModel>().FitTo(body);
        SneakerPartModel model = instance.Add<SneakerPartModel>();
        model.Init(part, context, position);
        return model;
    }
}
