namespace Palvane.Engine;

/// <param name="Normal">Of the surface, on the side the ray came from.</param>
/// <param name="Uv">The texture coordinate on a mesh collider; zero on others.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv)
{
    public Transform Transform => Collider.Transform;
}
