/*
 * Slides a panel up from below and back by tweening its anchors, with an optional background that
 * fades along. Show enables the component, and OnEnable starts the slide in; Hide starts the slide
 * out and disables the component. Both directions go through TogglePopup, and the end of each
 * transition reports Shown or Hidden, so the popup counts as hidden only once it has slid out.
 */
namespace Quendra.Panels;

/// <summary>A panel that slides in when it is enabled and out when it hides, and answers the Escape key.</summary>
public class PopupBase : ScreenBase
{
    private readonly Ease _popupEase = Ease.InOutBack;
    private readonly RectTransform _popupRect = null!;
    private readonly CanvasGroup? _background;
    private readonly Vector2 _popupOnAnchorMin = new(0f, 0.13f);
    private readonly Vector2 _popupOnAnchorMax = new(1f, 0.845f);
    /// <summary>
    /// These two span the same height as the shown anchors, 0.845 - 0.13 = 0.715, with the top edge
    /// at -0.13, so the panel waits below its parent and slides without changing size.
    /// </summary>
    private readonly Vector2 _popupOffAnchorMin = new(0f, -0.845f);
    private readonly Vector2 _popupOffAnchorMax = new(1f, -0.13f);
    private readonly float _transitionTime = 0.4f;
    private readonly float _onAlpha = 0.7f;
    private readonly float _offAlpha;
    private readonly EscapeButtonAction _actionOnEscape = EscapeButtonAction.BackButton;

    public enum EscapeButtonAction
    {
        None,
        BackButton,
        SubmitButton,
    }

    public Ease PopupEase
    {
        get => _popupEase;
        init => _popupEase = value;
    }

    public RectTransform PopupRect
    {
        get => _popupRect;
        init => _popupRect = value;
    }

    public CanvasGroup? Background
    {
        get => _background;
        init => _background = value;
    }

    public Vector2 PopupOnAnchorMin
    {
        get => _popupOnAnchorMin;
        init => _popupOnAnchorMin = value;
    }

    public Vector2 PopupOnAnchorMax
    {
        get => _popupOnAnchorMax;
        init => _popupOnAnchorMax = value;
    }

    public Vector2 PopupOffAnchorMin
    {
        get => _popupOffAnchorMin;
        init => _popupOffAnchorMin = value;
    }

    public Vector2 PopupOffAnchorMax
    {
        get => _popupOffAnchorMax;
        init => _popupOffAnchorMax = value;
    }

    public float TransitionTime
    {
        get => _transitionTime;
        init => _transitionTime = value;
    }

    public float OnAlpha
    {
        get => _onAlpha;
        init => _onAlpha = value;
    }

    public float OffAlpha
    {
        get => _offAlpha;
        init => _offAlpha = value;
    }

    public EscapeButtonAction ActionOnEscape
    {
        get => _actionOnEscape;
        init => _actionOnEscape = value;
    }

    /// <summary>Holds over <see cref="ActionOnEscape"/>.</summary>
    public EscapeButtonAction? CustomBackAction { get; set; }

    public override void Show(IPanelSubmitResult? previousPanelResult, IGUITheme? theme, bool isBackNav)
    {
        Enabled = true;
        base.Show(previousPanelResult, theme, isBackNav);
        Transform.SetAsLastSibling();
    }

    public override void Hide(bool wasBack)
    {
        base.Hide(wasBack);
        TogglePopup(on: false);
        Enabled = false;
    }

    public override void CancelButtonClicked() => Hide(wasBack: true);

    /// <summary>Ends the hiding. The popup can be shown again.</summary>
    public void DestroyPopup() => Hidden();

    protected override void OnEnable()
    {
        // The fade in starts from wherever the alpha stands, so it is set to the off value first;
        // TogglePopup resets only the anchors.
        _background?.Alpha = _offAlpha;
        TogglePopup(on: true);
    }

    protected override void Update()
    {
        if (Input.PressedKey != Key.Escape)
        {
            return;
        }

        // CustomBackAction wins whenever it is set, even to None, which makes Escape do nothing.
        // Null falls back to the configured action. A missing button is skipped, so the key is
        // then ignored.
        Button? button = (CustomBackAction ?? _actionOnEscape) switch
        {
            EscapeButtonAction.BackButton => BackButton,
            EscapeButtonAction.SubmitButton => SubmitButton,
            _ => null,
        };
        button?.RaiseClick();
    }

    protected virtual void TogglePopup(bool on)
    {
        // A slide that is cut short must not report its end.
        _popupRect.KillTweens();
        _background?.KillTweens();
        if (on)
        {
            (_popupRect.AnchorMin, _popupRect.AnchorMax) = (_popupOffAnchorMin, _popupOffAnchorMax);
            // Fade and slide last equally long, so the end of the fade can stand for both. Without
            // a background the slide reports instead.
            Tween slide = SlideTo(_popupOnAnchorMin, _popupOnAnchorMax);
            (_background?.TweenFade(_onAlpha, _transitionTime) ?? slide).OnComplete(() => Shown(isBackNav: false));
        }
        else
        {
            // Unlike the way in, no starting anchors are set, so a panel that is hidden halfway
            // goes back from where it is.
            SlideTo(_popupOffAnchorMin, _popupOffAnchorMax).OnComplete(DestroyPopup);
            _background?.TweenFade(_offAlpha, _transitionTime);
        }
    }

    private Tween SlideTo(Vector2 anchorMin, Vector2 anchorMax)
    {
        // Both edges share one duration and ease, so the second tween alone tells the caller when
        // the slide has ended.
        _popupRect.TweenAnchorMin(anchorMin, _transitionTime).SetEase(_popupEase);
        return _popupRect.TweenAnchorMax(anchorMax, _transitionTime).SetEase(_popupEase);
    }
}
