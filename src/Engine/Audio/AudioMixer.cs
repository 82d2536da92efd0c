namespace Palvane.Engine;

/// <summary>Sums the playing voices for the audio device. Without a device they run on unheard.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent softly towards full scale instead of clipping.</summary>
    private const float LimiterKnee = 0.75f;

    /// <summary>How far to one side a sound at the screen's edge is heard.</summary>
    private const float StereoWidth = 0.5f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Set by a host whose device calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    public static Voice Play(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the device's buffer with left and right samples. May be called from any thread.</summary>
    public static void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (Voice voice in Voices)
            {
                voice.MixInto(output);
            }
        }

        foreach (ref Vector2 frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal static void Update()
    {
        lock (Gate)
        {
            Voices.RemoveAll(static voice => voice.IsOver);
            foreach (Voice voice in Voices)
            {
                Follow(voice);
                if (!HasDevice)
                {
                    voice.Skip(Maths.RoundToInt(Time.RealDelta * SampleRate));
                }
            }
        }
    }

    private static void Follow(Voice voice)
    {
        if (voice.Follows.Exists() && Camera.Main is { } camera)
        {
            float across = camera.WorldToViewportPoint(voice.Follows.Position).X;
            voice.Pan = float.IsFinite(across) ? Maths.Lerp(-StereoWidth, StereoWidth, across) : 0f;
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 0.98f - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
