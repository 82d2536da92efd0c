/*
 * Runs the life of a panel and tells listeners about its stages. Wake names the object and
 * connects the buttons. Show then makes the panel visible and Shown ends the way in; Hide only
 * announces the leaving, and Hidden switches the panel off. A click sets a flag and raises an
 * event, and what follows is up to the listeners. An override of a stage should call the base,
 * which does the switching and raises the events.
 */
namespace Quendra.Panels;

/// <summary>
/// A full-screen panel. The app's navigator takes it through <see cref="Show"/>, <see cref="Shown"/>,
/// <see cref="Hide"/> and <see cref="Hidden"/>.
/// </summary>
public partial class ScreenBase : UIBase
{
    private const string DebugSuffix = "_EDITMODE";
    private const string HiddenSuffix = " (hidden)";

    private float? _hiddenAt;
    private string _defaultName = "";

    public event Action? Showing;
    public event Action<ScreenBase>? Hiding;
    public event Action? ScreenShown;
    public event Action? ScreenHidden;
    public event Action<ScreenBase>? ScreenSubmitted;
    public event Action<ScreenBase>? ScreenCancelled;

    /// <summary>Unlike the object's name, this does not change while the panel is hidden.</summary>
    public new string Name => _defaultName;

    public bool IsLoaded { get; protected set; }
    public bool WasCancelled { get; private set; }
    public bool WasSubmitted { get; private set; }
    public int ShowCount { get; private set; }
    public bool IsShowing => SceneObject.IsActiveInHierarchy;
    public bool IsInDebugMode => SceneObject.Name.EndsWith(DebugSuffix, StringComparison.Ordinal);
    /// <summary>
    /// The subtraction binds tighter than ??, so a null _hiddenAt makes the whole difference null
    /// and the result 0. Hidden at 40 and read at 65, the result is 25.
    /// </summary>
    public float HiddenDuration => Time.Now - _hiddenAt ?? 0f;

    public virtual void SetActiveState(bool isActive)
    {
        // Needs both the setting and an own canvas. The object then stays active, and its name
        // tells the state, such as "ScreenBase (hidden)" for a plain ScreenBase.
        if (_useCanvasDisableIfPossible && _canvas is not null)
        {
            _canvas.Enabled = isActive;
            _rayCaster?.Enabled = isActive;
            SceneObject.Name = isActive ? _defaultName : _defaultName + HiddenSuffix;
        }
        else
        {
            SceneObject.SetActive(isActive);
        }
    }

    public virtual void Show(IPanelSubmitResult? previousPanelResult, IGUITheme? theme, bool isBackNav)
    {
        Array.ForEach(_scrollRects, scroll => scroll.Pause());
        Array.ForEach(_tweens, animation => animation.Play());
        ShowCount++;
        (IsLoaded, WasCancelled, WasSubmitted) = (false, false, false);
        SetActiveState(true);
        AdjustToTheme(theme);
        // Raised last, so listeners find the panel switched on, themed and with its flags cleared.
        Showing?.Invoke();
    }

    public virtual void Shown(bool isBackNav)
    {
        Array.ForEach(_scrollRects, scroll => scroll.Restore());
        ScreenShown?.Invoke();
        // Cleared only after the event, so a ScreenShown listener can still read how long the
        // panel was hidden.
        _hiddenAt = null;
    }

    /// <summary>A subclass may put the callback off until it is ready to be left.</summary>
    public virtual void AboutToNavigateBack(ScreenBase? previousScreen, Action? readyCallback) =>
        readyCallback?.Invoke();

    public virtual void Hide(bool wasBack) => Hiding?.Invoke(this);

    public virtual void Hidden()
    {
        Array.ForEach(_tweens, animation => animation.Pause());
        _hiddenAt = Time.Now;
        SetActiveState(false);
        ScreenHidden?.Invoke();
    }

    public virtual IPanelSubmitResult? GetResult() => null;

    public virtual void SubmitButtonClicked()
    {
        // Set before the event, so that a listener can tell from the panel how it ended.
        WasSubmitted = true;
        ScreenSubmitted?.Invoke(this);
    }

    public virtual void CancelButtonClicked()
    {
        WasCancelled = true;
        ScreenCancelled?.Invoke(this);
    }

    public virtual void PrepareForPrefabSave() { }

    public virtual void FadeIn()
    {
        // Takes effect at once, since the tween waits for its delay and the panel would be visible
        // until then.
        _panelCanvasGroup?.Alpha = 0f;
        _panelCanvasGroup?.TweenFade(1f, _fadeTime).SetDelay(_fadeInDelay);
    }

    public virtual void FadeOut(Action? onComplete)
    {
        if (_panelCanvasGroup is null)
        {
            // With nothing to fade, the caller must still be told, or it would wait forever.
            onComplete?.Invoke();
        }
        else
        {
            _panelCanvasGroup.TweenFade(0f, _fadeTime).SetDelay(_fadeOutDelay).OnComplete(onComplete);
        }
    }

    protected override void Wake()
    {
        // Has to come before the renaming below, which wipes out the suffix that is looked for. In
        // debug mode the panel gets neither Initialize nor click handlers.
        if (IsInDebugMode)
        {
            return;
        }

        SceneObject.Name = _defaultName = GetType().Name;
        Initialize();
        // The handlers are virtual, so a subclass's override runs on a click without subscribing
        // again.
        _backButton?.Clicked += CancelButtonClicked;
        _backButtonAlternates.ForEach(button => button.Clicked += CancelButtonClicked);
        _submitButton?.Clicked += SubmitButtonClicked;
        _submitButtonAlternates.ForEach(button => button.Clicked += SubmitButtonClicked);
    }

    protected virtual void Initialize() { }
}
