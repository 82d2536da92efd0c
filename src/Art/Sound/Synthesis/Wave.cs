namespace Palvane.Art;

/// <summary>The raw materials of every sound: tones and noise, as mono samples that start and end in silence.</summary>
internal static class Wave
{
    private const float Rate = AudioMixer.SampleRate;
    private const float EdgeSeconds = 0.002f;
    private const float ReleaseSeconds = 0.03f;

    public static int FramesIn(float seconds) => Maths.RoundToInt(seconds * Rate);

    /// <param name="note">Semitones, where 60 is middle C.</param>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Samples a function of time, in order, and softens both ends so that they do not click.</summary>
    public static float[] Of(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[FramesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAt(i / Rate) * MathF.Min(1f, i / (EdgeSeconds * Rate));
        }

        FadeOut(samples, MathF.Min(ReleaseSeconds, seconds / 2f));
        return samples;
    }

    public static void FadeOut(float[] samples, float seconds)
    {
        int length = Math.Min(samples.Length, FramesIn(seconds));
        for (int i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }
    }

    /// <summary>A pure tone that slides in pitch as it dies away: a pop going up, a thud going down.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds)
    {
        float phase = 0f;
        return Of(
            seconds,
            time =>
            {
                phase += Slide(fromHertz, toHertz, time / seconds) / Rate;
                return Sine(phase) * Decay(time, seconds / 2.5f);
            }
        );
    }

    /// <summary>Noise that is struck and dies away.</summary>
    public static float[] Hit(float hertz, float seconds, float sharpness = 1f) =>
        Noise(hertz, hertz, seconds, sharpness, share => Decay(share, 0.25f));

    /// <summary>Noise that swells and ebbs. Laid end over end by halves, such swells are even.</summary>
    public static float[] Whoosh(float fromHertz, float toHertz, float seconds, float sharpness = 1.5f) =>
        Noise(fromHertz, toHertz, seconds, sharpness, share => MathF.Sin(MathF.PI * share));

    private static float Slide(float from, float to, float share) => from * MathF.Pow(to / from, share);

    /// <summary>White noise through a two-pole band-pass filter whose centre moves.</summary>
    private static float[] Noise(
        float fromHertz,
        float toHertz,
        float seconds,
        float sharpness,
        Func<float, float> level
    )
    {
        var random = new Random((int)(fromHertz + toHertz * seconds));
        float makeUp = MathF.Sqrt(Rate / (fromHertz + toHertz) / sharpness) * 0.6f;
        (float bandState, float lowState) = (0f, 0f);
        return Of(
            seconds,
            time =>
            {
                float tuning = MathF.Tan(MathF.PI * Slide(fromHertz, toHertz, time / seconds) / Rate);
                float white = random.NextSingle() * 2f - 1f;
                float band = (bandState + tuning * (white - lowState)) / (1f + tuning * (tuning + 1f / sharpness));
                bandState = 2f * band - bandState;
                lowState += 2f * tuning * band;
                return band * makeUp * level(time / seconds);
            }
        );
    }
}
