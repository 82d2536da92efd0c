/*
 * Ties a haptic pulse to the neighbouring button's clicks from waking until destruction.
 */
namespace Palvane.UI;

/// <summary>Gives the button beside it a pulse on every click.</summary>
public sealed class ButtonHapticHelper : Component
{
    public HapticFeedbackType hapticType = HapticFeedbackType.LightImpact;

    private Button? button;

    public void TriggerHaptic() => HapticManager.Instance.TriggerFeedback(hapticType);

    protected override void Wake()
    {
        button = RequireComponent<Button>();
        button.Clicked += TriggerHaptic;
    }

    /// <summary>
    /// The button is still null if Wake never ran, hence the conditional access.
    /// </summary>
    protected override void OnDestroy() => button?.Clicked -= TriggerHaptic;
}
