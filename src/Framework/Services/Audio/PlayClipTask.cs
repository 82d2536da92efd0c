namespace Quendra.Services;

/// <summary>A clip that is to play later, and can be called off.</summary>
public sealed class PlayClipTask
{
    private bool _cancelled;

    /// <param name="duration">With none, the clip plays to its end.</param>
    public PlayClipTask(SoundManager soundManager, string clip, float delay, float? duration = null) =>
        soundManager.Delay(delay, () => Play(soundManager, clip, duration));

    public AudioSource? AudioSource { get; private set; }

    public void Cancel()
    {
        _cancelled = true;
        Stop();
    }

    private void Play(SoundManager soundManager, string clip, float? duration)
    {
        AudioSource = _cancelled ? null : soundManager.PlayClip(clip, randomize: false);
        if (AudioSource is not null && duration is { } seconds)
        {
            soundManager.Delay(seconds, Stop);
        }
    }

    private void Stop()
    {
        AudioSource?.Stop();
        AudioSource = null;
    }
}
