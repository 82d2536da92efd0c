namespace Palvane.Art;

/// <summary>The paints that the workshop offers. Every design keeps to them, so that it can be matched.</summary>
public static class PaintPalette
{
    public const string UnpaintedId = "Gray1";

    private static readonly OrderedDictionary<string, uint> Paints = new()
    {
        // Grey enough for white paint to show on it.
        [UnpaintedId] = 0xDCDDE4,
        ["White"] = 0xFFFFFF,
        ["Cream"] = 0xF6EBD2,
        ["Sand"] = 0xDCC7A1,
        ["Tan"] = 0xC98A4B,
        ["Brown"] = 0x7A4A2B,
        ["Silver"] = 0xB4BAC8,
        ["Slate"] = 0x5E667C,
        ["Black"] = 0x26242F,
        ["Red"] = 0xE5303C,
        ["Maroon"] = 0x8E1F3A,
        ["Coral"] = 0xFF6F5E,
        ["Orange"] = 0xFF8A1F,
        ["Gold"] = 0xFFB81F,
        ["Yellow"] = 0xFFE14A,
        ["Lime"] = 0xA5DE3A,
        ["Green"] = 0x2FB457,
        ["Forest"] = 0x0E7A5F,
        ["Mint"] = 0xA6F0CF,
        ["Teal"] = 0x1FC7B8,
        ["Sky"] = 0x6CCBF5,
        ["Blue"] = 0x2878E8,
        ["Navy"] = 0x24398F,
        ["Lilac"] = 0xC4B5F5,
        ["Violet"] = 0x8257E6,
        ["Plum"] = 0x4B3299,
        ["Pink"] = 0xFF5D8F,
        ["Blush"] = 0xFFC2D4,
    };

    public static ArtShelf<Color> Shelf { get; } = new("paint colour", Paints.Keys, id => Color.Hex(Paints[id]));
}
