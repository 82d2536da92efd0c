/*
 * Makes a Voice from its settings and hands it to AudioMixer, keeping it to stop later. Only
 * changes of Volume reach a voice already made; the other settings are read in Play. Waking may
 * start a voice, and disabling stops it.
 */
namespace Palvane.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public AudioBus? Bus { get; set; }
    public bool Loops { get; set; }
    public bool PlaysOnWake { get; set; } = true;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1f;

    public bool IsPlaying => voice is { IsPlaying: true };

    public void Play()
    {
        // Done even when Clip is null, so a Play without a clip silences the source.
        Stop();
        if (Clip is not null)
        {
            voice = AudioMixer.Play(
                new Voice(Clip, Bus)
                {
                    Volume = Volume,
                    Loops = Loops,
                    Pan = Pan,
                }
            );
        }
    }

    public void Stop() => voice?.Stop();

    protected override void Wake()
    {
        if (PlaysOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
