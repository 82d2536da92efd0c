namespace Palvane.Art;

/// <summary>
/// A bar of accompaniment, one character a sixteenth: "." rests, "-" holds, and anything else plays.
/// In the bass, a digit is the step of the chord's scale to play.
/// </summary>
internal sealed record Groove(string Kick, string Snare, string HiHat, string Bass, string Chords, float Swing)
{
    public static readonly Groove Stroll = new(
        Kick: "x.......x.x.....",
        Snare: "....x.......x...",
        HiHat: "x.x.x.x.x.x.x.xx",
        Bass: "1--...1-5--...5.",
        Chords: "x-----x-----....",
        Swing: 0.25f
    );

    public static readonly Groove Bounce = new(
        Kick: "x...x...x...x...",
        Snare: "....x.......x...",
        HiHat: "..x...x...x...x.",
        Bass: "1-..5-..1-..5-8.",
        Chords: "..x-..x-..x-..x-",
        Swing: 0f
    );

    public static readonly Groove Bossa = new(
        Kick: "x.....x.x.....x.",
        Snare: "...x......x.....",
        HiHat: "x.xxx.xxx.xxx.xx",
        Bass: "1-----5-5-----1-",
        Chords: "x--x--x---x--x--",
        Swing: 0.08f
    );

    public static readonly Groove Lazy = new(
        Kick: "x......x..x.....",
        Snare: "....x.......x...",
        HiHat: "x.x.x.x.x.x.x.x.",
        Bass: "1-----.1-.5---3-",
        Chords: "x---------x-----",
        Swing: 0.33f
    );

    /// <summary>Where each note of a pattern starts, how many sixteenths it lasts, and its character.</summary>
    public static IEnumerable<(int Step, int Length, char Symbol)> NotesOf(string pattern) =>
        pattern
            .Index()
            .Where(entry => entry.Item is not ('.' or '-'))
            .Select(entry =>
                (entry.Index, 1 + pattern.Skip(entry.Index + 1).TakeWhile(next => next == '-').Count(), entry.Item)
            );
}
