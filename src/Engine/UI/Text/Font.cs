using SkiaSharp;

namespace Palvane.Engine;

/// <summary>A typeface. All its measures are in ems.</summary>
public sealed class Font
{
    private const string Folder = "Fonts";
    private const float MeasuringSize = 1000f;

    private static readonly Dictionary<string, Font> Loaded = [];

    private readonly SKFont face;
    private readonly KerningTable kerning;
    private readonly Dictionary<char, (ushort Glyph, float Advance)> characters = [];

    private Font(SKTypeface typeface)
    {
        face = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        kerning = new KerningTable(typeface);
        CapHeight = face.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The first packaged font.</summary>
    public static Font Default => field ??= Load(Resources.List(Folder).First(path => path.EndsWith(".ttf")));

    public float CapHeight { get; }

    /// <summary>A packaged font, read once.</summary>
    public static Font Load(string path)
    {
        if (!Loaded.TryGetValue(path, out Font? font))
        {
            Loaded[path] = font = new Font(FontFiles.Read(path));
        }

        return font;
    }

    public bool Has(char character) => Look(character).Glyph != 0;

    public float Advance(char character) => Look(character).Advance;

    /// <summary>What is added to the left character's advance when the right one follows it.</summary>
    public float Kerning(char left, char right) => kerning.Between(Look(left).Glyph, Look(right).Glyph);

    /// <summary>The character's shape at a size in pixels, with y downward from its baseline.</summary>
    internal SKPath Outline(char character, float size)
    {
        using SKPath? shape = face.GetGlyphPath(Look(character).Glyph);
        var scaled = new SKPath();
        shape?.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize), scaled);
        return scaled;
    }

    private (ushort Glyph, float Advance) Look(char character)
    {
        if (!characters.TryGetValue(character, out (ushort Glyph, float Advance) entry))
        {
            ushort glyph = char.IsControl(character) ? default : face.GetGlyph(character);
            float advance = glyph == 0 ? 0f : face.GetGlyphWidths([glyph])[0] / MeasuringSize;
            characters[character] = entry = (glyph, advance);
        }

        return entry;
    }
}
