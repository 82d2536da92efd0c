/*
 * Moves and animates a hand picture with two separate coroutines: CR_Tap swaps its sprites, and
 * CR_Follow places it each frame where TargetCamera sees the target. AttachToUI and AttachToWorld
 * differ only in the camera they pass. Both go through Prepare, which sets flip, camera and
 * parent, and then Track, which fades the hand in and starts the following. Disabling the hand
 * stops its coroutines.
 */
namespace Palvane.UI;

/// <summary>A pointing hand that can tap, and follow something on the screen or in the world.</summary>
public sealed class TutorialHand : Component
{
    private const float TappingSeconds = 0.45f;

    private Image image = null!;
    private Sprite downSprite = Icons.Shelf["hand-pressed"];
    private Sprite upSprite = Icons.Shelf["hand"];
    private bool _presentClick;
    private bool tapsByItself;

    public ParticleSystem? trail;
    public float fadeInSpeed = 0.25f;
    public float tapSpeed = 1f;
    public Camera? TargetCamera;

    /// <summary>Whether the hand is shown pressing.</summary>
    public bool PresentClick
    {
        get => _presentClick;
        set
        {
            _presentClick = value;
            image.Sprite = value ? downSprite : upSprite;
        }
    }

    /// <summary>A hidden hand whose fingertip is its position.</summary>
    public static TutorialHand Build(Component parent)
    {
        Image picture = parent.AddHand().Inactive();
        return picture.SceneObject.Add(new TutorialHand { image = picture });
    }

    /// <summary>A hidden hand that, whenever it is shown, taps on a point so far from its parent's centre.</summary>
    public static TutorialHand BuildTapping(Component parent, float dx, float dy)
    {
        // The hand is still inactive here, so tapsByItself and tapSpeed are set before OnEnable
        // reads them.
        TutorialHand hand = Build(parent);
        hand.SetAnchor(new Vector2(0.5f));
        // dy counts downwards, so its sign is turned: dx 4 and dy 10 give (4, -10).
        hand.RectTransform.AnchoredPosition = new Vector2(dx, -dy);
        (hand.tapsByItself, hand.tapSpeed) = (true, TappingSeconds);
        return hand;
    }

    public void Toggle(bool on) => SceneObject.SetActive(on);

    public void SetFlipped(bool flipped) => Transform.LocalEulerAngles = new Vector3(0f, flipped ? 180f : 0f, 0f);

    /// <summary>The hand's parent must fill the screen.</summary>
    public void SetScreenPositionFromWorld(Vector3 worldPosition)
    {
        // A viewport point is a fraction of the screen, and so is an anchor when the parent fills
        // the screen: a target in the middle gives (0.5, 0.5) at any resolution. TargetCamera must
        // have been set by now.
        SetAnchor(TargetCamera!.WorldToViewportPoint(worldPosition).XY);
        // Drops any offset left from an earlier placement, so the hand sits exactly on its anchor.
        RectTransform.AnchoredPosition = Vector2.Zero;
    }

    public void SetScreenPositionFromWorld(Transform parent, Vector3 worldPosition, bool flippedImage)
    {
        // Has to come first, as the placing below reads the camera that Prepare stores.
        Prepare(parent, CameraManager.Instance.UICamera, flippedImage);
        SetScreenPositionFromWorld(worldPosition);
    }

    public void AttachToUI(UIView uIView, Transform? tagetTransform, bool flippedImage)
    {
        Prepare(uIView.Transform, CameraManager.Instance.UICamera, flippedImage);
        Track(tagetTransform);
    }

    public void AttachToWorld(UIView uIView, Transform? tagetTransform, bool flippedImage)
    {
        // The camera is read once, at this call; if the main camera changes later, the hand has to
        // be attached again.
        Prepare(uIView.Transform, CameraManager.Instance.CurrentMainCamera, flippedImage);
        Track(tagetTransform);
    }

    public void SetParent(Transform parentTransform) => Transform.SetParent(parentTransform, keepWorldPlacement: false);

    public void LoopAnimation() => LoopAnimation(tapSpeed);

    /// <summary>
    /// The speed is the pause in seconds between sprite swaps, so a larger value taps more slowly:
    /// at 0.45 a press and release take 0.9 seconds. Track stops all routines, so on a followed
    /// hand start the taps after attaching it.
    /// </summary>
    public void LoopAnimation(float speed) => StartRoutine(CR_Tap(Wait.RealSeconds(speed)));

    public void CrossFadeAlpha(float alpha, float duration)
    {
        image.KillTweens();
        image.TweenFade(alpha, duration).InRealTime();
    }

    public void ToggleTrail(bool on, bool clear)
    {
        trail?.IsEmissionEnabled = on;
        if (clear)
        {
            trail?.Clear();
        }
    }

    /// <summary>
    /// A trail assigned beforehand is kept.
    /// </summary>
    protected override void Wake() => trail ??= GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        if (tapsByItself)
        {
            LoopAnimation();
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The object's own flag is cleared too, so a hand disabled along with its parent stays
        // hidden until it is toggled on again.
        Toggle(false);
    }

    private void SetAnchor(Vector2 anchor) => RectTransform.AnchorMin = RectTransform.AnchorMax = anchor;

    private void Prepare(Transform parent, Camera camera, bool isFlipped)
    {
        SetFlipped(isFlipped);
        TargetCamera = camera;
        SetParent(parent);
    }

    private void Track(Transform? target)
    {
        // An earlier follow loop must end first, or two loops would place the hand at once. With
        // no target the hand is only hidden.
        StopAllRoutines();
        Toggle(target.Exists());
        if (target.Exists())
        {
            image.Alpha = 0f;
            CrossFadeAlpha(1f, fadeInSpeed);
            StartRoutine(CR_Follow(target));
        }
    }

    private IEnumerator CR_Follow(Transform target)
    {
        // The target is checked again each frame, since it may be destroyed while it is followed;
        // the hand then hides itself.
        while (target.Exists())
        {
            SetScreenPositionFromWorld(target.Position);
            yield return null;
        }

        Toggle(false);
    }

    private IEnumerator CR_Tap(Wait pause)
    {
        while (true)
        {
            // Waiting comes before the first swap, so the present sprite holds for one full pause.
            yield return pause;
            PresentClick = !PresentClick;
        }
    }
}
