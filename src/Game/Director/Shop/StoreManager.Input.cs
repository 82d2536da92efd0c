namespace Palvane.Game;

// A press that travels pans the camera, one that rests on a shoe lifts it, and any other is a click.
public sealed partial class StoreManager
{
    /// <summary>How far the pointer may slip during a click or a hold.</summary>
    private const float SlipCentimetres = 0.15f;

    private const float RayLength = 100f;

    /// <summary>
    /// The frame time that <see cref="panSpeed"/> was set for. A pan event carries the pointer's travel since the
    /// frame before, so scaling it by the frame time as well would make the shelves outrun the pointer at low frame
    /// rates and lag behind it at high ones.
    /// </summary>
    private const float PanSpeedFrameSeconds = 1f / 60f;

    /// <summary>With this the shelves keep pace with the pointer.</summary>
    private readonly float panSpeed = 2.7f;

    private readonly float _panThreshold = 0.0001f;

    private RaycastItemSelector<StoreItem> _tapSelector = null!;
    private RaycastItemSelector<StoreItem> _dragSelector = null!;
    private RaycastItemSelector<StoreItem> _swapItemSelector = null!;
    private Camera _camera = null!;
    private LayerMask _shelfBackMask;

    private SelectionInfo<StoreItem>? _selectionInfo;
    private SelectionInfo<StoreItem>? _potentialSwapTarget;
    private bool _isWaitingForSwapAction;
    private float _panAmount;
    private bool _shoeWasSelectedBeforeTap;

    /// <summary>Otherwise the release of a button that closes a screen would click the slot behind it.</summary>
    private bool didPressOnFloor;

    private bool hasPressTravelled;
    private Action? leaveSwapTarget;

    public bool IsMovingItems => _selectionInfo is not null;
    public bool CanPanCamera => CameraManager.Instance.CanStoreManagerPanCamera && !IsMovingItems;

    private static bool IsInteractive =>
        Screens.MainMenuScreen.IsActiveView() && !Screens.MainMenuScreen.IsShowingOffers;

    private bool IsPressAtRest => didPressOnFloor && !hasPressTravelled;

    protected override void Init()
    {
        base.Init();
        _dragSelector.Configure(
            StoreItemSelected,
            onClear: DragSelectionCleared,
            selectableCheckCallback: slot => IsPressAtRest && slot.ContainsShoe
        );
        _tapSelector.Configure(StoreItemTapped, selectableCheckCallback: _ => IsPressAtRest);
        _swapItemSelector.Configure(SwapItemDetected, selectableCheckCallback: CanItemBeSwapped);
        leaveSwapTarget = () => ClearSwapTarget(discard: true, allowLockRelease: false);
    }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnPan += OnPan;
        ShoeGestureManager.OnPanComplete += OnPanComplete;
        didPressOnFloor = false;
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnPan -= OnPan;
        ShoeGestureManager.OnPanComplete -= OnPanComplete;
    }

    protected override void Update()
    {
        if (Input.WasPressed)
        {
            didPressOnFloor = IsInteractive && !EventSystem.Current.IsPointerOverInterface;
            hasPressTravelled = _shoeWasSelectedBeforeTap = false;
        }

        if (Input.TouchCount > 1 || !IsInteractive)
        {
            AbandonPress();
        }
        else if (!CameraManager.Instance.IsPanningInZoomedView)
        {
            FollowPress();
        }
    }

    private void AbandonPress()
    {
        (didPressOnFloor, _panAmount) = (false, 0f);
        if (IsMovingItems)
        {
            _dragSelector.ReleaseSelection(wasDiscarded: true);
        }
    }

    private void FollowPress()
    {
        // A press made while a shoe is still settling must start the hold's clock all the same.
        if (!_isWaitingForSwapAction || Input.WasPressed)
        {
            _dragSelector.Update();
            _tapSelector.Update();
        }

        if (_panAmount != 0f)
        {
            CameraManager.Instance.PanStoreCamera(_panAmount);
            _panAmount = 0f;
        }

        if (_selectionInfo?.SelectedItem is { } dragged)
        {
            Carry(dragged);
        }
    }

    private void Carry(StoreItem dragged)
    {
        Vector3 eye = _camera.Transform.Position;
        Vector3 pointer = _camera.GetMouseWorldPoint(zPos: Vector3.Distance(dragged.Transform.Position, eye));
        if (Physics.Raycast(new Ray(eye, pointer - eye), out RaycastHit hit, RayLength, _shelfBackMask))
        {
            dragged.Move(hit);
        }

        // A mouse can carry the shoe out of the window, over shelves that the player does not see.
        if (new SortedStoreItem(_camera.WorldToViewportPoint(dragged.Visual.Position), dragged).IsVisible)
        {
            _swapItemSelector.Update(leaveSwapTarget, dragged.Visual.Position);
        }
        else
        {
            leaveSwapTarget?.Invoke();
        }
    }

    private void OnPan(PanGesture gesture)
    {
        float travel = Vector2.Distance(gesture.StartPoint, gesture.EndPoint) / Display.PixelsPerCentimetre;
        hasPressTravelled |= travel > SlipCentimetres;
        float step = gesture.DeltaTranslationCm.X * panSpeed * PanSpeedFrameSeconds;
        if (didPressOnFloor && hasPressTravelled && CanPanCamera && MathF.Abs(step) > _panThreshold)
        {
            _panAmount = -step;
        }
    }

    /// <summary>
    /// A step taken while the zoomed view had the drag waits until that view lets go, which is at this release: it
    /// is dropped, as a pan after the snap would leave the camera panning with no release to come.
    /// </summary>
    private void OnPanComplete(PanGesture gesture)
    {
        _panAmount = 0f;
        CameraManager.Instance.SnapStoreCamera();
    }

    private void StoreItemTapped(SelectionInfo<StoreItem> info) =>
        SelectStoreItem(info.SelectedItem.Mode, info.SelectedItem.Data);

    private void StoreItemSelected(SelectionInfo<StoreItem> info)
    {
        _selectionInfo = info;
        info.SelectedItem.Select(info.RaycastHit.Point);
        _shoeWasSelectedBeforeTap = true;
    }

    private bool CanItemBeSwapped(StoreItem item) => _selectionInfo?.SelectedItem.CanBeSwappedWith(item) ?? false;

    private void SwapItemDetected(SelectionInfo<StoreItem> info)
    {
        StoreItem dragged = _selectionInfo!.SelectedItem;
        if (info.SelectedItem == dragged)
        {
            Log.Warning("Trying to swap with itself, this should not happen");
            return;
        }

        // Leaving a target clears the selector, which then reports its successor a second time.
        if (info.SelectedItem != _potentialSwapTarget?.SelectedItem)
        {
            ClearSwapTarget(discard: true, allowLockRelease: false);
            _potentialSwapTarget = info;
            info.SelectedItem.PreSwapWith(dragged);
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
        }
    }

    private void DragSelectionCleared(SelectionInfo<StoreItem>? info)
    {
        _selectionInfo = null;
        _isWaitingForSwapAction |= info is not null;
        if (info is { WasDiscarded: false } && _potentialSwapTarget is not null)
        {
            info.SelectedItem.ConfirmSwap(_potentialSwapTarget.SelectedItem, ReleaseSwapLock);
            return;
        }

        info?.SelectedItem.Discard(ReleaseSwapLock);
        ClearSwapTarget(discard: true, allowLockRelease: true);
    }

    private void ClearSwapTarget(bool discard, bool allowLockRelease)
    {
        if (discard)
        {
            _potentialSwapTarget?.SelectedItem.Discard(allowLockRelease ? ReleaseSwapLock : null);
        }

        _potentialSwapTarget = null;
        _swapItemSelector.ReleaseSelection();
    }

    private void ReleaseSwapLock()
    {
        _isWaitingForSwapAction = false;
        ClearSwapTarget(discard: false, allowLockRelease: true);
    }
}
