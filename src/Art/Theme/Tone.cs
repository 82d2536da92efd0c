namespace Palvane.Art;

/// <summary>A candy colour: the two ends of its face, and the darker shade of its lip and outlines.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    /// <summary>Confirm, buy.</summary>
    public static readonly Tone Go = FromHex(nameof(Go), 0x7BE561, 0x33BD4C, 0x1B8539);

    /// <summary>Kept for whatever plays a video.</summary>
    public static readonly Tone Sky = FromHex(nameof(Sky), 0x5CCDFF, 0x1E9BF5, 0x1265BD);

    /// <summary>Navigation.</summary>
    public static readonly Tone Grape = FromHex(nameof(Grape), 0xA17DFF, 0x7449E6, 0x4827A6);

    /// <summary>Reward, selected.</summary>
    public static readonly Tone Sun = FromHex(nameof(Sun), 0xFFE15C, 0xFFB41F, 0xB5620A);

    /// <summary>Discard, close.</summary>
    public static readonly Tone Coral = FromHex(nameof(Coral), 0xFF8D85, 0xF8506A, 0xB72A4E);

    /// <summary>Secondary.</summary>
    public static readonly Tone Cream = FromHex(nameof(Cream), 0xFFFFFF, 0xFFF0D8, 0xD9B88C);

    /// <summary>Disabled.</summary>
    public static readonly Tone Off = FromHex(nameof(Off), 0xDDD5E8, 0xBFB3D1, 0x7D6E99);

    internal Wash Face => new(Top, Bottom);

    private static Tone FromHex(string name, uint top, uint bottom, uint lip) =>
        new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
