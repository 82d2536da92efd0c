/*
 * Holds the state that the stages share and the switch that moves between them. The stage methods
 * read the level, design and shoe through Level, Design and Shoe, which throw when nothing is set,
 * while the public properties give null instead. SetStateController activates one stage object and
 * deactivates the rest, and IsActiveState reads the stage back from those objects, so there is no
 * separate field to keep in step. Opening the shop clears the level and design, after which
 * LoadLevel has to run before a stage can use them.
 */
namespace Palvane.Game;

/// <summary>
/// The level director: it takes one shoe through cleaning, painting, lacing and boxing, and hands the result to the
/// game director. The stage is whichever controller object is active, so each stage's input runs only in it.
/// </summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    private const float RayFadeSeconds = 0.5f;

    /// <summary>
    /// This and the fields down to cleaningStateController are null until Build fills them, despite
    /// their types.
    /// </summary>
    private SpriteRenderer rays = null!;
    private Transform paintableShoeContainer = null!;
    private PaintManager paintManager = null!;
    private SectionSelector sectionSelector = null!;
    private XYBounds brushBounds = null!;
    private SceneObject _brush = null!;
    private BoxingController boxingController = null!;
    private XZBounds boxingBounds = null!;
    private PaintingStateController paintingStateController = null!;
    private LacingStateController lacingStateController = null!;
    private BoxingStateController boxingStateController = null!;
    private CleaningStateController cleaningStateController = null!;
    private List<SceneObject>? stateControllers;

    private LevelData? currentLevelData;
    private DesignData? currentDesignData;
    /// <summary>
    /// May point to a shoe whose object is gone; CurrentShoe tests for that and gives null.
    /// </summary>
    private Shoe? currentShoe;
    private StoreItemData? _storeSlotData;

    public enum GameState
    {
        Painting,
        Lacing,
        Boxing,
        Building,
        Cleaning,
    }

    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    public SpecialOrder? ActiveSpecialOrder => _currentRepairOrder;
    public PaintManager PaintManager => paintManager;
    public XZBounds BoxingBounds => boxingBounds;
    public ShoeBox ShoeBox => boxingController.ShoeBox;

    /// <summary>Null on the shop floor.</summary>
    public LevelData? CurrentLevelData => currentLevelData;

    /// <summary>The slot that the level fills, if any.</summary>
    public StoreItemData? ActiveStoreSlot => _storeSlotData;

    public Shoe? CurrentShoe => currentShoe.Exists() ? currentShoe : null;
    public LacesController? LacesController => CurrentShoe?.LacesController;
    public Vector3 CurrentShoePosition => (CurrentShoe?.Transform ?? paintableShoeContainer).Position;

    /// <summary>Where a shoe is worked on, tilted towards the camera.</summary>
    public Transform ShoeStand => paintableShoeContainer;

    private static UserData UserData => GameManager.Instance.UserData;
    private static UIManager Screens => UIManager.Instance;

    // The stages run only while a level is loaded and has its shoe.
    private LevelData Level => currentLevelData ?? throw new InvalidOperationException("No level is loaded.");
    private DesignData Design => currentDesignData ?? throw new InvalidOperationException("No level is loaded.");
    private Shoe Shoe => currentShoe ?? throw new InvalidOperationException("The level has no shoe.");

    /// <summary>Building has no controller, and so never counts as active.</summary>
    public bool IsActiveState(GameState state)
    {
        Component? controller = state switch
        {
            GameState.Painting => paintingStateController,
            GameState.Lacing => lacingStateController,
            GameState.Boxing => boxingStateController,
            GameState.Cleaning => cleaningStateController,
            _ => null,
        };
        return controller is { SceneObject.IsActiveSelf: true };
    }

    /// <param name="state">The controller object to switch on; null switches them all off.</param>
    public void SetStateController(SceneObject? state)
    {
        // A new stage with a controller has to be listed here as well as in IsActiveState, or it
        // would not be switched along with the others.
        stateControllers ??=
        [
            paintingStateController.SceneObject,
            lacingStateController.SceneObject,
            boxingStateController.SceneObject,
            cleaningStateController.SceneObject,
        ];
        // Runs in list order, so on the way from cleaning to painting, painting is switched on
        // before cleaning is switched off.
        stateControllers.ForEach(controller => controller.SetActive(controller == state));
    }

    /// <summary>
    /// Moves the point to the nearest place inside the bounds and leaves Z alone: with X 3 and Y
    /// -1, the bounds of BrushArea give X 2.1 and Y -0.1.
    /// </summary>
    public Vector3 GetClampedBrushPos(Vector3 position) =>
        position with
        {
            X = Maths.Clamp(position.X, brushBounds.Left, brushBounds.Right),
            Y = Maths.Clamp(position.Y, brushBounds.Bottom, brushBounds.Top),
        };

    /// <summary>
    /// Has to come before LoadLevel, because the spawn looks up the saved design by this slot's id.
    /// </summary>
    public void SetActiveStoreSlot(StoreItemData? storeData) => _storeSlotData = storeData;

    public void RevertCurrentSlot() => _storeSlotData?.MarkAsUnchanged();

    public void OnStoreToggled(bool isOn)
    {
        if (isOn)
        {
            (currentLevelData, currentDesignData) = (null, null);
        }
    }

    public void SetCurrentShoe(Shoe shoe, SneakerConstruction? build) => currentShoe = shoe;

    /// <summary>
    /// Leaves currentShoe as it is; once the object is gone, CurrentShoe gives null by itself.
    /// </summary>
    public void DespawnShoe(bool isInstant) => CurrentShoe?.Despawn(isInstant);

    protected override void Init()
    {
        base.Init();
        Require(paintableShoeContainer, nameof(paintableShoeContainer));
        Require(paintManager, nameof(PaintManager));
        Require(sectionSelector, nameof(sectionSelector));
        Require(brushBounds, nameof(brushBounds));
        Require(boxingController, nameof(boxingController));
        Require(boxingBounds, nameof(boxingBounds));
        Require(paintingStateController, nameof(paintingStateController));
        Require(lacingStateController, nameof(lacingStateController));
        Require(boxingStateController, nameof(boxingStateController));
    }

    /// <summary>
    /// Stops the start with the name of the lacking part, in place of a null reference in the midst
    /// of a stage.
    /// </summary>
    private static void Require(object? reference, string name)
    {
        if (reference is null)
        {
            throw new InvalidOperationException($"LevelManager has no {name} assigned.");
        }
    }

    private void ToggleRays(bool isOn, bool fade)
    {
        // Ends a running fade first, so that two fades do not pull at the same colour.
        rays.KillTweens();
        if (!fade)
        {
            rays.Color = rays.Color with { A = 0f };
            rays.SceneObject.SetActive(false);
        }
        else if (isOn)
        {
            rays.SceneObject.SetActive(true);
            rays.TweenFade(1f, RayFadeSeconds);
        }
        else
        {
            // Switched off only when the fade has ended, or the fade would not be seen.
            rays.TweenFade(0f, RayFadeSeconds).OnComplete(() => rays.SceneObject.SetActive(false));
        }
    }
}
