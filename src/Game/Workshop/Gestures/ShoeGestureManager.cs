/*
 * Limits pans to one touch and looks through the camera manager's current camera, falling back to
 * the main camera when no manager exists; Build also makes touches skip the ignore-raycast layer.
 */
namespace Palvane.Managers;

/// <summary>The game's one source of gestures on the 3D scene.</summary>
public sealed class ShoeGestureManager : GestureHub<ShoeGestureManager>
{
    public ShoeGestureManager() => panRecognizer.MaxTouches = 1;

    protected override Camera? RayCamera =>
        CameraManager.Instance.Exists() ? CameraManager.Instance.CurrentMainCamera : base.RayCamera;

    public static ShoeGestureManager Build() =>
        new SceneObject(nameof(ShoeGestureManager)).Add(
            new ShoeGestureManager { ignoreLayers = new LayerMask(1 << Physics.IgnoreRaycastLayer) }
        );
}
