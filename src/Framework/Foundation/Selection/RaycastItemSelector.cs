using Quendra.Extensions;

namespace Quendra;

/// <summary>
/// Turns pointer presses into selections of the components that a camera's ray hits. The owner configures it
/// once, and updates it in every frame in which its input is live.
/// </summary>
[CopiedWithOwner]
public partial class RaycastItemSelector<T>
    where T : Component
{
    /// <summary>A collider with this tag stops any selection, even of what lies in front of it.</summary>
    public const string Hit_Ignore_Collider_Name = "InteractionBlocker";

    private readonly LogHelper _logger = LogHelper.CreateDefaults("Raycast selector", new Color(0f, 1f, 1f));
    private Vector2 _lastPoint;
    private float _mouseDownAt;
    private RaycastHit[]? _hits;

    [NotCopied]
    private SelectionInfo<T>? _currentSelectionInfo;

    public RaycastItemSelector() { }

    public RaycastItemSelector(Camera camera, string layer, bool mustBeSelectable, Mode mode)
    {
        Camera = camera;
        SelectionMask = LayerMask.Of(layer);
        MustBeSelectable = mustBeSelectable;
        SelectionMode = mode;
    }

    /// <summary>Another item has become the selection.</summary>
    public event Action<SelectionInfo<T>>? SelectionConfirmed;

    /// <summary>The selected item was hit again.</summary>
    public event Action<SelectionInfo<T>>? SelectionUpdated;

    /// <summary>Raised at every release, with null when nothing was selected.</summary>
    public event Action<SelectionInfo<T>?>? SelectionCleared;

    public T? CurrentSelection => _currentSelectionInfo?.SelectedItem;
    public bool HasSelection => _currentSelectionInfo is not null;

    /// <summary>Listeners add up when this is called again.</summary>
    public void Configure(
        Action<SelectionInfo<T>>? onSelect,
        Action<SelectionInfo<T>>? onUpdate = null,
        Action<SelectionInfo<T>?>? onClear = null,
        Func<T, bool>? selectableCheckCallback = null
    )
    {
        _hits = new RaycastHit[MaxItemsSelected];
        MustBeSelectable = typeof(T).IsOfBaseType<ISelectable>();
        SelectionConfirmed += onSelect;
        SelectionUpdated += onUpdate;
        SelectionCleared += onClear;
        ItemSelectableCallback = selectableCheckCallback;
    }

    public void Configure(Camera cam)
    {
        Camera = cam;
        Configure(onSelect: null);
    }

    /// <param name="noHitAction">In continuous mode, runs when the pointer is up or over nothing.</param>
    /// <param name="rayThroughPosition">In continuous mode, a world point to aim at in place of the pointer.</param>
    public void Update(Action? noHitAction = null, Vector3? rayThroughPosition = null)
    {
        bool isHeld = MouseButton == 0 && Input.IsHeld;
        bool wasReleased = MouseButton == 0 && Input.WasReleased;
        if (Input.WasPressed)
        {
            _lastPoint = Input.PointerPosition;
            _mouseDownAt = Time.Now;
        }

        switch (SelectionMode)
        {
            case Mode.SelectedWhilePressed or Mode.ContinuousOnPress when wasReleased:
                ReleaseSelection();
                break;
            case Mode.SelectedWhilePressed when isHeld && !HasSelection:
                CheckSelection();
                break;
            case Mode.SelectOnRelease when wasReleased:
                CheckSelection();
                ReleaseSelection();
                break;
            case Mode.ContinuousOnPress when isHeld:
                CheckSelection(noHitAction, rayThroughPosition);
                break;
            case Mode.ContinuousOnPress:
                noHitAction.SafeInvoke();
                break;
        }
    }

    public void ReleaseSelection(bool wasDiscarded = false)
    {
        _currentSelectionInfo?.WasDiscarded = wasDiscarded;
        SelectionCleared.SafeInvoke(_currentSelectionInfo);
        _currentSelectionInfo = null;
    }

    /// <summary>A shallow copy.</summary>
    public virtual RaycastItemSelector<T> Clone() => (RaycastItemSelector<T>)MemberwiseClone();
}
