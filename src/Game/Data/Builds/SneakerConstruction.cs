namespace Palvane.Data;

/// <summary>A sneaker in the scene: a body and at most one part of each other type. Parts are matched by type.</summary>
public sealed class SneakerConstruction(SneakerPart body, SceneObject bodyInstance)
{
    public SneakerPartInstance Body { get; } = new(body, bodyInstance);

    /// <summary>In the order they were attached.</summary>
    public List<SneakerPartInstance> Parts { get; } = [];

    public SceneObject RootObject => Body.Instances[0];
    public IEnumerable<SneakerPartInstance> AllParts => Parts.Prepend(Body);

    public void AttachPart(SneakerPart part, out bool replacedExisting, params SceneObject[] instances)
    {
        replacedExisting = DestroyPartOfType(part.Type);
        Parts.Add(new SneakerPartInstance(part, instances));
    }

    /// <summary>The body is only hidden.</summary>
    public void RemovePart(SneakerPart part)
    {
        if (part.Type == SneakerPartType.MainBody)
        {
            Body.Hide();
        }
        else
        {
            DestroyPartOfType(part.Type);
        }
    }

    public void HidePart(SneakerPart part) => FindPlaced(part.Type)?.Hide();

    public void RestorePart(SneakerPart part) => FindPlaced(part.Type)?.Show();

    /// <summary>Destroys the body and what hangs under it. Parts placed elsewhere stay.</summary>
    public void Destroy() => Body.Destroy();

    private SneakerPartInstance? FindPlaced(SneakerPartType type) =>
        type == SneakerPartType.MainBody ? Body : Parts.Find(placed => placed.Type == type);

    private bool DestroyPartOfType(SneakerPartType type)
    {
        SneakerPartInstance? existing = Parts.Find(placed => placed.Type == type);
        existing?.Destroy();
        return existing is not null && Parts.Remove(existing);
    }
}
