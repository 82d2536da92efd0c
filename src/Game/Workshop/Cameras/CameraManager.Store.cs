/*
 * Moves the shop camera by writing one number, its position on the track, into an animator
 * parameter. PanStoreCamera takes a step, and SnapStoreCamera then eases to the stop that
 * FindSnapStop picks; scripted moves go through ForceSnapStoreCameraToValue. These all write
 * through MoveTo, and the eased moves finish in RestAt, which ends the panning state and works out
 * the section. The track can be panned only while the main menu is in view, the tutorial is done
 * and the camera is not zoomed in.
 */
namespace Palvane.Managers;

// The shop camera and its track, along which positions run from 0 to 1.
public sealed partial class CameraManager
{
    private const string StoreTween = "StoreTween";
    private const string CameraPosition = "Float_CameraPosition";
    private const string GameStart = "Trig_GameStart";
    private const string FirstTime = "Bool_FirstTime";

    /// <summary>The share by which a stop ahead of the pan counts as nearer than it is.</summary>
    private readonly float _forwardMovementWeighting = 0.8f;

    private readonly float Camera_Snap_Time = 0.25f;

    private Camera storeCamera = null!;
    private ZoomableCamera _storeCamera = null!;
    private Animator storeCameraAnimator = null!;
    private StoreIntroChecker storeIntroChecker = null!;
    /// <summary>
    /// Indexes into this list are the section numbers. While it is empty, a snap goes to 0 and
    /// RestAt leaves CurrentSectionIndex as it was.
    /// </summary>
    private IReadOnlyList<float> storeCameraAnimationPositions = [];

    private float currentStoreAnimatorValue;
    private bool tutorialCompleted;
    private bool isPanningInStore;
    /// <summary>
    /// Stays 0 until the first pan, which matches neither result of DirectionOf, so a snap before
    /// then goes by plain distance.
    /// </summary>
    private int lastPanDirection;

    /// <summary>A pan has moved the camera, so it must snap even if a screen has opened since.</summary>
    private bool isSnapDue;

    public ZoomableCamera StoreCamera => _storeCamera;

    /// <summary>The stop that the camera last snapped to.</summary>
    public int CurrentSectionIndex { get; set; }

    /// <summary>
    /// Latches: once the answer is true, the || stops before GameManager is asked again.
    /// </summary>
    public bool HasCompletedTutorial =>
        tutorialCompleted = tutorialCompleted || GameManager.Instance.HasCompletedMandatoryTutorials();

    public bool CanPanCamera => HasCompletedTutorial && MainMenu.IsActiveView();
    public bool CanStoreManagerPanCamera => CanPanCamera && !_storeCamera.IsZoomedIn;
    public bool CanPanZoomCamera => CanPanCamera && _storeCamera.IsZoomedIn;
    public bool IsPanningInZoomedView => _storeCamera.IsPanning;

    /// <summary>A pan, a snap, a scripted move or the opening move is under way.</summary>
    public bool IsPanningInStore => isPanningInStore || storeIntroChecker.IsRunningIntro;

    /// <summary>Despite its name, true while the shop is busy with something else.</summary>
    public bool IsMainMenuActive =>
        !MainMenu.IsActiveView()
        || MainMenu.IsShowingOffers
        || StoreManager.Instance.IsMovingItems
        || storeIntroChecker.IsRunningIntro;

    private static MainMenuScreen MainMenu => UIManager.Instance.MainMenuScreen;

    public void SetCameraToStore()
    {
        Input.IsMultiTouchEnabled = true;
        _storeCamera.ResetZoom(immediate: true);
        ShowWorkshop(false);
        gameCameraAnimator.SetBool(IsLacing, false);
        environmentCameraAnimator.SetBool(IsBoxing, false);

        // Store slot 30 fails the test for below 28 and passes the one for below 48, so the camera
        // opens at 0.33; custom slot 19 falls through to 1. No edited item gives 0, and a slot in
        // another mode gives null, which keeps the position that the animator already holds.
        RestAt(TrackPositionOf(StoreManager.Instance.LastEditedItem) ?? storeCameraAnimator.GetFloat(CameraPosition));
        CurrentMainCamera = storeCamera;

        UserData player = GameManager.Instance.UserData;
        if (player.HasProvidedConsent || !player.IsGDPRConsentRequired)
        {
            storeCameraAnimator.SetTrigger(GameStart);
        }
    }

    public void TriggerStoreCameraOnOpen() => storeCameraAnimator.SetTrigger(FirstTime);

    public void PanStoreCamera(float amount)
    {
        if (!CanStoreManagerPanCamera)
        {
            return;
        }

        isPanningInStore = isSnapDue = true;
        // Stops a snap still in progress, which would otherwise go on writing its own positions
        // over the pan.
        Tween.KillAll(StoreTween);
        lastPanDirection = DirectionOf(amount);
        MoveTo(Maths.Clamp01(currentStoreAnimatorValue + amount));
    }

    public void SnapStoreCamera()
    {
        if (!CanStoreManagerPanCamera && !isSnapDue)
        {
            return;
        }

        isSnapDue = false;
        // Null means that no stop scored below 1, as with an empty list, and the start of the
        // track is used instead.
        float target = FindSnapStop() is { } stop ? storeCameraAnimationPositions[stop] : 0f;
        Tween.KillAll(StoreTween);
        Tween
            .Between(currentStoreAnimatorValue, target, Camera_Snap_Time, MoveTo)
            .SetEase(Ease.OutQuad)
            .SetId(StoreTween)
            .OnComplete(() => RestAt(target));
    }

    public void ForceSnapStoreCameraToValue(Action? completeCallback, float endVal, float time)
    {
        isPanningInStore = true;
        Tween
            .Between(storeCameraAnimator.GetFloat(CameraPosition), endVal, time, MoveTo)
            .SetEase(Ease.InOutQuad)
            .OnComplete(() =>
            {
                // Comes before the callback, so that the callback finds the section updated and
                // the panning flag cleared.
                RestAt(endVal);
                completeCallback?.Invoke();
            });
    }

    /// <summary>Slots are numbered by section. Null when the slot has nothing to show.</summary>
    private static float? TrackPositionOf(StoreItem? slot) =>
        slot switch
        {
            null => 0f,
            { Mode: StoreItemMode.UsedStoreSlot, Index: < 28 } => 0f,
            { Mode: StoreItemMode.UsedStoreSlot, Index: < 48 } => 0.33f,
            { Mode: StoreItemMode.UsedStoreSlot, Index: < 100 } => 0.66f,
            { Mode: StoreItemMode.UsedCustomSlot, Index: < 19 } => 0.33f,
            { Mode: StoreItemMode.UsedStoreSlot or StoreItemMode.UsedCustomSlot } => 1f,
            _ => null,
        };

    private static int DirectionOf(float amount) => amount < 0f ? -1 : 1;

    /// <summary>
    /// Also sets CurrentSectionIndex, so the section changes when the snap begins and not when it
    /// ends. On equal scores the earlier stop wins.
    /// </summary>
    private int? FindSnapStop()
    {
        int? best = null;
        float bestScore = 1f;
        for (int stop = 0; stop < storeCameraAnimationPositions.Count; stop++)
        {
            float way = storeCameraAnimationPositions[stop] - currentStoreAnimatorValue;
            // A stop in the direction of the last pan keeps only 0.2 of its distance. After a
            // forward pan to 0.1 with stops at 0 and 0.33, the scores are 0.1 and 0.2 × 0.23 =
            // 0.046, so the camera goes on to 0.33; from 0.05 they are 0.05 and 0.056, and it goes
            // back to 0.
            float weight = DirectionOf(way) == lastPanDirection ? 1f - _forwardMovementWeighting : 1f;
            float score = weight * MathF.Abs(way);
            if (score < bestScore)
            {
                (best, bestScore, CurrentSectionIndex) = (stop, score, stop);
            }
        }

        return best;
    }

    private void MoveTo(float position)
    {
        currentStoreAnimatorValue = position;
        storeCameraAnimator.SetFloat(CameraPosition, position);
    }

    private void RestAt(float position)
    {
        MoveTo(position);
        isPanningInStore = false;

        // The zoom's limits are those of the current section, so it must be the one in the picture.
        if (storeCameraAnimationPositions.Count > 0)
        {
            CurrentSectionIndex = storeCameraAnimationPositions
                .Index()
                .MinBy(stop => MathF.Abs(stop.Item - position))
                .Index;
        }
    }
}
