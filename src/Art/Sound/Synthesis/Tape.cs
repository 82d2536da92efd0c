namespace Palvane.Art;

/// <summary>A recording that sounds are laid onto. On a loop, whatever runs past the end sounds at the start.</summary>
internal sealed class Tape(float seconds, bool loops, bool isStereo)
{
    private const float HighestPeak = 0.8f;
    private const float FadeOutSeconds = 0.02f;

    /// <summary>Loudness is judged over about the time the ear takes.</summary>
    private const float LoudnessWindow = 0.15f;

    private readonly int channels = isStereo ? 2 : 1;
    private readonly float[] samples = new float[Wave.FramesIn(seconds) * (isStereo ? 2 : 1)];

    public float Seconds => seconds;

    private int Frames => samples.Length / channels;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float time, float[] sound, float gain = 1f, float pan = 0f)
    {
        int start = Wave.FramesIn(time);
        int length = loops ? sound.Length : Math.Min(sound.Length, Frames - start);
        for (int channel = 0; channel < channels; channel++)
        {
            float channelGain = gain * (1f + (channel == 0 ? -pan : pan) / 2f);
            for (int i = 0; i < length; i++)
            {
                samples[(start + i) % Frames * channels + channel] += sound[i] * channelGain;
            }
        }

        return this;
    }

    /// <summary>The notes one after another, a step apart.</summary>
    public Tape Run(float time, float step, Instrument instrument, float noteSeconds, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            Add(time + i * step, instrument(notes[i], noteSeconds));
        }

        return this;
    }

    /// <summary>Many small sounds at repeatably random times, thinning out towards the end.</summary>
    public Tape Scatter(float from, float to, int count, float gain, Func<Random, float[]> makeSound)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float share = (i + random.NextSingle()) / count;
            Add(Maths.Lerp(from, to, share), makeSound(random), gain * (1f - 0.7f * share));
        }

        return this;
    }

    /// <summary>The samples, brought to the loudness (root mean square) unless their peak would be too high.</summary>
    public float[] Master(float loudness)
    {
        if (!loops)
        {
            Wave.FadeOut(samples, FadeOutSeconds * channels);
        }

        float gain = MathF.Min(loudness / LoudestStretch(), HighestPeak / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private float LoudestStretch()
    {
        int window = Wave.FramesIn(LoudnessWindow) * channels;
        return MathF.Sqrt(samples.Chunk(window).Max(stretch => stretch.Sum(sample => sample * sample)) / window);
    }
}
