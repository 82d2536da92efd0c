namespace Palvane.Data;

/// <summary>A placed part, with the objects that show it.</summary>
public sealed class SneakerPartInstance(SneakerPart part, params SceneObject[] instances)
{
    public SneakerPart Part { get; } = part;
    public List<SceneObject> Instances { get; } = [.. instances];

    public string Id => Part.Id;
    public SneakerPartType Type => Part.Type;

    public void Toggle(bool visible) => Instances.ForEach(instance => instance.SetActive(visible));

    public void Show() => Toggle(true);

    public void Hide() => Toggle(false);

    /// <summary>Destroys the objects at once, not at the end of the frame.</summary>
    public void Destroy() => Instances.ForEach(instance => instance.DestroyNow());
}
