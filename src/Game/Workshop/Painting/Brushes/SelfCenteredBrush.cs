/*
 * Handles the brush's life around the steering. LoadBrush resets it, subscribes to the section
 * events and pops it in; ToggleControl takes it or lets it go; HideBrush unsubscribes and shrinks
 * it away. Between those, Update moves the brush, or lets it settle when nobody holds it, and then
 * runs haptics and sound. The section events decide whether there is something to paint and swap
 * the model's look while a section is being picked.
 */
namespace Palvane.Game;

/// <summary>
/// The brush that the player steers. It moves as the pointer does, rather than to where the pointer is, and keeps
/// its tip on the shoe.
/// </summary>
public sealed partial class SelfCenteredBrush : BrushBase
{
    private const float PopSeconds = 0.25f;

    private bool needsSectionSelectedToPaint = true;
    private bool hasSectionSelected;
    private bool hoveringSelectedSection;
    /// <summary>
    /// Mirrors the materials on the current model, so that they are swapped or restored only on a
    /// change.
    /// </summary>
    private bool isSeeThrough;
    private bool isControlled;
    /// <summary>
    /// Set on taking the brush and cleared by FollowFinger. It lasts through any MoveBrush that
    /// returns early, so the first real step still counts as the first.
    /// </summary>
    private bool justControlled;

    /// <summary>Whether the effects, haptics and sound run.</summary>
    private bool isPainting;

    /// <summary>The brush is moving, or is of a type that works even when held still.</summary>
    public bool IsBrushPainting { get; private set; }

    /// <summary>The player holds the brush, with the pointer over the work area.</summary>
    public bool IsSteered { get; private set; }

    public bool HasSectionIfNeeded => !needsSectionSelectedToPaint || hasSectionSelected;

    public static SelfCenteredBrush BuildForPainting(Transform parent) =>
        Build("Painting Brush", parent, cleans: false);

    public static SelfCenteredBrush BuildForCleaning(Transform parent) => Build("Cleaning Brush", parent, cleans: true);

    public override void ApplyConfig(BrushAccessoryData newBrush)
    {
        base.ApplyConfig(newBrush);
        // The base call has just put in a new model with its own materials, so the old flag no
        // longer holds.
        isSeeThrough = false;
        paintingSFX = newBrush.PaintingSFX;
        StartSoundLoop();
    }

    public void LoadBrush()
    {
        ResetToDefaultPosition();
        // Removing a handler that is not there does nothing, so this makes repeated loads safe
        // from subscribing twice and getting each event twice.
        StopListening();
        SectionSelector.OnSectionSelectionChanged += OnSectionSelectionChanged;
        SectionSelector.OnSectionChangedWhileSelected += OnSelectedSectionHoverChanged;
        LetGo();
        // A section counts only once an event reports it after loading.
        hasSectionSelected = false;
        tip.Rinse();

        // A shrink still running from HideBrush would fight the pop over the same scale.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack);

        SetLoopVolume(0f);
        deltaMultiplier = ContentManager.Instance.BrushLibrary.Constants.BrushDeltaMultiplier;
        if (UIManager.Instance.Exists())
        {
            canTeleport = UIManager.Instance.DebugMenuScreen.TeleportBrush;
        }
    }

    public void HideBrush()
    {
        StopListening();
        Transform.KillTweens();
        Transform.TweenScale(0f, PopSeconds).SetEase(Ease.InBack);
        StopSoundLoop();
    }

    public void ToggleControl(bool isControlled)
    {
        if (isControlled)
        {
            // The parameter hides the field of the same name, so the field needs the qualifier.
            this.isControlled = true;
            justControlled = true;
            // Steps at once and does not wait for Update, which makes the jump to the pointer
            // happen in the frame of the press.
            MoveBrush();
            return;
        }

        // A flick can end in the very frame of its last movement.
        if (tip.IsPressed && Input.WasReleased)
        {
            MoveBrush();
            // SetPosition may clamp or shorten the last step, so the tip is taken to where the
            // brush really ended. Both calls come before LetGo, which lifts the tip.
            tip.TravelTo(Transform.Position);
        }

        LetGo();
    }

    public void SetIsPainting(bool isPainting)
    {
        this.isPainting = isPainting;
        ShowPaintFX(isPainting);
    }

    protected override void Init()
    {
        base.Init();
        // The place where the brush wakes becomes the one that LoadBrush returns it to.
        defaultPosition = targetPosition = Transform.Position;
    }

    protected override void Update()
    {
        if (!isControlled)
        {
            // A zero delta lets the lean fade out, while SetPosition finishes any way left to the
            // last target.
            targetRotation = CalculateTargetRotation(Vector3.Zero);
            SetPosition(targetPosition, targetRotation);
        }
        else if (UIManager.Instance.IsInValidPaintView)
        {
            MoveBrush();
        }
        else
        {
            // The brush stays under control here, so it carries on once the view is valid again.
            tip.IsPressed = false;
        }

        UpdateHaptics();
        UpdatePaintSoundVolume();
    }

    protected override void OnDisable()
    {
        Lift();
        StopSoundLoop();
    }

    /// <summary>
    /// The events are static and would keep a destroyed brush alive and called.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private static SelfCenteredBrush Build(string name, Transform parent, bool cleans)
    {
        // The tools' models are already held off the shoe.
        var brush = new SelfCenteredBrush { tipOffset = 0f, needsSectionSelectedToPaint = !cleans };
        brush.Assemble(name, parent, scrubsDirt: cleans);
        return brush;
    }

    private void LetGo()
    {
        // This is what sets it apart from Lift, which MoveBrush uses to pause the work without
        // ending the hold.
        isControlled = false;
        Lift();
    }

    private void Lift()
    {
        IsSteered = false;
        tip.IsPressed = false;
        SetIsPainting(false);
    }

    private void StopListening()
    {
        SectionSelector.OnSectionSelectionChanged -= OnSectionSelectionChanged;
        SectionSelector.OnSectionChangedWhileSelected -= OnSelectedSectionHoverChanged;
    }

    private void OnSelectedSectionHoverChanged(bool hoveringSelection) => hoveringSelectedSection = hoveringSelection;

    private void OnSectionSelectionChanged(SectionSelector.SelectionState state, ShoeSection? section)
    {
        bool isSelecting = state == SectionSelector.SelectionState.Selecting;
        // A section passed along while the player is still choosing does not count as selected.
        hasSectionSelected = !isSelecting && section.Exists();
        if (isSeeThrough != isSelecting)
        {
            isSeeThrough = isSelecting;
            ToggleBrushTransparency(isSelecting);
        }

        // While choosing, a dot takes the place of the radius ring.
        selectionDot.SetActive(isSelecting);
        radiusIndicator.SceneObject.SetActive(!isSelecting);
        if (hasSectionSelected)
        {
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
        }
    }
}
