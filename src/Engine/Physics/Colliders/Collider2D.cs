namespace Palvane.Engine;

/// <summary>A rectangle in its object's x-y plane that <see cref="Physics.ColliderAt"/> finds. Rays and bodies ignore it.</summary>
public sealed class Collider2D : Component
{
    public Rect Area { get; set; } = new(-0.5f, -0.5f, 1f, 1f);

    internal static LiveList<Collider2D> Running { get; } = new();

    internal bool Covers(Vector2 worldPoint) =>
        Area.Contains(Transform.InverseTransformPoint(new Vector3(worldPoint, Transform.Position.Z)).XY);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
