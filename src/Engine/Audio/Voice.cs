namespace Palvane.Engine;

/// <summary>One playing of a clip. It runs in real time, whatever the time scale.</summary>
[NotCopied]
public sealed class Voice(AudioClip clip, AudioBus? bus)
{
    /// <summary>Even a stop "at once" takes this long, because a sudden cut clicks.</summary>
    private const float ShortestFade = 0.012f;

    private const float GainChangePerFrame = 1f / (ShortestFade * AudioMixer.SampleRate);

    private double position;
    private float fade = 1f;
    private float fadePerFrame;
    private Vector2? heardGain;

    public AudioClip Clip { get; } = clip;
    public float Volume { get; set; } = 1f;
    public float Pitch { get; init; } = 1f;
    public bool Loops { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>While set, the sound comes from where this transform is on the screen.</summary>
    public Transform? Follows { get; set; }

    /// <summary>Where in the clip the voice is. A negative time is a delay before it starts.</summary>
    public float Seconds
    {
        get => (float)(position / AudioMixer.SampleRate);
        init => position = (double)value * AudioMixer.SampleRate;
    }

    /// <summary>False from the moment it ends or is told to stop, even while it fades.</summary>
    public bool IsPlaying => !IsOver && fadePerFrame == 0f;

    internal bool IsOver => fade <= 0f || (!Loops && position >= Clip.Frames);

    private Vector2 Gain => Vector2.Min(new Vector2(1f - Pan, 1f + Pan), Vector2.One) * Volume * (bus?.Gain ?? 1f);

    public void Stop(float fadeSeconds = 0f) =>
        fadePerFrame = 1f / (MathF.Max(fadeSeconds, ShortestFade) * AudioMixer.SampleRate);

    internal void Skip(int frames)
    {
        position += frames * Pitch;
        fade -= frames * fadePerFrame;
        if (Loops && position >= Clip.Frames)
        {
            position %= Clip.Frames;
        }
    }

    /// <summary>Adds the voice to the output. It holds still until its clip's samples are ready.</summary>
    internal void MixInto(Span<Vector2> output)
    {
        if (Clip.ReadySamples is not { } samples)
        {
            return;
        }

        Vector2 wanted = Gain;
        Vector2 gain = heardGain ?? (position > 0 ? Vector2.Zero : wanted);
        var step = new Vector2(GainChangePerFrame);
        for (int frame = 0; frame < output.Length && !IsOver; frame++)
        {
            gain += Vector2.Clamp(wanted - gain, -step, step);
            if (position >= 0)
            {
                output[frame] += Interpolate(samples) * gain * fade;
            }

            Skip(1);
        }

        heardGain = gain;
    }

    private Vector2 Interpolate(float[] samples)
    {
        int frame = Math.Min((int)position, Clip.Frames - 1);
        int next = Loops ? (frame + 1) % Clip.Frames : Math.Min(frame + 1, Clip.Frames - 1);
        return Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, next), (float)(position - frame));
    }

    private Vector2 FrameAt(float[] samples, int frame) =>
        Clip.IsStereo ? new Vector2(samples[2 * frame], samples[2 * frame + 1]) : new Vector2(samples[frame]);
}
