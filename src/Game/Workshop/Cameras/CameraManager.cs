/*
 * Switches between the workshop's two cameras and the shop's one, and drives their animators by
 * parameters. Init subscribes to the level's events, so that the start of painting, boxing and
 * lacing each select a shot; SetCameraToGame brings the workshop into view, as SetCameraToStore
 * does the shop. Bools hold a shot until they are changed, while a trigger is used up by the
 * transition it starts. Start passes the screen's aspect ratio to both workshop animators and, on
 * narrow screens, may widen the vertical fields of view.
 */
namespace Palvane.Managers;

/// <summary>
/// Owns the cameras. In the workshop the environment camera draws the room and the game camera draws the shoe over
/// it; the shop has one camera on a track. The shots are animator states, which this class only selects.
/// </summary>
public sealed partial class CameraManager : MonoSingleton<CameraManager>
{
    /// <summary>The width over the height for which the shots are framed.</summary>
    private const float Design_FOV = 0.5625f;

    private const float Horizontal_FOV = 18.43478f;
    private const float Horizontal_FOV_Store = 25.59529f;
    private const float Horizontal_FOV_UI = 18.43478f;

    private const string AspectRatio = "Float_AspectRatio";
    private const string IsLacing = "Bool_IsLacing";
    private const string IsBoxing = "Bool_IsBoxing";
    private const string Reset = "Trig_Reset";
    private const string Lacing = "Trig_Lacing";
    private const string BoxSelected = "Trig_BoxSelected";
    private const string BoxClosed = "Trig_BoxClosed";

    /// <summary>Keeps the shots' width in the picture on screens narrower than 9:16.</summary>
    public bool UseDynamicFOV;

    public MeshRenderer? skyBox;
    public Component? environmentGradientTint;
    public float screenWidth;
    public float screenHeight;

    private Camera gameCamera = null!;
    private Animator gameCameraAnimator = null!;
    private Transform gameCameraRoot = null!;
    private Camera environmentCamera = null!;
    private Animator environmentCameraAnimator = null!;
    private Camera uiCamera = null!;
    private List<Camera> _dynamicFOVCameras = [];
    private Vector3 gameCameraStartPosition;

    /// <summary>The camera through which the player points at the scene. Null until the first room is shown.</summary>
    public Camera CurrentMainCamera { get; set; } = null!;

    public Camera GameCamera => gameCamera;
    public Camera UICamera => uiCamera;

    /// <summary>
    /// Half the width at distance 1 is the tangent of half the angle, and dividing it by width over
    /// height gives half the height. For 18.43478° across, an aspect of 0.5625 gives about 32.2°
    /// and a narrower 0.5 about 36.0°.
    /// </summary>
    public static float CalcVertivalFOV(float hFOVInDeg, float aspectRatio) =>
        2f * MathF.Atan(MathF.Tan(hFOVInDeg * Maths.DegreesToRadians / 2f) / aspectRatio) * Maths.RadiansToDegrees;

    public void SetCameraToGame()
    {
        Input.IsMultiTouchEnabled = false;
        ShowWorkshop(true);
        ResetEnvironmentCamera();
        CurrentMainCamera = gameCamera;
    }

    public void ResetEnvironmentCamera() => environmentCameraAnimator.SetTrigger(Reset);

    public void SetCameraToPainting() => SetBoxingShot(false);

    /// <summary>
    /// Ignores both arguments and does the same as the overload without them; the subscriptions in
    /// Init pick whichever overload fits the event.
    /// </summary>
    public void SetCameraToPainting(LevelData levelData, DesignData designData) => SetCameraToPainting();

    public void SetCameraToLacing() => gameCameraAnimator.SetBool(IsLacing, true);

    /// <summary>
    /// The two animators are told in different ways: the game camera holds a bool, which
    /// SetBoxingShot later clears, and the environment camera gets a trigger.
    /// </summary>
    public void OnStartLacing(LevelData levelData, DesignData designData)
    {
        SetCameraToLacing();
        environmentCameraAnimator.SetTrigger(Lacing);
    }

    public void SetCameraToBoxing() => SetBoxingShot(true);

    public void TriggerBoxOpened() => TriggerBoth(BoxSelected);

    public void TriggerBoxClosed() => TriggerBoth(BoxClosed);

    /// <param name="zoomAmount">From 0, the stage's own shot, to 1, right on the shoe.</param>
    public void ZoomGameCamera(float zoomAmount) =>
        gameCameraRoot.Position = Maths.Lerp(
            gameCameraStartPosition,
            LevelManager.Instance.CurrentShoePosition,
            zoomAmount
        );

    protected override void Init()
    {
        base.Init();
        LevelManager.OnStartPainting += SetCameraToPainting;
        LevelManager.OnStartBoxing += SetCameraToBoxing;
        LevelManager.OnFinishBoxing += SetCameraToPainting;
        LevelManager.OnStartLacing += OnStartLacing;
        // Taken once, before any zoom, because ZoomGameCamera measures from it: each call sets the
        // position afresh, so repeated calls do not add up.
        gameCameraStartPosition = gameCameraRoot.Position;
    }

    protected override void Start()
    {
        float aspect = Display.Size.X / Display.Size.Y;
        gameCameraAnimator.SetFloat(AspectRatio, aspect);
        environmentCameraAnimator.SetFloat(AspectRatio, aspect);
        if (UseDynamicFOV && aspect < Design_FOV)
        {
            _dynamicFOVCameras.ForEach(camera => FitWidth(camera, Horizontal_FOV));
            FitWidth(storeCamera, Horizontal_FOV_Store);
            FitWidth(uiCamera, Horizontal_FOV_UI);
        }
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep this object reachable and still
    /// be called after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        LevelManager.OnStartPainting -= SetCameraToPainting;
        LevelManager.OnStartBoxing -= SetCameraToBoxing;
        LevelManager.OnFinishBoxing -= SetCameraToPainting;
        LevelManager.OnStartLacing -= OnStartLacing;
    }

    private static void FitWidth(Camera camera, float degreesAcross) =>
        camera.FieldOfView = CalcVertivalFOV(degreesAcross, camera.Aspect);

    /// <summary>
    /// One flag sets the workshop pair and the shop camera to opposite states, so the two places
    /// are not drawn together.
    /// </summary>
    private void ShowWorkshop(bool isShown)
    {
        gameCamera.SceneObject.SetActive(isShown);
        environmentCamera.SceneObject.SetActive(isShown);
        storeCamera.SceneObject.SetActive(!isShown);
    }

    /// <summary>
    /// Clears IsLacing whichever shot is chosen, or the bool set by SetCameraToLacing would still
    /// hold in the next painting or boxing stage.
    /// </summary>
    private void SetBoxingShot(bool isBoxing)
    {
        gameCameraAnimator.SetBool(IsBoxing, isBoxing);
        gameCameraAnimator.SetBool(IsLacing, false);
        environmentCameraAnimator.SetBool(IsBoxing, isBoxing);
    }

    private void TriggerBoth(string trigger)
    {
        gameCameraAnimator.SetTrigger(trigger);
        environmentCameraAnimator.SetTrigger(trigger);
    }
}
