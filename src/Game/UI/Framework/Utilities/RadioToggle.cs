/*
 * Each toggle looks after the group by itself: switched on, it switches the others off, and
 * switched off, it comes back on if no other is on.
 */
namespace Orrindel.UI.Utils;

/// <summary>Of the radio toggles under one parent, exactly one is on.</summary>
public sealed class RadioToggle : Toggle
{
    private List<RadioToggle> Group => Transform.Parent!.GetComponentsInChildren<RadioToggle>();

    protected override void Start()
    {
        base.Start();
        KeepOneOn();
        ValueChanged += OnValueChanged;
    }

    private void OnValueChanged(bool isOn)
    {
        if (isOn)
        {
            Group.ForEach(toggle => toggle.IsOn = toggle == this);
        }
        else
        {
            KeepOneOn();
        }
    }

    /// <summary>
    /// The |= can only switch on: a toggle that is already on stays on, whatever the group holds.
    /// </summary>
    private void KeepOneOn() => IsOn |= !Group.Exists(toggle => toggle.IsOn);
}
