/*
 * Switches a list of decorations on or off by the width of a rect. The check runs at the start and
 * whenever the parent screen raises Showing, from Wake until OnDestroy.
 */
namespace Quendra.Panels;

/// <summary>Shows its decorations only while its title is narrow enough to leave room for them.</summary>
public class DynamicDivider : QuendraBase
{
    private readonly List<SceneObject> _decorations = [];
    private readonly RectTransform _mainRect = null!;
    private readonly float _maxWidthForVisibleDecorations = 350f;
    private ScreenBase? _parentScreen;

    public List<SceneObject> Decorations
    {
        get => _decorations;
        init => _decorations = value;
    }

    public RectTransform MainRect
    {
        get => _mainRect;
        init => _mainRect = value;
    }

    public float MaxWidthForVisibleDecorations
    {
        get => _maxWidthForVisibleDecorations;
        init => _maxWidthForVisibleDecorations = value;
    }

    public ScreenBase? ParentScreen
    {
        get => _parentScreen;
        set => _parentScreen = value;
    }

    /// <summary>Fills in what the set-up lacks.</summary>
    public void Reset() => _parentScreen ??= GetComponentInTree<ScreenBase>();

    /// <summary>
    /// The screen must be known by now; one assigned later is not subscribed to.
    /// </summary>
    protected override void Wake() => _parentScreen?.Showing += Check;

    protected override void Start() => Check();

    protected override void OnDestroy() => _parentScreen?.Showing -= Check;

    private void Check()
    {
        if (SceneObject.IsActiveInHierarchy)
        {
            // Waits so that width changes made during this frame are included.
            DoAtEndOfFrame(ShowDecorationsIfTheyFit);
        }
    }

    /// <summary>
    /// The limit itself still fits: at the default, 350 shows the decorations and 351 hides them.
    /// </summary>
    private void ShowDecorationsIfTheyFit() =>
        _decorations.ForEach(decoration =>
            decoration.SetActive(_mainRect.SizeDelta.X <= _maxWidthForVisibleDecorations)
        );
}
