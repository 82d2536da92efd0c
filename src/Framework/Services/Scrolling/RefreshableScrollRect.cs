/*
 * Turns a downward drag that begins at the top into a refresh and reports its stages through
 * RefreshStateChanged. OnBeginDrag notes the start, OnDrag compares the pull with two thresholds,
 * and OnEndDrag cancels or starts WaitForRefresh, which makes room and polls the callback until
 * FinishRefresh restores the size. These stages pass through Send, which drops them while
 * _isWaiting is set or the view is disabled. Init must supply the callback before a refresh can be
 * waited for.
 */
using Quendra.Extensions;
using Quendra.UI;

namespace Quendra.Panels;

/// <summary>A vertical scroll view that asks for a refresh when it is pulled down from the top and let go.</summary>
public class RefreshableScrollRect : ScrollView
{
    private const float NearTop = 0.98f;
    private const float VeryTop = 0.999f;
    private const float MakeRoomSeconds = 0.2f;
    private const float FocusSeconds = 0.5f;

    private readonly float _minMoveForDragInit = 0.15f;
    private readonly float _minMoveForReleaseInit = 0.3f;
    private readonly float _minimumLoadingTime = 0.5f;
    private readonly float _fakeLoadTime = -1f;
    private readonly RectTransform? _contentPanel;
    private RectTransform? _rect;
    private readonly TweenSetup _scrollToTopTweenSetup = new(duration: 1f, Ease.InOutCubic);
    private Vector2? _dragStart;
    private float _refreshDeltaSizeChange;
    private Func<bool>? _checkIfDoneCallback;
    private bool _isWaiting;
    private Vector2 sizeBeforeRefresh;

    public event Action<RefreshDragState>? RefreshStateChanged;

    /// <summary>The pull, as a share of the screen's height, at which the spinner appears.</summary>
    public float MinMoveForDragInit
    {
        get => _minMoveForDragInit;
        init => _minMoveForDragInit = value;
    }

    /// <summary>The pull beyond which letting go refreshes.</summary>
    public float MinMoveForReleaseInit
    {
        get => _minMoveForReleaseInit;
        init => _minMoveForReleaseInit = value;
    }

    public float MinimumLoadingTime
    {
        get => _minimumLoadingTime;
        init => _minimumLoadingTime = value;
    }

    public float FakeLoadTime
    {
        get => _fakeLoadTime;
        init => _fakeLoadTime = value;
    }

    public RectTransform? ContentPanel
    {
        get => _contentPanel;
        init => _contentPanel = value;
    }

    /// <summary>Makes room for the spinner during a refresh.</summary>
    public RectTransform? ShrinkingRect
    {
        get => _rect;
        set => _rect = value;
    }

    public TweenSetup ScrollToTopTweenSetup
    {
        get => _scrollToTopTweenSetup;
        init => _scrollToTopTweenSetup = value;
    }

    public RefreshDragState CurrentState { get; private set; }
    public float VerticalDragPercentage { get; private set; }
    public bool RefreshIsReady => !_isWaiting && CanRefresh;

    public bool CanRefresh
    {
        // Depends on the scroll position too, so it can read false right after it was set to true.
        get => CurrentState != RefreshDragState.Disabled && VerticalNormalizedPosition > NearTop;
        set
        {
            if (!value && CurrentState != RefreshDragState.Disabled)
            {
                // Raised before CurrentState changes, so a listener that reads CurrentState still
                // sees the old one. Enabling raises nothing.
                RefreshStateChanged?.Invoke(RefreshDragState.Disabled);
            }

            CurrentState = value ? RefreshDragState.Idle : RefreshDragState.Disabled;
        }
    }

    /// <param name="checkIfDoneCallback">Is asked every frame of a refresh. With none, nothing waits for one.</param>
    public void Init(RectTransform? spinner, Func<bool>? checkIfDoneCallback)
    {
        // A ShrinkingRect that was set earlier is kept; otherwise the view itself shrinks. A
        // missing spinner gives a change of 0, so no room is made.
        _rect ??= RectTransform;
        _checkIfDoneCallback = checkIfDoneCallback;
        _refreshDeltaSizeChange = spinner?.SizeDelta.Y ?? 0f;
    }

    /// <summary>
    /// Only marks layout groups as dirty; it starts no refresh and leaves CurrentState alone.
    /// </summary>
    public void Refresh() => GetComponentsInChildren<LayoutGroup>().ForEach(group => group.SetDirty());

    public void ScrollToTop() => NormalizedPosition = Vector2.UnitY;

    public void ScrollToBottom() => NormalizedPosition = Vector2.Zero;

    public void TweenToTop() =>
        this.TweenNormalizedPosition(Vector2.UnitY, _scrollToTopTweenSetup.Duration)
            .ApplySettings(_scrollToTopTweenSetup);

    public void FocusOnItem(
        RectTransform target,
        bool tween = false,
        TweenSetup? setup = null,
        Action? tweenCompleted = null
    )
    {
        // Without a tween the position is set at once, and tweenCompleted is not called.
        if (!tween)
        {
            this.FocusItem(target);
            return;
        }

        setup ??= new TweenSetup(FocusSeconds, Ease.OutBack);
        this.TweenVerticalNormalizedPosition(this.GetFocusPositionForItem(target), setup.Duration)
            .ApplySettings(setup)
            .OnComplete(tweenCompleted);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        if (RefreshIsReady)
        {
            // Set without an event. A state left over from the last drag would make Send swallow
            // the same state in this one, such as a second Cancelled in a row.
            CurrentState = RefreshDragState.Idle;
        }

        // Content shorter than its view reads as at the top. Anywhere else a drag that starts below the top, even
        // at the very bottom, only scrolls: reaching the top on the way is no pull.
        _dragStart = VerticalNormalizedPosition >= VeryTop ? pointer.Position : null;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (PullTo(pointer) is not { } pull)
        {
            return;
        }

        VerticalDragPercentage = pull;
        // With the default thresholds, a drag from y 1400 on a screen 1600 high pulls 0.25 at y
        // 1000, which is RefreshInitialized, and 0.35 at y 840, which is RefreshReady. Send passes
        // on only changes, so further moves within one band raise nothing.
        if (pull > _minMoveForReleaseInit)
        {
            Send(RefreshDragState.RefreshReady);
        }
        else if (pull > _minMoveForDragInit && pull < _minMoveForReleaseInit)
        {
            Send(RefreshDragState.RefreshInitialized);
        }
        else if (pull < _minMoveForDragInit && CurrentState == RefreshDragState.RefreshInitialized)
        {
            Send(RefreshDragState.Cancelled);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        VerticalDragPercentage = 0f;
        float? pull = PullTo(pointer);
        if (pull > _minMoveForReleaseInit)
        {
            // Must precede the routine, which sets _isWaiting and so makes Send drop states.
            Send(RefreshDragState.Refreshing);
            if (_checkIfDoneCallback is not null && IsActiveAndEnabled)
            {
                StartRoutine(WaitForRefresh(_checkIfDoneCallback));
            }
        }
        else if (
            pull is not null
            || CurrentState is RefreshDragState.RefreshInitialized or RefreshDragState.RefreshReady
        )
        {
            // A pull that became null because the content left the top is still cancelled if the
            // drag had reached one of the two pull stages.
            Send(RefreshDragState.Cancelled);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The routine ends with the object, and would leave the view waiting for ever.
        if (_isWaiting && !SceneObject.IsActiveInHierarchy)
        {
            FinishRefresh();
        }
    }

    protected virtual void HandleStateChanged(RefreshDragState newState, RefreshDragState oldState) { }

    /// <summary>
    /// Positive for a downward move. Null when the drag began below the top, the content has since
    /// left it, a refresh is being waited for or the view is disabled.
    /// </summary>
    private float? PullTo(PointerEvent pointer) =>
        RefreshIsReady ? (_dragStart?.Y - pointer.Position.Y) / Display.Height : null;

    private void Send(RefreshDragState state)
    {
        RefreshDragState oldState = CurrentState;
        if (!_isWaiting && oldState != RefreshDragState.Disabled && state != oldState)
        {
            CurrentState = state;
            RefreshStateChanged?.Invoke(state);
            HandleStateChanged(state, oldState);
        }
    }

    private IEnumerator WaitForRefresh(Func<bool> isDone)
    {
        _isWaiting = true;
        // Completes a size restore that is still running; otherwise its halfway size would be
        // remembered as the one to return to.
        _rect!.KillTweens(complete: true);
        sizeBeforeRefresh = _rect!.SizeDelta;
        _rect.TweenSizeDelta(sizeBeforeRefresh - Vector2.UnitY * _refreshDeltaSizeChange, MakeRoomSeconds);
        while (!isDone())
        {
            yield return null;
        }

        FinishRefresh();
    }

    private void FinishRefresh()
    {
        // Stops the shrinking where it is, so that after a refresh shorter than MakeRoomSeconds no
        // two tweens work on the size at once.
        _rect!.KillTweens();
        _rect!.TweenSizeDelta(sizeBeforeRefresh, MakeRoomSeconds);
        // Cleared before Send, which would otherwise drop Done.
        _isWaiting = false;
        Send(RefreshDragState.Done);
    }
}
