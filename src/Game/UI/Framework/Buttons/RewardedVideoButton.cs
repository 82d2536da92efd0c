namespace Palvane.UI;

/// <summary>
/// Keeps a button pressable only while a rewarded video can really be shown, and spins while it waits for one.
/// Showing the video is up to the button's own handler.
/// </summary>
public sealed class RewardedVideoButton : Component
{
    private const string Shine_Bool = Motions.ShineBool;
    private const string Pulse_Bool = Motions.PulseBool;

    private Button? button;
    private SceneObject loadingObject = null!;
    private Animator? shineAnimator;
    private Animator? pulseAnimator;

    /// <summary>Real seconds between two looks for a video.</summary>
    public float updateInterval = 0.2f;

    private Routine? loadingCoroutine;

    /// <summary>The screen's permission: without it the button stays off, video or not.</summary>
    public bool InteractibleWhenReady { get; private set; } = true;

    public bool IsLoading { get; set; }

    /// <summary>For whoever built this with a button.</summary>
    public Button Button => button!;

    public AdsManager AdsManager => AdsManager.Instance;

    public bool IsAdReady =>
        AdsManager.Exists() && AdsManager.AdMediator is { IsInitialized: true, IsRewardedAdLoaded: true };

    public bool HasInternetConnection => Application.IsNetworkReachable;
    public bool MeetsAdRequirements => IsAdReady && HasInternetConnection && InteractibleWhenReady;

    public static RewardedVideoButton Build(VideoButton button) => Build(button, button.Loading, button.Animator);

    /// <param name="animator">Shines and pulses while the video is ready.</param>
    public static RewardedVideoButton Build(Button button, SceneObject loadingObject, Animator? animator = null) =>
        button.SceneObject.Add(
            new RewardedVideoButton
            {
                button = button,
                loadingObject = loadingObject,
                shineAnimator = animator,
                pulseAnimator = animator,
            }
        );

    public void SetInteractivity(bool isInteractive)
    {
        InteractibleWhenReady = isInteractive;
        if (IsActiveAndEnabled)
        {
            ValidateInteractivity();
        }
    }

    public void ValidateInteractivity()
    {
        StopWaiting();
        if (MeetsAdRequirements)
        {
            ToggleInteractivity(true);
        }
        else
        {
            loadingCoroutine = StartRoutine(WaitForVideo());
        }
    }

    protected override void OnEnable()
    {
        GameManager.OnNetworkPresenceChanged += OnAvailabilityChanged;
        AdMediator.OnRewardedAdAvailabilityChanged += OnAvailabilityChanged;
        button?.Clicked += OnClicked;
        ValidateInteractivity();
    }

    protected override void OnDisable()
    {
        GameManager.OnNetworkPresenceChanged -= OnAvailabilityChanged;
        AdMediator.OnRewardedAdAvailabilityChanged -= OnAvailabilityChanged;
        button?.Clicked -= OnClicked;
        StopWaiting();
    }

    protected override void OnDestroy()
    {
        if (loadingObject.Exists())
        {
            loadingObject.Destroy();
        }
    }

    private void OnAvailabilityChanged(bool isAvailable) => ValidateInteractivity();

    // The button's own handler runs first, and may have switched this off.
    private void OnClicked() => SetInteractivity(InteractibleWhenReady);

    private IEnumerator WaitForVideo()
    {
        ToggleInteractivity(false);
        Wait poll = Wait.RealSeconds(updateInterval);
        while (!MeetsAdRequirements)
        {
            yield return poll;
        }

        ToggleInteractivity(true);
        loadingCoroutine = null;
    }

    private void StopWaiting()
    {
        StopRoutine(loadingCoroutine);
        loadingCoroutine = null;
        ToggleLoading(false);
    }

    private void ToggleInteractivity(bool on)
    {
        button?.Interactable = on;
        if (InteractibleWhenReady)
        {
            ToggleLoading(!on);
        }

        shineAnimator?.SetBool(Shine_Bool, on);
        pulseAnimator?.SetBool(Pulse_Bool, on);
    }

    private void ToggleLoading(bool on)
    {
        IsLoading = on;
        if (loadingObject.Exists())
        {
            loadingObject.SetActive(on);
        }
    }
}
