namespace Palvane.Game.StandIns;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticFeedbackType feedback) { }

    public void Vibrate() { }

    public void Initialize() { }

    public void Release() { }
}
