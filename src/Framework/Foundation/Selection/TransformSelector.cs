namespace Quendra;

/// <summary>Selects whatever the ray hits.</summary>
public sealed class TransformSelector : RaycastItemSelector<Transform>
{
    protected override Transform SelectComponent(RaycastHit hit) => hit.Transform;
}
