namespace Palvane.Art;

/// <param name="note">Semitones, where 60 is middle C.</param>
internal delegate float[] Instrument(int note, float seconds);
