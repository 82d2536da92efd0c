/*
 * Flips a boolean on a click and keeps the checkmark's visibility equal to it. IsOn stores through
 * SetIsOnSilently and adds the event, which it raises only on a real change.
 */
namespace Palvane.Engine;

public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetIsOnSilently(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetIsOnSilently(bool value)
    {
        isOn = value;
        ShowCheckmark();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Catches up a checkmark that was assigned after the value was set.
        ShowCheckmark();
    }

    private void ShowCheckmark() => Checkmark?.Enabled = isOn;
}
