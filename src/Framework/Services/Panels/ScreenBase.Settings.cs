/*
 * Holds the settings of a panel, their defaults and a few values computed from them. Properties
 * with init can be set only while the panel is being created; those with set may change later. The
 * other half of the class reads the fields directly: Wake connects the buttons, SetActiveState
 * switches the canvas and ray caster, and FadeIn and FadeOut use the times. Show pauses the scroll
 * rects and Shown restores them, so the two calls belong together.
 */
namespace Quendra.Panels;

// What the scene sets, mostly for the navigator to read.
public partial class ScreenBase
{
    private readonly bool _supportsGoingBackTo = true;
    /// <summary>
    /// Not readonly, unlike its counterpart above: the answer can change while the panel is alive,
    /// and a subclass can override the property to work it out.
    /// </summary>
    private bool _supportsGoingBackFrom = true;
    private readonly bool _supportsCaching = true;
    private readonly bool _useCanvasDisableIfPossible = true;
    /// <summary>
    /// Can be changed on a living panel, whereas the out mode is fixed at creation.
    /// </summary>
    private ScreenInTransitionMode _inTransitionMode = ScreenInTransitionMode.Inherit;
    private readonly ScreenInTransitionMode _outTransitionMode = ScreenInTransitionMode.Inherit;
    private readonly CanvasCameraMode _canvasCameraMode;
    private readonly bool _userLoaderOnShow;
    private readonly Button? _submitButton;
    private readonly Button? _backButton;
    /// <summary>
    /// Wake walks this list and the one below once, so a button added after that is not connected.
    /// Neither list may be null.
    /// </summary>
    private readonly List<Button> _submitButtonAlternates = [];
    private readonly List<Button> _backButtonAlternates = [];
    private readonly PanelOrientation _orientation;
    private readonly ScreenAnimationDirection _transitionAnimationDirection = ScreenAnimationDirection.FromRight;
    private readonly List<InputFieldActivation> _inputFields = [];
    /// <summary>
    /// Without a group FadeIn does nothing, and FadeOut calls back at once.
    /// </summary>
    private readonly CanvasGroup? _panelCanvasGroup;
    private readonly Canvas? _canvas;
    /// <summary>
    /// Switched together with the canvas in SetActiveState, and left alone when the whole object is
    /// switched instead.
    /// </summary>
    private readonly GraphicRaycaster? _rayCaster;
    /// <summary>
    /// Used for both directions; only the delays before the fade differ.
    /// </summary>
    private readonly float _fadeTime = 1.5f;
    private readonly float _fadeInDelay = 0.5f;
    private readonly float _fadeOutDelay;
    private readonly RectTransform? _safeAreaParent;
    /// <summary>
    /// Empty and not null by default, as Show and Shown walk it without a check. The same goes for
    /// the tweens, which Show and Hidden walk.
    /// </summary>
    private readonly ScrollRectSetup[] _scrollRects = [];
    private readonly TweenAnimation[] _tweens = [];

    public bool SupportsGoingBackTo
    {
        get => _supportsGoingBackTo;
        init => _supportsGoingBackTo = value;
    }

    public virtual bool SupportsGoingBackFrom
    {
        get => _supportsGoingBackFrom;
        set => _supportsGoingBackFrom = value;
    }

    /// <summary>The navigator may keep the panel instead of destroying it.</summary>
    public bool SupportsCaching
    {
        get => _supportsCaching;
        init => _supportsCaching = value;
    }

    /// <summary>Hide by switching the panel's own canvas off, leaving its object active.</summary>
    public bool UseCanvasDisableIfPossible
    {
        get => _useCanvasDisableIfPossible;
        init => _useCanvasDisableIfPossible = value;
    }

    public ScreenInTransitionMode InTransitionMode
    {
        get => _inTransitionMode;
        set => _inTransitionMode = value;
    }

    public ScreenInTransitionMode OutTransitionMode
    {
        get => _outTransitionMode;
        init => _outTransitionMode = value;
    }

    public CanvasCameraMode CameraMode
    {
        get => _canvasCameraMode;
        init => _canvasCameraMode = value;
    }

    public bool UserLoaderOnShow
    {
        get => _userLoaderOnShow;
        init => _userLoaderOnShow = value;
    }

    public Button? SubmitButton
    {
        get => _submitButton;
        init => _submitButton = value;
    }

    public Button? BackButton
    {
        get => _backButton;
        init => _backButton = value;
    }

    public List<Button> SubmitButtonAlternates
    {
        get => _submitButtonAlternates;
        init => _submitButtonAlternates = value;
    }

    public List<Button> BackButtonAlternates
    {
        get => _backButtonAlternates;
        init => _backButtonAlternates = value;
    }

    public PanelOrientation Orientation
    {
        get => _orientation;
        init => _orientation = value;
    }

    public ScreenAnimationDirection TransitionAnimationDirection
    {
        get => _transitionAnimationDirection;
        init => _transitionAnimationDirection = value;
    }

    public List<InputFieldActivation> InputFields
    {
        get => _inputFields;
        init => _inputFields = value;
    }

    public CanvasGroup? PanelCanvasGroup
    {
        get => _panelCanvasGroup;
        init => _panelCanvasGroup = value;
    }

    public Canvas? Canvas
    {
        get => _canvas;
        init => _canvas = value;
    }

    public GraphicRaycaster? RayCaster
    {
        get => _rayCaster;
        init => _rayCaster = value;
    }

    public float FadeTime
    {
        get => _fadeTime;
        init => _fadeTime = value;
    }

    public float FadeInDelay
    {
        get => _fadeInDelay;
        init => _fadeInDelay = value;
    }

    public float FadeOutDelay
    {
        get => _fadeOutDelay;
        init => _fadeOutDelay = value;
    }

    public RectTransform? SafeAreaParent
    {
        get => _safeAreaParent;
        init => _safeAreaParent = value;
    }

    /// <summary>These stand still while the panel comes in.</summary>
    public ScrollRectSetup[] ScrollRects
    {
        get => _scrollRects;
        init => _scrollRects = value;
    }

    /// <summary>These play only while the panel is shown.</summary>
    public TweenAnimation[] Tweens
    {
        get => _tweens;
        init => _tweens = value;
    }

    public float SafeAreaTopOffset { get; set; }
    public float SafeAreaBottomOffset { get; set; }
    /// <summary>
    /// True for Portrait and Landscape, false as long as nothing was set.
    /// </summary>
    public bool OverrideOrientation => _orientation != PanelOrientation.Unset;
    public bool CanGoBack => false;
    public bool HasOwnCanvas => _canvas is not null;
    /// <summary>
    /// Covers the way in only: 1.5 + 0.5 = 2 with the defaults. FadeOutDelay has no part in it.
    /// </summary>
    public float FadeDuration => _fadeTime + _fadeInDelay;
    /// <summary>
    /// Only the wait before a fade-out, without the fade itself; 0 by default. A subclass that
    /// leaves in another way can override it.
    /// </summary>
    public virtual float HideDelay => _fadeOutDelay;
    public virtual float ShowDelay => 0f;

    /// <summary>A scroll view that can be switched off for a while.</summary>
    [CopiedWithOwner]
    public sealed class ScrollRectSetup(ScrollView rect)
    {
        private readonly ScrollView _rect = rect;
        /// <summary>
        /// Read at construction, so that a Restore without an earlier Pause has a value to write
        /// back.
        /// </summary>
        private bool _isEnabled = rect.Enabled;
        private bool _isPaused;

        /// <summary>A second pause before the restore keeps the state from before the first.</summary>
        public void Pause()
        {
            // Say an enabled view is paused twice. The first call stores true and the second skips
            // this block; without the check it would store false, and Restore would leave the view
            // off.
            if (!_isPaused)
            {
                _isEnabled = _rect.Enabled;
                _isPaused = true;
            }

            _rect.Enabled = false;
        }

        public void Restore()
        {
            // Writes back the stored state and not simply true, so a view that was off before the
            // pause stays off. Clearing the flag lets the next Pause take a new reading.
            _rect.Enabled = _isEnabled;
            _isPaused = false;
        }

        /// <summary>
        /// Sets both axes: y goes to 1, the top, and x goes to 0.
        /// </summary>
        public void ScrollToTop() => _rect.NormalizedPosition = Vector2.UnitY;
    }
}
