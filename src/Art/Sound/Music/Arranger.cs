/*
 * Turns a Song into the samples of a looping stereo track. Render goes through the bars in order
 * and lays drums, bass, chords and tune onto one shared tape, which it masters at the end. Song
 * supplies pitches and times, Groove.NotesOf splits the patterns into notes, and Note caches the
 * rendered sounds. The tape is kept in a field, so an Arranger is meant for a single Render.
 */
namespace Palvane.Art;

/// <summary>Plays a song onto a looping tape: drums, bass, chords, and a tune that calls and answers.</summary>
internal sealed class Arranger(Song song)
{
    private const float Loudness = 0.17f;
    private const int ScaleLength = 7;
    private const int BarsPerPhrase = 4;
    private const int EchoSteps = 3;

    // The tune's range, in scale steps above the home note.
    private const int LowestTuneStep = 4;
    /// <summary>
    /// Inclusive in NearestFitting, but exclusive as the bound of the opening pitch, which is thus
    /// 7 to 11.
    /// </summary>
    private const int HighestTuneStep = 12;

    private const string Cadence = "x---x-------....";
    private static readonly string[] TuneRhythms =
    [
        "x-x-x---x-x-x---",
        "x--x--x-x---x---",
        "..x-x-x-x-----x-",
        "x---..x-x-x-----",
        "x-x-..x---x-x---",
        "x-----x-x---....",
    ];

    private static readonly int[] Triad = [0, 2, 4];
    private static readonly int[] SeventhChord = [0, 2, 4, 6];

    private readonly Tape tape = new(song.Seconds, loops: true, isStereo: true);
    /// <summary>
    /// Keyed by instrument, note and length in steps. The tempo is not in the key, because a cache
    /// serves one song.
    /// </summary>
    private readonly Dictionary<(Instrument, int, int), float[]> playedNotes = [];

    public float[] Render()
    {
        for (int bar = 0; bar < song.Bars; bar++)
        {
            PlayDrum(bar, song.Groove.Kick, Instruments.Kick, gain: 0.6f, pan: 0f);
            PlayDrum(bar, song.Groove.Snare, Instruments.Snare, gain: 0.22f, pan: -0.2f);
            PlayDrum(bar, song.Groove.HiHat, Instruments.HiHat, gain: 0.09f, pan: 0.5f);
            PlayBass(bar);
            PlayChords(bar);
            PlayTune(bar);
        }

        return tape.Master(Loudness);
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the second round: -1 gives 6,
    /// not -1.
    /// </summary>
    private static int InScale(int steps) => (steps % ScaleLength + ScaleLength) % ScaleLength;

    private void PlayDrum(int bar, string pattern, float[] drum, float gain, float pan)
    {
        foreach ((int step, _, _) in Groove.NotesOf(pattern))
        {
            tape.Add(song.TimeOf(bar, step), drum, step % 4 == 0 ? gain : gain * 0.7f, pan);
        }
    }

    private void PlayBass(int bar)
    {
        foreach ((int step, int length, char symbol) in Groove.NotesOf(song.Groove.Bass))
        {
            // The digit counts from 1 above the chord's root, two octaves down. Over chord 5, the
            // digit 5 gives 4 + 4 - 14 = -6, which in the key of 60 is note 50.
            int note = song.NoteAt(song.RootOf(bar) + symbol - '1' - 2 * ScaleLength);
            tape.Add(song.TimeOf(bar, step), Note(Instruments.Bass, note, length), gain: 0.36f);
        }
    }

    /// <summary>Every chord is folded into the same octave, so that the voices move by small steps.</summary>
    private void PlayChords(int bar)
    {
        const int BelowHome = 2;
        foreach (int interval in SeventhChord)
        {
            // Folds the chord into the steps -2 to 4. Chord 1 becomes 0, 2, 4, -1 and chord 5
            // becomes 4, -1, 1, 3.
            int note = song.NoteAt(InScale(song.RootOf(bar) + interval + BelowHome) - BelowHome);
            tape.Add(song.TimeOf(bar, 0), Note(Instruments.Pad, note, Song.StepsPerBar + 2), gain: 0.07f, pan: 0.6f);
            foreach ((int step, int length, _) in Groove.NotesOf(song.Groove.Chords))
            {
                tape.Add(song.TimeOf(bar, step), Note(Instruments.ElectricPiano, note, length), gain: 0.1f, pan: -0.5f);
            }
        }
    }

    /// <summary>
    /// Each phrase goes call, answer, call, rest. A figure is replayed from its seed, so it keeps its rhythm and
    /// outline while its stressed notes follow the chord.
    /// </summary>
    private void PlayTune(int bar)
    {
        bool endsPhrase = bar % BarsPerPhrase == BarsPerPhrase - 1;
        // Bars 0, 2, 4 and 6 share figure 0 and so repeat the call; an odd bar uses its own
        // number.
        int figure = bar % 2 == 0 ? bar / (2 * BarsPerPhrase) : bar;
        var random = new Random(song.Seed * 100 + figure);
        string rhythm = endsPhrase ? Cadence : TuneRhythms[random.Next(TuneRhythms.Length)];
        int pitch = random.Next(ScaleLength, HighestTuneStep);

        foreach ((int step, int length, _) in Groove.NotesOf(rhythm))
        {
            int wanted = pitch + random.GetItems([-2, -1, -1, 1, 1, 2], 1)[0];
            // The next note moves on from the fitted pitch, not the wanted one. Over chord 5 a
            // wanted 9 becomes 8 if stressed and stays 9 if not; a tie goes to the lower pitch.
            pitch = NearestFitting(wanted, bar, isStressed: step % 8 == 0 || length > 2);
            float[] note = Note(song.Lead, song.NoteAt(pitch), length + 1);
            tape.Add(song.TimeOf(bar, step), note, gain: 0.3f, pan: 0.15f);
            tape.Add(song.TimeOf(bar, step + EchoSteps), note, gain: 0.06f, pan: -0.8f);
        }
    }

    /// <summary>Stressed notes belong to the chord; the others may also pass through the pentatonic scale.</summary>
    private int NearestFitting(int wanted, int bar, bool isStressed) =>
        Enumerable
            .Range(LowestTuneStep, HighestTuneStep - LowestTuneStep + 1)
            .Where(pitch =>
                Triad.Contains(InScale(pitch - song.RootOf(bar))) || (!isStressed && InScale(pitch) is not (3 or 6))
            )
            .MinBy(pitch => Math.Abs(pitch - wanted));

    /// <summary>
    /// The same array is handed out for every repeat, so callers must not change it.
    /// </summary>
    private float[] Note(Instrument instrument, int note, int steps)
    {
        if (!playedNotes.TryGetValue((instrument, note, steps), out float[]? sound))
        {
            playedNotes[(instrument, note, steps)] = sound = instrument(note, steps * song.StepSeconds);
        }

        return sound;
    }
}
