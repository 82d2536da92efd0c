/*
 * Renders the voices and drums that the music and the effects share. A voice matches the
 * Instrument delegate and gives Tone a formula for one sample; Tone turns the note into a
 * frequency and has Wave.Of fill the array. Breath is the envelope of the sustained voices, while
 * the struck and plucked ones use Decay.
 */
using static Palvane.Art.Wave;

namespace Palvane.Art;

/// <summary>The band. Each voice is a few sine partials, so nothing is harsh.</summary>
internal static class Instruments
{
    /// <summary>
    /// The drums are rendered once, when the class is set up, and the same array is returned each
    /// time, so it must not be altered.
    /// </summary>
    public static float[] Kick { get; } = Glide(140f, 42f, 0.2f);
    public static float[] Snare { get; } = Hit(2100f, 0.14f, sharpness: 0.8f);
    public static float[] HiHat { get; } = Hit(8500f, 0.05f, sharpness: 1.5f);

    /// <summary>
    /// The ring scales with the length: 0.5 s gives a decay of about 0.14 s. The partial at 4.02 is
    /// deliberately not a whole multiple, and it fades first, leaving a purer tone.
    /// </summary>
    public static float[] Bell(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
                (Sine(cycles) + 0.3f * Sine(2f * cycles) + 0.16f * Sine(4.02f * cycles) * Decay(time, 0.07f))
                * Decay(time, seconds / 3.5f)
        );

    public static float[] Marimba(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
                Sine(cycles) * Decay(time, MathF.Min(0.2f, seconds / 2f))
                + 0.35f * Sine(4f * cycles) * Decay(time, 0.025f)
        );

    /// <summary>
    /// The sine shifts its own phase by up to 0.3 of a cycle. As that shift decays, the bright
    /// start mellows into a plain sine.
    /// </summary>
    public static float[] Pluck(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) => Sine(cycles + 0.3f * Sine(cycles) * Decay(time, 0.09f)) * Decay(time, 0.22f)
        );

    public static float[] ElectricPiano(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
                Sine(cycles + 0.16f * Sine(cycles) * Decay(time, 0.35f))
                * Decay(time, 0.8f)
                * (1f + 0.1f * Sine(4.5f * time))
        );

    public static float[] Flute(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
            {
                // The vibrato moves the phase by up to a quarter cycle, 5.2 times a second, and
                // takes a third of a second to reach full depth.
                float wavering = cycles + 0.25f * Sine(5.2f * time) * MathF.Min(1f, 3f * time);
                return 0.7f * (Sine(wavering) + 0.15f * Sine(2f * wavering)) * Breath(time, seconds, attack: 0.04f);
            }
        );

    public static float[] Brass(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
            {
                float breath = Breath(time, seconds, attack: 0.025f);
                // Breath sets both the loudness and the depth of the phase shift, so the tone
                // brightens as it swells.
                return 0.7f * Sine(cycles + 0.42f * breath * Sine(cycles) + 0.06f * Sine(6f * time)) * breath;
            }
        );

    public static float[] Pad(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
                0.3f
                * (Sine(cycles) + 0.5f * Sine(1.004f * cycles) + 0.25f * Sine(1.997f * cycles))
                * Breath(time, seconds, attack: seconds / 4f)
        );

    public static float[] Bass(int note, float seconds) =>
        Tone(
            note,
            seconds,
            (cycles, time) =>
                (Sine(cycles) + 0.45f * Sine(2f * cycles) + 0.2f * Sine(3f * cycles) * Decay(time, 0.12f))
                * Decay(time, 0.5f)
        );

    /// <summary>
    /// Rises during the attack, holds, and falls from 60% of the length to silence at the end. The
    /// second SmoothStep has its edges in descending order to make it fall.
    /// </summary>
    private static float Breath(float time, float seconds, float attack) =>
        Maths.SmoothStep(0f, attack, time) * Maths.SmoothStep(seconds, seconds * 0.6f, time);

    /// <param name="shape">The sample for a number of cycles of the note's pitch and a time.</param>
    private static float[] Tone(int note, float seconds, Func<float, float, float> shape)
    {
        float hertz = Hertz(note);
        // Shapes get cycles, not hertz, so a partial is a plain multiple. Pitch wobble has to be
        // added to the cycles, as Flute does.
        return Of(seconds, time => shape(hertz * time, time));
    }
}
