/*
 * Connects a scroll rect's pull-to-refresh states to a spinner and to two events. The constructor
 * subscribes to the scroll rect; from then on OnRefreshStateChanged shows, recolours or hides the
 * spinner, starts the refresh and passes the state on. The spinner is driven through its canvas
 * group if there is one, otherwise through the image itself. Starting a new tween stops the
 * earlier ones on the same component.
 */
namespace Quendra.Panels;

/// <summary>The part of a list that shows its pull-to-refresh spinner.</summary>
public class ItemContainerBase
{
    private const float FirstHideSeconds = 0.1f;
    private const float PendingSeconds = 0.5f;
    private const float ReadySeconds = 0.25f;
    private const float HideSeconds = 0.2f;

    private readonly ItemContainerConfiguration _configuration;

    public ItemContainerBase(ItemContainerConfiguration configuration)
    {
        _configuration = configuration;
        // Without a scroll rect, or with neither spinner nor group, pulling is not connected and
        // raises neither event.
        if (ScrollRect is not null && (RefreshSpinner is not null || RefreshSpinnerGroup is not null))
        {
            ScrollRect.Init(configuration.RefreshSpinnerSizeRect, configuration.RefreshDelayFunction);
            ScrollRect.RefreshStateChanged += OnRefreshStateChanged;
            RefreshSpinner?.TweenFade(0f, FirstHideSeconds).OnComplete(DeactivateSpinner);
        }
    }

    public event Action? RefreshRequestConfirmed;
    public event Action<RefreshDragState>? RefreshStateChanged;

    /// <summary>
    /// The same object that was passed in, so later changes to colours, alphas or spinner are seen;
    /// the subscription above is not redone.
    /// </summary>
    public ItemContainerConfiguration Configuration => _configuration;
    public Image? RefreshSpinner => _configuration.RefreshSpinner;
    public CanvasGroup? RefreshSpinnerGroup => _configuration.RefreshSpinnerGroup;
    public Color RefreshPendingColor => _configuration.RefreshPendingColor;
    public Color RefreshReadyColor => _configuration.RefreshReadyColor;
    public float RefreshPendingAlpha => _configuration.RefreshPendingAlpha;
    public float RefreshReadyAlpha => _configuration.RefreshReadyAlpha;
    public RefreshableScrollRect? ScrollRect => _configuration.ScrollRect;

    /// <summary>
    /// An override must call the base method, or RefreshRequestConfirmed is not raised.
    /// </summary>
    public virtual void RefreshItems() => RefreshRequestConfirmed?.Invoke();

    private void OnRefreshStateChanged(RefreshDragState state)
    {
        switch (state)
        {
            case RefreshDragState.RefreshInitialized:
                ShowSpinner(RefreshPendingAlpha, RefreshPendingColor, PendingSeconds);
                break;
            case RefreshDragState.RefreshReady:
                ShowSpinner(RefreshReadyAlpha, RefreshReadyColor, ReadySeconds);
                break;
            case RefreshDragState.Refreshing:
                RefreshItems();
                // Without a delay function the refresh counts as over once RefreshItems returns.
                // With one, the spinner waits for a later Done, Cancelled or Disabled state.
                if (_configuration.RefreshDelayFunction is null)
                {
                    HideSpinner();
                }

                break;
            case RefreshDragState.Disabled or RefreshDragState.Cancelled or RefreshDragState.Done:
                HideSpinner();
                break;
        }

        // Passed on last: for Refreshing, listeners hear RefreshRequestConfirmed before this
        // event.
        RefreshStateChanged?.Invoke(state);
    }

    private void ShowSpinner(float groupAlpha, Color imageColor, float seconds)
    {
        // Stops a hide that is still running, so that it does not compete with the new tween.
        StopSpinnerTweens();
        if (RefreshSpinnerGroup is not null)
        {
            RefreshSpinnerGroup.TweenFade(groupAlpha, seconds);
        }
        else
        {
            // Needed because hiding ends by deactivating the image's object.
            RefreshSpinner?.SceneObject.SetActive(true);
            RefreshSpinner?.TweenColor(imageColor, seconds);
        }
    }

    private void HideSpinner()
    {
        StopSpinnerTweens();
        // The image is faded only when there is no group to fade.
        Tween? fade = RefreshSpinnerGroup?.TweenFade(0f, HideSeconds) ?? RefreshSpinner?.TweenFade(0f, HideSeconds);
        fade?.OnComplete(DeactivateSpinner);
    }

    private void StopSpinnerTweens() => (RefreshSpinnerGroup ?? (Component?)RefreshSpinner)?.KillTweens();

    private void DeactivateSpinner() => RefreshSpinner?.SceneObject.SetActive(false);
}
