namespace Palvane.Game;

/// <summary>Floats in front of its parent, yet looks as if it were right there, so the shoe cannot cut into the ring.</summary>
public sealed class BrushSight : Component
{
    /// <summary>The share of the way to the camera.</summary>
    private const float Lift = 0.05f;

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera && Transform.Parent is { } brush)
        {
            Transform.LocalPosition = (camera.Transform.Position - brush.Position) * Lift;
            Transform.LocalScale = new Vector3(1f - Lift);
        }
    }
}
