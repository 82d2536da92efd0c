namespace Orrindel.Utils;

/// <summary>Marks a point for tools that draw the scene. It has no effect in the game.</summary>
public sealed class DrawGizmo : Component
{
    public Color colour = new(0f, 0f, 1f);
    public float size = 0.5f;

    public delegate void SpherePen(Color colour, Vector3 centre, float radius);

    public void Draw(SpherePen drawSphere) => drawSphere(colour, Transform.Position, size);
}
