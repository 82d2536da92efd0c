/*
 * Finds icons by id and draws them centred on the sketch's origin. Paths is filled once from the
 * four folders and every lookup goes through PathOf, which throws on an unknown id. Draw sends
 * glyphs to DrawGlyph, which takes only their outline and colours it afresh, and replays other
 * files as pictures in their own colours.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Palvane.Art;

/// <summary>The SVG files under <c>content/Icons</c>. A file's name is its id.</summary>
internal static class IconFiles
{
    public const string Glyphs = "Icons/Glyphs";
    public const string Emoji = "Icons/Emoji";
    public const string Drawn = "Icons/Drawn";
    public const string Faces = "Icons/Faces";

    private const float GlyphGrid = 256f;
    private const float GlyphLine = 19f;
    private const float GlyphLineDrop = 15f;

    /// <summary>
    /// Ids are shared by all four folders: two files with the same name, even in different folders,
    /// make ToDictionary throw, and the class cannot be used at all.
    /// </summary>
    private static readonly Dictionary<string, string> Paths = new[] { Glyphs, Emoji, Drawn, Faces }
        .SelectMany(Resources.List)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// Parsed pictures are kept for the life of the program. Threads that race for one id may both
    /// parse it, but they get the same stored picture.
    /// </summary>
    private static readonly ConcurrentDictionary<string, SKSvg> Pictures = [];

    public static IEnumerable<string> IdsIn(params string[] folders) =>
        Paths.Keys.Where(id => folders.Any(folder => IsIn(folder, id)));

    /// <summary>
    /// Throws for an unknown id and does not return false.
    /// </summary>
    public static bool IsIn(string folder, string id) => PathOf(id).StartsWith(folder, StringComparison.Ordinal);

    /// <summary>Centred on the origin.</summary>
    public static void Draw(Sketch sketch, string id, float size)
    {
        if (IsIn(Glyphs, id))
        {
            DrawGlyph(sketch, id, size, Color.White, Palette.Ink);
            return;
        }

        SKPicture picture = Pictures.GetOrAdd(id, key => Resources.ReadText(PathOf(key), ReadPicture)).Picture!;
        // The scale comes from the width alone and the shift is equal both ways, so only a square
        // picture is truly centred.
        using (sketch.Move(-size / 2f, -size / 2f, size / picture.CullRect.Width))
        {
            sketch.Canvas.DrawPicture(picture);
        }
    }

    /// <summary>Centred on the origin, and outlined the way text is.</summary>
    public static void DrawGlyph(Sketch sketch, string id, float size, Color fill, Color? line)
    {
        (Outline shape, float swell) = Resources.ReadText(PathOf(id), ReadGlyph);
        // From here on, lengths are in the glyph's 256 grid: at a size of 34, a line of 19 comes
        // out about 2.5 wide.
        using (sketch.Move(-size / 2f, -size / 2f, size / GlyphGrid))
        {
            if (line is { } color)
            {
                // A lowered copy of the line goes down first, so that it shows only beneath the
                // glyph, as a lip.
                using (sketch.Move(0f, GlyphLineDrop))
                {
                    sketch.Outlined(shape, color, color, GlyphLine + swell);
                }

                // A stroke lies half inside its path, hence the doubling. With a swell of 8 the
                // stroke is 54 and reaches 27 out; the fill then covers 8, leaving 19 to see.
                sketch.Stroke(shape, color, 2f * (GlyphLine + swell));
            }

            if (swell > 0f)
            {
                sketch.Stroke(shape, fill, 2f * swell);
            }

            sketch.Fill(shape, fill);
        }
    }

    private static SKSvg ReadPicture(string text)
    {
        SKSvg picture = SKSvg.CreateFromSvg(text);
        // Failing here keeps a picture that cannot be drawn out of the cache, which Draw relies on
        // when it takes Picture as not null.
        return picture.Picture is null ? throw new InvalidDataException("The file is not a readable SVG.") : picture;
    }

    private static (Outline Shape, float Swell) ReadGlyph(string text)
    {
        var file = XElement.Parse(text);
        // Only path data counts, so circles and other shapes must be turned into paths. The pieces
        // are joined into one outline, so each should open with an absolute M.
        Outline shape = string.Concat(file.Descendants().Attributes("d").Select(path => path.Value));

        // Glyphs that are only lines carry a stroke, which gives them the weight of the lettering.
        return (shape, ((float?)file.Attribute("stroke-width") ?? 0f) / 2f);
    }

    private static string PathOf(string id) =>
        Paths.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no icon with the id \"{id}\".");
}
