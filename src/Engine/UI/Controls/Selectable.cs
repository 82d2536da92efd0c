/*
 * Derives one state from hover, press, selection and interactability, and shows it as a tint on
 * the target graphic. Pointer events set two flags through Track, and the event system calls
 * SetSelected; both lead to RefreshState, which acts only when the state differs from the one
 * shown. Show then stores the state, calls the OnStateChanged hook and raises StateChanged. An
 * override of a pointer method must call the base, or the flags go stale.
 */
namespace Palvane.Engine;

/// <summary>The base of controls: follows the pointer and works out which state to show.</summary>
public abstract class Selectable
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    [NotCopied]
    private bool isHovered;

    [NotCopied]
    private bool isPressed;

    /// <summary>Also raised each time the control is enabled or disabled.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Deselect();
            }

            RefreshState();
        }
    } = true;

    /// <summary>Whether the control and every canvas group above it allow input.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(Transform);

    public ControlState State { get; private set; }

    /// <summary>When set, it is tinted with the state's colour.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors
    {
        get;
        set
        {
            field = value;
            TintTarget(isInstant: true);
        }
    } = ColorBlock.Default;

    /// <summary>
    /// Without the null test, a control with no object would equal an empty selection and count as
    /// selected.
    /// </summary>
    protected bool IsSelected => SceneObject is not null && EventSystem.Current.SelectedObject == SceneObject;

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(ref isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer) => Track(ref isPressed, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref isPressed, false);

    internal void SetSelected(bool isSelected)
    {
        // FindState asks the event system, which has already stored the new selection; the
        // argument only serves the hook.
        RefreshState();
        OnSelectionChanged(isSelected);
    }

    internal void RefreshState()
    {
        // Changes made while the control is inactive are not shown here; OnEnable finds the state
        // afresh.
        if (IsActiveAndEnabled && FindState() is var state && state != State)
        {
            Show(state, isInstant: false);
        }
    }

    protected override void OnEnable() => Show(FindState(), isInstant: true);

    protected override void OnParentChanged() => RefreshState();

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        Deselect();
        // Only the component was switched off and its object still shows, so the tint goes back to
        // Normal. Otherwise the old state stays until OnEnable.
        if (SceneObject.IsActiveInHierarchy)
        {
            Show(ControlState.Normal, isInstant: true);
        }
    }

    protected virtual void OnStateChanged(ControlState state, bool isInstant) => TintTarget(isInstant);

    protected virtual void OnSelectionChanged(bool isSelected) { }

    protected void Deselect()
    {
        if (IsSelected)
        {
            EventSystem.Current.Select(null);
        }
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private ControlState FindState()
    {
        // The order sets the priority: Disabled beats the pointer, and the pointer beats the
        // selection. A press shows only while hovered, so dragging off a held control gives
        // Selected or Normal, and coming back gives Pressed again.
        if (!IsInteractable)
        {
            return ControlState.Disabled;
        }

        if (isHovered)
        {
            return isPressed ? ControlState.Pressed : ControlState.Highlighted;
        }

        return IsSelected ? ControlState.Selected : ControlState.Normal;
    }

    private void Show(ControlState state, bool isInstant)
    {
        // Stored first, because TintTarget reads State to pick the colour.
        State = state;
        OnStateChanged(state, isInstant);
        StateChanged?.Invoke(state);
    }

    private void TintTarget(bool isInstant) =>
        TargetGraphic?.FadeTint(
            Color.FromVector(Colors.For(State).ToVector() * Colors.Multiplier),
            isInstant ? 0f : Colors.FadeDuration
        );
}
