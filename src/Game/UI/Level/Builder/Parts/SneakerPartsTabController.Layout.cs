/*
 * Builds the controller's interface and, apart from it, the workspace that a build needs. Build
 * lays out the rows, trays and tutorial pieces once, without any tabs. EnsureWorkspace runs at the
 * start of each Init but does its work only the first time, so the templates, camera, context and
 * selector are shared by later builds.
 */
namespace Palvane.UI;

public sealed partial class SneakerPartsTabController
{
    private const int DraggedPartCameraOrder = 20;

    private SneakerPartsTabItem _tabPrefab = null!;
    private SneakerPartTray _trayPrefab = null!;
    private Transform? _partInstanceRoot;

    /// <param name="parent">Fills the screen.</param>
    /// <param name="discardTarget">Where a part taken off the shoe is dropped to delete it.</param>
    public static SneakerPartsTabController Build(Component parent, RectTransform? discardTarget, bool isVip)
    {
        RectTransform root = parent.AddChild("Parts");
        // The picked-part rectangle is pinned and pivoted at the bottom left, because
        // IsPartHoveringDelete writes its lower left corner as the position and its extent as the
        // size.
        var controller = new SneakerPartsTabController
        {
            isVip = isVip,
            _discardButtonTransform = discardTarget,
            _trayRoot = root.AddTray().AddChild("Trays").Stretch(0, 8, 0, 0),
            _tabRoot = root.AddTabRow().RectTransform,
            _partColliderImage = root.AddChild("Picked Part").Pin(Alignment.BottomLeft, 0, 0).WithPivot(0f, 0f),
            tutorialHandDropRef = root.AddChild("Hint Target").PlaceCentre(187.5f, 345, 0, 0),
            hintCaption = root.AddToast("Builder/DragHint").Place(135, 84, 228, 58).IgnoreRays().Inactive().SceneObject,
            tutorialPartImage = root.AddPicture(null).Centre(56, 56).Inactive(),
            tutorialHand = TutorialHand.Build(root),
        };
        // There is no first tab yet; Init makes the tabs and sets it.
        return Build(root, controller, firstTab: null!);
    }

    /// <summary>What only a build needs is made for the first one: the templates, and a place outside the canvas.</summary>
    private void EnsureWorkspace()
    {
        // The root doubles as the sign that the workspace exists.
        if (_partInstanceRoot is not null)
        {
            return;
        }

        _tabPrefab = SneakerPartsTabItem.Build();
        _trayPrefab = SneakerPartTray.Build(isVip);
        _partInstanceRoot = new SceneObject("Loose Parts").Transform;
        // The camera sees only the layer that UpdateVisuals moves a model to. It stays off until
        // FollowMainCamera has given it the main camera's pose, and EndBuild turns it off again.
        _cam = new SceneObject("Dragged Part Camera", _partInstanceRoot).Add(
            new Camera
            {
                Order = DraggedPartCameraOrder,
                VisibleLayers = LayerMask.Of(GameLayers.OverInterface),
                Enabled = false,
            }
        );
        ParticleSystem sparkles = EffectArt.Reusable(EffectArt.Glints, _partInstanceRoot);
        // This one context lasts across builds; EndBuild discards its shoe but keeps the object.
        _context = new SneakerBuildContext(ModelRoot, [sparkles]);
        Scene.Add(_partInstanceRoot.SceneObject);

        // The selection lasts as long as the press, so letting go is what leads to
        // ShoePartUnselected and decides the part's fate.
        _partItemSelector = new RaycastItemSelector<ShoeSection>(
            CameraManager.Instance.GameCamera,
            GameLayers.Shoe,
            mustBeSelectable: false,
            RaycastItemSelector<ShoeSection>.Mode.SelectedWhilePressed
        )
        {
            MaxDistance = PickingReach,
        };
        _partItemSelector.Configure(ShoePartSelected, onClear: ShoePartUnselected);
    }
}
