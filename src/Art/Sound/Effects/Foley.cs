/*
 * Gives Tape a vocabulary of short gestures, built from the sounds of Wave and Instruments. A
 * gesture places its sounds through Add, Run or Scatter and returns the tape, so that calls chain
 * into a whole effect. Hiss and Pulse space their sounds by the tape's own length; the others take
 * their times from the caller.
 */
using static Palvane.Art.Instruments;
using static Palvane.Art.Notes;
using static Palvane.Art.Wave;

namespace Palvane.Art;

/// <summary>The small gestures that effects are put together from.</summary>
internal static class Foley
{
    private static readonly int[] GlitterNotes = [C6, D6, E6, G6, A6, C7, E7];

    extension(Tape tape)
    {
        public Tape Pop(float time, float hertz) => tape.Add(time, Glide(hertz, hertz * 1.9f, 0.08f));

        public Tape Tick(float time, float hertz) => tape.Add(time, Hit(hertz, 0.03f, sharpness: 4f), 0.6f);

        /// <summary>Something soft and hollow is set down.</summary>
        public Tape Thud(float time, float hertz = 190f) =>
            tape.Add(time, Glide(hertz, hertz * 0.4f, 0.16f)).Add(time, Hit(hertz * 4f, 0.08f), 0.5f);

        public Tape Swish(float time, float fromHertz, float toHertz, float seconds) =>
            tape.Add(time, Whoosh(fromHertz, toHertz, seconds), 0.45f);

        // A step of 0 starts the notes together, as a chord. Bells last 0.5 s, so the tape must go
        // on that long after the last note starts.
        public Tape Chime(float time, float step, params int[] notes) => tape.Run(time, step, Bell, 0.5f, notes);

        public Tape Wood(float time, float step, params int[] notes) => tape.Run(time, step, Marimba, 0.22f, notes);

        public Tape Glitter(float from, float to, int count) =>
            tape.Scatter(from, to, count, 0.4f, random => Bell(random.GetItems(GlitterNotes, 1)[0], 0.25f));

        // The upper bound of Next is exclusive: the pitches are the nine semitones from C7 to C7 +
        // 8.
        public Tape Coins(float from, float to, int count) =>
            tape.Scatter(from, to, count, 0.5f, random => Bell(random.Next(C7, C7 + 9), 0.09f));

        // The factor runs from 0.6 to just under 1.6, so 5000 Hz scatters between 3000 and 8000
        // Hz.
        public Tape Crackle(float from, float to, int count, float hertz) =>
            tape.Scatter(from, to, count, 0.6f, random => Hit(hertz * (0.6f + random.NextSingle()), 0.035f, 2f));

        public Tape PartyPopper(float time) =>
            tape.Add(time, Glide(520f, 130f, 0.1f))
                .Add(time, Hit(2400f, 0.16f))
                .Crackle(time + 0.08f, time + 0.7f, 24, 5000f);

        /// <summary>Steady noise the whole way round a loop.</summary>
        public Tape Hiss(float hertz, float sharpness, float gain)
        {
            const int Swells = 8;
            // Swells last two steps, so neighbours overlap by half: on a 2 s tape they start every
            // 0.25 s and last 0.5 s. The last one runs a step past the end of the tape.
            float step = tape.Seconds / Swells;
            for (int i = 0; i < Swells; i++)
            {
                // A slightly different pitch gives each swell noise of its own.
                tape.Add(i * step, Whoosh(hertz + i * 3f, hertz + i * 3f, 2f * step, sharpness), gain);
            }

            return tape;
        }

        /// <summary>The same sound at even steps the whole way round a loop.</summary>
        public Tape Pulse(int count, float[] sound, float gain)
        {
            for (int i = 0; i < count; i++)
            {
                tape.Add(i * tape.Seconds / count, sound, gain);
            }

            return tape;
        }
    }
}
