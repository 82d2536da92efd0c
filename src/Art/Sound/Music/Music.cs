/*
 * Lists the game's songs and turns them into stereo clips. A score gives tempo, key, chords,
 * groove, lead instrument and seed; Songs offers the names to an ArtShelf with Record, whose clips
 * have a new Arranger render the score.
 */
using static Palvane.Art.Instruments;

namespace Palvane.Art;

/// <summary>The shop's two themes, the VIP theme and the workshop's loops.</summary>
public static class Music
{
    // Only keys that share the effects' pentatonic scale, so that a chime never clashes with the music.
    private const int C = 60;
    private const int F = 65;
    private const int G = 55;

    /// <summary>
    /// The chord string also sets the length, one bar a digit: Vip has 8 bars of 4 beats at 96 a
    /// minute, 20 s. Keep to multiples of four bars, so that the last bar is the phrase's cadence.
    /// </summary>
    private static readonly Dictionary<string, Song> Scores = new()
    {
        ["Main1"] = new(108, C, "1645162543652511", Groove.Bounce, Marimba, Seed: 1),
        ["Main2"] = new(100, F, "1425164543362551", Groove.Bossa, Flute, Seed: 2),
        ["Vip"] = new(96, C, "62516436", Groove.Lazy, Brass, Seed: 3),
        ["InGame1"] = new(92, C, "14251645", Groove.Stroll, Marimba, Seed: 4),
        ["InGame2"] = new(84, F, "43214325", Groove.Lazy, Bell, Seed: 5),
        ["InGame3"] = new(104, G, "16251425", Groove.Bossa, Pluck, Seed: 6),
        ["InGame4"] = new(112, C, "15641545", Groove.Bounce, Pluck, Seed: 7),
        ["InGame5"] = new(88, G, "25162511", Groove.Lazy, ElectricPiano, Seed: 8),
        ["InGame6"] = new(96, F, "13451325", Groove.Stroll, Flute, Seed: 9),
        ["InGame7"] = new(100, C, "41514165", Groove.Bossa, Bell, Seed: 10),
        ["InGame8"] = new(110, G, "14641455", Groove.Bounce, Marimba, Seed: 11),
        ["InGame9"] = new(82, C, "64156425", Groove.Lazy, Flute, Seed: 12),
        ["InGame10"] = new(98, F, "12341225", Groove.Stroll, Pluck, Seed: 13),
        ["InGame11"] = new(106, C, "45362511", Groove.Bossa, Marimba, Seed: 14),
        ["InGame12"] = new(90, G, "16431645", Groove.Stroll, Bell, Seed: 15),
        ["InGame13"] = new(114, F, "14154325", Groove.Bounce, ElectricPiano, Seed: 16),
    };

    /// <summary>
    /// Must stay below Scores, whose Keys are read while the class is being set up.
    /// </summary>
    public static ArtShelf<AudioClip> Songs { get; } = new("song", Scores.Keys, Record);

    /// <summary>
    /// Length and stereo must match the Arranger's tape, which takes its length from the same
    /// Seconds.
    /// </summary>
    private static AudioClip Record(string id) =>
        new(id, Wave.FramesIn(Scores[id].Seconds), isStereo: true, () => new Arranger(Scores[id]).Render());
}
