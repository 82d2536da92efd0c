/*
 * Selects the feedback for IHaptics.Play; the default is Selection, not None.
 */
namespace Palvane.Engine;

public enum HapticFeedbackType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
