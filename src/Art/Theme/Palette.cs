namespace Palvane.Art;

/// <summary>The interface's flat colours; the candy ones are <see cref="Tone"/>s. There is no grey and no black.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x38215C);
    public static readonly Color SoftInk = Color.Hex(0x77618F);
    public static readonly Color Night = Color.Hex(0x2A1748);
    public static readonly Color Shadow = Color.Hex(0x2A1248);
    public static readonly Color Scrim = Color.Hex(0x34167A, 0.82f);

    public static readonly Color Paper = Color.Hex(0xFFF9EE);
    public static readonly Color DeepPaper = Color.Hex(0xFFF0D9);
    public static readonly Color Sand = Color.Hex(0xF0E2CB);
    public static readonly Color DeepSand = Color.Hex(0xE3CDAA);
    public static readonly Color Cocoa = Color.Hex(0x7A5A36);
    public static readonly Color Mint = Color.Hex(0xDFF5D0);
    public static readonly Color Lilac = Color.Hex(0xE9E0FB);
    public static readonly Color Teal = Color.Hex(0x2CC5C0);

    /// <summary>Sums of money on cream.</summary>
    public static readonly Color Money = Tone.Go.Lip;

    /// <summary>Soft grounds for pictures of shoes, to be dealt out in turn.</summary>
    public static IReadOnlyList<Color> Pastels { get; } =
    [Color.Hex(0xFFDF85), Color.Hex(0xA9E9C3), Color.Hex(0xFFC2DA), Color.Hex(0xB3DCFF), Color.Hex(0xD5C2FF)];

    public static IReadOnlyList<Color> Confetti { get; } =
    [Tone.Sun.Top, Tone.Coral.Top, Tone.Go.Top, Tone.Sky.Top, Color.Hex(0x5FE0D6), Color.White];

    internal static Color Faded(this Color color, float alpha) => color with { A = alpha };

    internal static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);
}
