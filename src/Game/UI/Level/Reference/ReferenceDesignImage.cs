/*
 * Runs the reference card during a level: Load picks what it shows, and later calls and level
 * events move its progress bar. A tap starts a routine that zooms the card for a few seconds, and
 * a second tap, a long press elsewhere or disabling the card ends it early. Each of those endings
 * goes through EndZoom, which keeps the routine handle and the zoom flag in step. The special
 * order is remembered in a field until the card is disabled.
 */
namespace Palvane.UI;

/// <summary>The card in the workshop's corner that shows what to make and how far along it is. A tap enlarges it.</summary>
public sealed partial class ReferenceDesignImage : Component
{
    private const string ShowBool = "Bool_ShowReference";
    private const string ZoomBool = "Bool_ZoomReference";
    private const float ZoomSeconds = 3f;
    private const float FillSeconds = 0.5f;
    private const string BuildTitle = "Level/Build";
    private const string MatchTitle = "Level/Match";

    private SceneObject _freeStyleGO = null!;
    private SceneObject _buildGO = null!;
    private Image _progessImage = null!;
    private Image _referenceImage = null!;
    private Label _modeLabel = null!;
    private Animator _animator = null!;
    private Image specialOrderImage = null!;
    private Button _zoomButton = null!;
    private RectTransform zoomRect = null!;
    private bool isZoomed;
    private Routine? referenceZoomCR;
    /// <summary>
    /// Lets OnEnable tell whether the order icon should survive, which matters when the order is
    /// set up while the card is still inactive.
    /// </summary>
    private SpecialOrder? _activeSpecialOrder;

    public delegate void ReferenceZoomed(bool isZoomed);

    public static event ReferenceZoomed? OnReferenceZoomed;

    public enum ReferenceDesignType
    {
        GuidedPaint = 0,
        GuidedBuild = 1,
        FreeBuild = 2,
        FreePaint = 3,
    }

    /// <summary>
    /// Guided types show the picture and heading and can be zoomed; free types show the free style
    /// panel and ignore taps. The old fill tween is killed before the bar is emptied, or it would
    /// go on writing its own value over the zero.
    /// </summary>
    public void Load(ReferenceDesignType type, Sprite? reference)
    {
        bool isGuided = type is ReferenceDesignType.GuidedPaint or ReferenceDesignType.GuidedBuild;
        _modeLabel.Localized(TitleOf(type));
        _progessImage.KillTweens();
        _progessImage.FillAmount = 0f;
        _referenceImage.Sprite = reference;
        _referenceImage.SceneObject.SetActive(isGuided);
        _buildGO.SetActive(isGuided);
        _freeStyleGO.SetActive(!isGuided);
        _zoomButton.Interactable = isGuided;
        // A picture takes the place of the order icon, so an icon wanted beside a picture has to
        // be set up after this call.
        if (reference is not null)
        {
            specialOrderImage.SceneObject.SetActive(false);
        }

        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetupForSpecialOrder(SpecialOrder order)
    {
        _activeSpecialOrder = order;
        specialOrderImage.Sprite = ContentManager.Instance.SpecialOrderLibrary.Constants.GetIconForType(order.Type);
        specialOrderImage.SceneObject.SetActive(true);
    }

    /// <summary>Slides the card in or out.</summary>
    public void ToggleReference(bool shouldShow) => _animator.SetBool(ShowBool, shouldShow);

    /// <summary>
    /// Does nothing when the state is already right, so listeners hear only real changes and
    /// EndZoom can be called freely.
    /// </summary>
    public void ToggleZoom(bool shouldZoom)
    {
        if (isZoomed != shouldZoom)
        {
            _animator.SetBool(ZoomBool, shouldZoom);
            OnReferenceZoomed?.Invoke(shouldZoom);
            isZoomed = shouldZoom;
        }
    }

    /// <summary>
    /// Kills the running tween first, so that two tweens never pull the bar towards different
    /// values.
    /// </summary>
    public void UpdateProgressBar(float progress)
    {
        _progessImage.KillTweens();
        _progessImage.TweenFill(progress, FillSeconds);
    }

    public void OnPressShoeReference()
    {
        // A live handle means that the card is zoomed by a tap, so this second tap closes it.
        if (referenceZoomCR is null)
        {
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.MediumImpact);
            referenceZoomCR = StartRoutine(ZoomForAWhile());
        }
        else
        {
            EndZoom();
        }
    }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnLongPress += OnLongPress;
        LevelManager.OnPaintUpdated += OnPaintUpdated;
        LevelManager.OnShoeDiscarded += OnShoeDiscarded;
        if (_activeSpecialOrder is null)
        {
            specialOrderImage.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Undoes the subscriptions made in OnEnable, since the events are static and would otherwise
    /// keep calling a disabled card. The order is dropped too, so the next enable starts without
    /// its icon.
    /// </summary>
    protected override void OnDisable()
    {
        ShoeGestureManager.OnLongPress -= OnLongPress;
        LevelManager.OnPaintUpdated -= OnPaintUpdated;
        LevelManager.OnShoeDiscarded -= OnShoeDiscarded;
        specialOrderImage.Sprite = null;
        _activeSpecialOrder = null;
        EndZoom();
    }

    private static string TitleOf(ReferenceDesignType type) =>
        type switch
        {
            ReferenceDesignType.GuidedPaint => MatchTitle,
            ReferenceDesignType.GuidedBuild => BuildTitle,
            _ => "",
        };

    private void OnPaintUpdated(float percentpainted)
    {
        // NaN, which a division such as 0f / 0f gives, leaves the bar where it was.
        if (!float.IsNaN(percentpainted))
        {
            _progessImage.FillAmount = percentpainted;
        }
    }

    private void OnShoeDiscarded() => UpdateProgressBar(0f);

    private void OnLongPress(Vector2 longPressLocation)
    {
        // A long press on the card itself keeps it open.
        if (!zoomRect.ScreenRect().Contains(longPressLocation))
        {
            EndZoom();
        }
    }

    private IEnumerator ZoomForAWhile()
    {
        ToggleZoom(true);
        yield return Wait.Seconds(ZoomSeconds);
        EndZoom();
    }

    /// <summary>
    /// Also called from inside ZoomForAWhile, where it stops the routine that is running it; the
    /// lines below still run as part of the same call. The handle may be null, because a long press
    /// or a disable can come with no zoom under way. Clearing it makes the next tap open the card
    /// again.
    /// </summary>
    private void EndZoom()
    {
        StopRoutine(referenceZoomCR);
        referenceZoomCR = null;
        ToggleZoom(false);
    }
}
