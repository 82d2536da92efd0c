namespace Palvane.Art;

/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">The key's home note, near middle C.</param>
/// <param name="Chords">One chord a bar, each the step of the major scale that it is built on, from 1.</param>
/// <param name="Seed">Chooses the tune.</param>
internal sealed record Song(int Tempo, int Key, string Chords, Groove Groove, Instrument Lead, int Seed)
{
    public const int StepsPerBar = 16;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public int Bars => Chords.Length;
    public float StepSeconds => 60f / Tempo / 4f;
    public float Seconds => Bars * StepsPerBar * StepSeconds;

    /// <summary>The bar's root, in scale steps above the home note.</summary>
    public int RootOf(int bar) => Chords[bar] - '1';

    /// <summary>The note so many scale steps above the home note.</summary>
    public int NoteAt(int scaleSteps)
    {
        int octave = Maths.FloorToInt((float)scaleSteps / MajorScale.Length);
        return Key + 12 * octave + MajorScale[scaleSteps - octave * MajorScale.Length];
    }

    /// <summary>When a sixteenth sounds, with every second one held back by the groove's swing.</summary>
    public float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Groove.Swing) * StepSeconds;
}
