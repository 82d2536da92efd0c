/*
 * Gives each kind of feedback its own method without parameters, all passing through one private
 * call to HapticManager, which drops the request while the player has vibration switched off.
 */
namespace Palvane.Plugins;

/// <summary>Haptics for animation events to call.</summary>
public sealed class HapticAnimatorHelper : Component
{
    public void TriggerLightImpact() => Trigger(HapticFeedbackType.LightImpact);

    public void TriggerMediumImpact() => Trigger(HapticFeedbackType.MediumImpact);

    public void TriggerHeavyImpact() => Trigger(HapticFeedbackType.HeavyImpact);

    public void TriggerSuccess() => Trigger(HapticFeedbackType.Success);

    public void TriggerFailure() => Trigger(HapticFeedbackType.Failure);

    private static void Trigger(HapticFeedbackType feedback) => HapticManager.Instance.TriggerFeedback(feedback);
}
