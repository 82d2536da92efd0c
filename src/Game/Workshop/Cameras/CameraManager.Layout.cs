/*
 * Builds the camera rig: a game camera and an environment camera for the workshop, and a store
 * camera that runs along a track. Build makes the rig first, since the cameras hang below its
 * transform, and then each camera with its own animator. The shots are animator states made by
 * AddShot, and the parameters named in the transitions choose between them. The two workshop
 * animators share their boxing shots but change to and from lacing by different parameters, so
 * both must be driven together.
 */
namespace Palvane.Managers;

// The cameras and their shots.
public sealed partial class CameraManager
{
    private const string Working = "Working";
    private const string LacingShot = "Lacing";
    private const string BoxingShot = "Boxing";
    private const string BoxOpenedShot = "BoxOpened";
    private const string BoxClosedShot = "BoxClosed";

    private const float ShotChangeSeconds = 0.6f;
    private const float OpeningSeconds = 0.8f;
    private const int EnvironmentOrder = -1;

    private static readonly Vector3 OpeningOffset = new(0f, 0f, 3.5f);

    /// <summary>The shop lies out of sight of the workshop, which is at the world's origin.</summary>
    public static Vector3 ShopOrigin { get; } = new(0f, 100f, 0f);

    public static CameraManager Build(Camera interfaceCamera, ZoomableCamera storeCamera)
    {
        var root = new SceneObject(nameof(CameraManager));
        CameraManager rig = root.Add(new CameraManager { uiCamera = interfaceCamera });
        rig.BuildGameCamera();
        rig.BuildEnvironmentCamera();
        rig.BuildStoreTrack(storeCamera);
        // Has to follow the two build calls, which create the cameras it lists. The store camera
        // is left out and gets its field of view in BuildStoreTrack.
        rig._dynamicFOVCameras = [rig.gameCamera, rig.environmentCamera];
        rig.ShowWorkshop(false);
        return rig;
    }

    /// <summary>Both workshop cameras take the same boxing shots, so that the box stands on the mat.</summary>
    private static void AddBoxingShots(Animator animator, Camera camera)
    {
        AddShot(animator, BoxingShot, camera, WorkshopShots.Boxing);
        AddShot(animator, BoxOpenedShot, camera, WorkshopShots.BoxOpened);
        AddShot(animator, BoxClosedShot, camera, WorkshopShots.BoxClosed);

        // Boxing can begin straight from painting or after lacing, so both shots need a way in.
        animator.Transition(Working, BoxingShot).When(IsBoxing);
        animator.Transition(LacingShot, BoxingShot).When(IsBoxing);
        // Boxing may be left at any point, before the box is opened as well as after it is closed,
        // so each of its shots leads back to Working.
        foreach (string shot in (string[])[BoxingShot, BoxOpenedShot, BoxClosedShot])
        {
            animator.Transition(shot, Working).Unless(IsBoxing).Over(ShotChangeSeconds, Ease.InCubic);
        }

        animator.Transition(BoxingShot, BoxOpenedShot).On(BoxSelected).Over(ShotChangeSeconds, Ease.OutCubic);
        // Takes 2 * 0.6 = 1.2 seconds. It starts from the opened shot alone, so the closing shot
        // cannot be reached from a box that was never opened.
        animator.Transition(BoxOpenedShot, BoxClosedShot).On(BoxClosed).Over(2f * ShotChangeSeconds);
    }

    /// <summary>
    /// A shot's position is given from the rig, but the camera moves within its parent, whose
    /// offset is therefore taken off: a parent at (0, 5, -4) and a shot at (0, 7, -3) give (0, 2,
    /// 1). The parent must be in place before this is called, and must not be turned or scaled. The
    /// field of view is passed as both start and end, which holds it steady for the whole state.
    /// </summary>
    private static void AddShot(Animator animator, string name, Camera camera, CameraShot shot) =>
        animator
            .State(name)
            .Move(camera.Transform, shot.Position - camera.Transform.Parent!.LocalPosition)
            .Rotate(camera.Transform, shot.EulerAngles)
            .Animate(camera, AnimatedProperty.FieldOfView, shot.FieldOfView, shot.FieldOfView);

    private void BuildGameCamera()
    {
        gameCameraRoot = new SceneObject("Game Camera Root", Transform).Transform;
        // Set before the shots are added, because AddShot subtracts it; the painting shot then
        // leaves the camera at zero within its root.
        gameCameraRoot.LocalPosition = WorkshopShots.Painting.Position;
        gameCamera = new SceneObject("Game Camera", gameCameraRoot) { Tag = Camera.MainTag }.Add(
            new Camera
            {
                VisibleLayers = LayerMask.Of(GameLayers.Default, GameLayers.Shoe),
                FieldOfView = WorkshopShots.Painting.FieldOfView,
            }
        );

        Animator animator = gameCameraAnimator = gameCameraRoot.SceneObject.Add<Animator>();
        AddShot(animator, Working, gameCamera, WorkshopShots.Painting);
        AddShot(animator, LacingShot, gameCamera, WorkshopShots.Lacing);
        AddBoxingShots(animator, gameCamera);
        // Here lacing is a condition that holds for as long as the shot does, and the next line
        // returns when it ends.
        animator.Transition(Working, LacingShot).When(IsLacing).Over(ShotChangeSeconds);
        animator.Transition(LacingShot, Working).Unless(IsLacing);
    }

    private void BuildEnvironmentCamera()
    {
        var root = new SceneObject("Environment Camera Root", Transform);
        environmentCamera = new SceneObject("Environment Camera", root.Transform).Add(
            new Camera
            {
                Order = EnvironmentOrder,
                Background = Palette.Night,
                VisibleLayers = LayerMask.Of(GameLayers.Room),
                ShowsPastPicture = true,
            }
        );

        Animator animator = environmentCameraAnimator = root.Add<Animator>();
        AddShot(animator, Working, environmentCamera, WorkshopShots.Backdrop);
        AddShot(animator, LacingShot, environmentCamera, WorkshopShots.LacingBackdrop);
        AddBoxingShots(animator, environmentCamera);
        // Lacing is a trigger for this camera, not a lasting condition, so nothing brings it back
        // by itself when lacing ends.
        animator.Transition(Working, LacingShot).On(Lacing).Over(ShotChangeSeconds);
        // The direct way back from lacing to the backdrop, and a way out of the boxing shots that
        // does not wait for IsBoxing to change.
        animator.FromAnyState(Working).On(Reset);
    }

    /// <summary>The carriage runs along the track, the boom on it makes the opening move, and the camera zooms.</summary>
    private void BuildStoreTrack(ZoomableCamera zoomCamera)
    {
        Transform carriage = new SceneObject("Store Camera Carriage", Transform).Transform;
        Transform boom = new SceneObject("Boom", carriage).Transform;
        // Dropping the world placement makes the camera take up its position relative to the boom,
        // wherever it was built.
        zoomCamera.Transform.SetParent(boom, keepWorldPlacement: false);
        _storeCamera = zoomCamera;
        storeCamera = zoomCamera.Camera;
        storeCamera.SceneObject.Tag = Camera.MainTag;
        storeCamera.FieldOfView = ShopLayout.ShotAt(0f).FieldOfView;
        storeCameraAnimationPositions = ShopLayout.TrackStops;
        storeIntroChecker = carriage.SceneObject.Add<StoreIntroChecker>();

        storeCameraAnimator = carriage.SceneObject.Add<Animator>();
        // The state is driven by the CameraPosition parameter and not by time, so setting that
        // value places the carriage. A shot at (0, 2, -5) puts it at (0, 102, -5), up where the
        // shop lies.
        storeCameraAnimator
            .State("Track")
            .ScrubbedBy(CameraPosition)
            .Move(carriage, position => ShopOrigin + ShopLayout.ShotAt(position).Position);

        // The opening has a layer of its own so that it can play while the track is being
        // scrubbed. They do not disturb each other, as one moves the boom and the other the
        // carriage.
        AnimatorLayer opening = storeCameraAnimator.AddLayer();
        opening.State("Waiting").Move(boom, OpeningOffset);
        // Brings the boom from 3.5 units along z to rest in 0.8 seconds, then tells the checker
        // that the intro is no longer running.
        opening
            .State("Opening", OpeningSeconds)
            .Move(boom, OpeningOffset, Vector3.Zero, Ease.OutCubic)
            .At(OpeningSeconds, () => storeIntroChecker.SetIsRunningIntro(0));
        // Needs both the GameStart trigger and the FirstTime condition.
        opening.Transition("Waiting", "Opening").On(GameStart).When(FirstTime);
    }
}
