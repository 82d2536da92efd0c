namespace Palvane.Art;

/// <summary>The notes that effects are tuned to. They keep to one pentatonic scale, so any two may overlap.</summary>
internal static class Notes
{
    public const int G3 = 55,
        A3 = 57;
    public const int C4 = 60,
        E4 = 64,
        G4 = 67,
        A4 = 69;
    public const int C5 = 72,
        D5 = 74,
        E5 = 76,
        G5 = 79,
        A5 = 81;
    public const int C6 = 84,
        D6 = 86,
        E6 = 88,
        G6 = 91,
        A6 = 93;
    public const int C7 = 96,
        E7 = 100;
}
