namespace Quendra;

/// <summary>What a <see cref="RaycastItemSelector{T}"/> has selected, and how.</summary>
public sealed class SelectionInfo<T>(T item, RaycastHit raycastHit, float? angle = null)
{
    /// <summary>Degrees, 0..360, pointing back along the pointer's last move; none unless it moved on both axes.</summary>
    public float? Angle { get; set; } = angle;

    public RaycastHit RaycastHit { get; set; } = raycastHit;
    public T SelectedItem { get; set; } = item;

    /// <summary>Further items along the same ray.</summary>
    public List<T> AdditionalItems { get; set; } = [];

    /// <summary>What was hit when the selection began.</summary>
    public Transform HitTransform { get; set; } = raycastHit.Transform;

    public bool WasDiscarded { get; set; }

    public void Update(RaycastHit raycastHit, float? angle = null)
    {
        RaycastHit = raycastHit;
        Angle = angle;
        AdditionalItems.Clear();
    }

    public void Attach(T component) => AdditionalItems.Add(component);
}
