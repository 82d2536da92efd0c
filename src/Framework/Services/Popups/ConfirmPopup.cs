/*
 * Carries a yes or no from the buttons to a callback. Init stores the callback and picks the
 * picture, and must run before the popup is shown. A click records the answer and starts the
 * hiding; Hidden then passes the answer on. _wasConfirmed holds it in between.
 */
namespace Quendra.Panels;

/// <summary>Asks a question, and gives the answer once it has slid away. The caller sets its labels.</summary>
public class ConfirmPopup : PopupBase
{
    private readonly Label? _headlineLabel;
    private readonly Label? _subHeadlineLabel;
    private readonly Label? _infoLabel;
    private readonly Label? _okButtonLabel;
    private readonly Label? _cancelButtonLabel;
    private readonly Image? _mainImage;
    /// <summary>
    /// Only its sprite is read here, as the fallback in Init.
    /// </summary>
    private readonly ConfirmPopupConfiguration _defaultConfiguration = new();
    private Action<bool>? _callback;
    private bool _wasConfirmed;

    public Label? HeadlineLabel
    {
        get => _headlineLabel;
        init => _headlineLabel = value;
    }

    public Label? SubHeadlineLabel
    {
        get => _subHeadlineLabel;
        init => _subHeadlineLabel = value;
    }

    public Label? InfoLabel
    {
        get => _infoLabel;
        init => _infoLabel = value;
    }

    public Label? OkButtonLabel
    {
        get => _okButtonLabel;
        init => _okButtonLabel = value;
    }

    public Label? CancelButtonLabel
    {
        get => _cancelButtonLabel;
        init => _cancelButtonLabel = value;
    }

    public Image? MainImage
    {
        get => _mainImage;
        init => _mainImage = value;
    }

    public ConfirmPopupConfiguration DefaultConfiguration
    {
        get => _defaultConfiguration;
        init => _defaultConfiguration = value;
    }

    public void Init(IConfirmPopupConfiguration config, Action<bool>? callback)
    {
        // Replaces the earlier callback, and null removes it. Without a new Init, the next showing
        // answers to the same callback again.
        _callback = callback;
        // The question's own picture comes first, then the default one; if both are null, the
        // image is left without a sprite.
        _mainImage?.Sprite = config.Sprite ?? _defaultConfiguration.Sprite;
    }

    /// <summary>Until the player says yes, the answer is no: a yes given the last time does not count.</summary>
    public override void Show(IPanelSubmitResult? previousPanelResult, IGUITheme? theme, bool isBackNav)
    {
        _wasConfirmed = false;
        base.Show(previousPanelResult, theme, isBackNav);
    }

    public override void SubmitButtonClicked()
    {
        // Recorded before Hide, so the answer is ready however soon Hidden follows. It leaves by
        // the callback, not through ScreenSubmitted.
        _wasConfirmed = true;
        Hide(wasBack: false);
    }

    public override void CancelButtonClicked()
    {
        _wasConfirmed = false;
        Hide(wasBack: true);
    }

    public override void Hidden()
    {
        // The base does its hiding work first, so the callback comes last and can set up the next
        // question.
        base.Hidden();
        _callback?.Invoke(_wasConfirmed);
    }
}
