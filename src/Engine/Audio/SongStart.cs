namespace Palvane.Engine;

/// <summary>Where a song begins when the playlist turns to it.</summary>
public enum SongStart
{
    FromBeginning = 1,
    FromLastKnownPosition = 2,
}
