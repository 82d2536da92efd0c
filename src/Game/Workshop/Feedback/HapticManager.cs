/*
 * Reads the vibration setting at each request, so a change takes effect with the next one, and
 * hands what is wanted to the IHaptics service.
 */
namespace Palvane.Managers;

/// <summary>Vibration, while the player has it switched on.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    private static IHaptics Haptics => Services.Get<IHaptics>();
    private static bool IsWanted => GameManager.Instance.UserData.EnableVibration;

    public void TriggerFeedback(HapticFeedbackType type)
    {
        if (IsWanted)
        {
            Haptics.Play(type);
        }
    }

    public void TriggerFeedback()
    {
        if (IsWanted)
        {
            Haptics.Vibrate();
        }
    }

    protected override void Init()
    {
        base.Init();
        // Only iOS gets this set-up and the matching Release in OnDisable.
        if (OperatingSystem.IsIOS())
        {
            Haptics.Initialize();
        }
    }

    protected override void OnDisable()
    {
        if (OperatingSystem.IsIOS())
        {
            Haptics.Release();
        }
    }
}
