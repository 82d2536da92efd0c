namespace Quendra.Extensions;

public static class CameraExtensions
{
    /// <param name="mousePosition">A point on the screen; by default, where the pointer is.</param>
    /// <param name="zPos">The distance from the camera; by default, its distance from the plane z = 0.</param>
    public static Vector3 GetMouseWorldPoint(this Camera camera, Vector2? mousePosition = null, float? zPos = null)
    {
        float distance = MathF.Abs(zPos ?? camera.Transform.Position.Z);
        return camera.ScreenToWorldPoint(new Vector3(mousePosition ?? Input.PointerPosition, distance));
    }

    /// <summary>The box between the screen's bottom-left and top-right corners at that distance.</summary>
    public static Bounds GetBoundsAtDepth(this Camera camera, float depth) =>
        Bounds.FromMinMax(
            camera.ScreenToWorldPoint(new Vector3(Vector2.Zero, depth)),
            camera.ScreenToWorldPoint(new Vector3(Display.Size, depth))
        );
}
