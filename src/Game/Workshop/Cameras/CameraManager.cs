namespace Palvane.Managers;

// OUTLINE (stage)
public class CameraManager : MonoSingleton<CameraManager>
{
    public static CameraManager Build(Camera interfaceCamera, StoreCamera storeCamera) =>
        Outline.Object<CameraManager>();

    public Camera CurrentMainCamera { get; set; } = default!;
    public Camera UICamera { get; set; } = default!;
    public int CurrentSectionIndex { get; set; } = default!;
    public bool IsPanningInStore { get; set; } = default!;
    public bool IsPanningInZoomedView { get; set; } = default!;
    public bool CanStoreManagerPanCamera { get; set; } = default!;
    public bool CanPanZoomCamera { get; set; } = default!;

    public void SetCameraToStore() { }

    public void SetCameraToGame() { }

    public void TriggerStoreCameraOnOpen() { }

    public void PanStoreCamera(float amount) { }

    public void SnapStoreCamera() { }

    public void ForceSnapStoreCameraToValue(Action? completeCallback, float endVal, float time) =>
        completeCallback?.Invoke();
}
