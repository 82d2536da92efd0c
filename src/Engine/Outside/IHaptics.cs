namespace Palvane.Engine;

public interface IHaptics
{
    void Play(HapticFeedbackType feedback);

    void Vibrate();

    /// <summary>Takes hold of the feedback hardware, on systems that need it.</summary>
    void Initialize();

    void Release();
}
