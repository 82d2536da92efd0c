namespace Quendra.Extensions;

public static class CameraExtensions
{
    /// <param name="screenPoint">By default, where the pointer is.</param>
    /// <param name="depth">By default, the camera's distance from the plane z = 0.</param>
    public static Vector3 GetMouseWorldPoint(this Camera camera, Vector2? screenPoint = null, float? depth = null)
    {
        float distance = MathF.Abs(depth ?? camera.Transform.Position.Z);
        return camera.ScreenToWorldPoint(new Vector3(screenPoint ?? Input.PointerPosition, distance));
    }

    /// <summary>The box between the screen's bottom-left and top-right corners at that distance.</summary>
    public static Bounds GetBoundsAtDepth(this Camera camera, float depth) =>
        Bounds.FromMinMax(
            camera.ScreenToWorldPoint(new Vector3(Vector2.Zero, depth)),
            camera.ScreenToWorldPoint(new Vector3(Display.Size, depth))
        );
}
