/*
 * Drives the haptic pulses and the looping paint sound from isPainting, which the steering sets.
 * Update calls UpdateHaptics and UpdatePaintSoundVolume after the brush has moved, so both follow
 * the current frame. The loop starts silent, and its volume is then set each frame.
 */
namespace Palvane.Game;

// What the player hears and feels while the brush works.
public sealed partial class SelfCenteredBrush
{
    /// <summary>
    /// A fade over the whole range takes half a second.
    /// </summary>
    private const float VolumeChangePerSecond = 2f;

    private float lastHapticTime;
    /// <summary>
    /// Negative means not read yet. The first use of HapticFrequency fetches the constant and keeps
    /// it.
    /// </summary>
    private float _hapticFrequency = -1f;
    private string? paintingSFX;
    private Voice? paintLoopSound;
    private float lastVolume;

    /// <summary>The seconds between pulses.</summary>
    public float HapticFrequency =>
        _hapticFrequency >= 0f
            ? _hapticFrequency
            : _hapticFrequency = ContentManager.Instance.LevelLibrary.Constants.PaintingHapticFrequency;

    private void UpdateHaptics()
    {
        if (!isPainting)
        {
            return;
        }

        // The timer stands still between strokes and is not reset, so short dabs add up to a
        // pulse.
        lastHapticTime += Time.Delta;
        if (lastHapticTime > HapticFrequency)
        {
            HapticManager.Instance.TriggerFeedback(HapticFeedbackType.LightImpact);
            lastHapticTime = 0f;
        }
    }

    private void UpdatePaintSoundVolume()
    {
        // The loop stops whenever the brush is put away, as during the tutorial.
        if (isPainting && paintLoopSound is not { IsPlaying: true })
        {
            StartSoundLoop();
        }

        SetLoopVolume(
            currentSFXType switch
            {
                PaintingSFXType.Default => isPainting ? 1f : 0f,
                PaintingSFXType.VolumeBasedOnSpeed => VolumeForSpeed(),
                _ => 0f,
            }
        );
    }

    private float VolumeForSpeed()
    {
        // Needs at least two stored positions, and measures straight from the oldest to the
        // newest. A travel of 0.5 asks for half volume, approached by 0.04 in a frame of 0.02
        // seconds.
        float travel = prevBrushPositions is [var oldest, .., var newest] ? Vector3.Distance(oldest, newest) : 0f;
        float wanted = isPainting ? Maths.Clamp01(travel) : 0f;
        return Maths.MoveTowards(lastVolume, wanted, VolumeChangePerSecond * Time.Delta);
    }

    private void SetLoopVolume(float volume)
    {
        lastVolume = volume;
        paintLoopSound?.Volume = volume;
    }

    private void StartSoundLoop()
    {
        // The old voice is stopped before its reference is replaced, as nothing here could stop it
        // afterwards.
        StopSoundLoop();
        paintLoopSound = string.IsNullOrEmpty(paintingSFX)
            ? null
            : SoundManager.Instance.PlaySoundAtVolume(paintingSFX, 0f);
        paintLoopSound?.Follows = Transform;
    }

    private void StopSoundLoop() => paintLoopSound?.Stop();
}
