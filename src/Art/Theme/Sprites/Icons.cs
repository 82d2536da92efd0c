/*
 * Serves icons as sprites, choosing by folder between two ways of making them. Glyphs are painted
 * by Glyph in whatever fill and line the caller's purpose needs, while pictures have one look and
 * come from Shelf. Shelf makes its sprites through Create, which gives glyphs their standard white
 * and ink; On and Plain go past it for glyphs in other colours.
 */
namespace Palvane.Art;

/// <summary>Square icons by id: white glyphs, and pictures in colour.</summary>
public static class Icons
{
    /// <summary>Where the fingertip of "hand" and "hand-pressed" lies, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.33f, 0.88f);

    /// <summary>
    /// Leaves 3 free on each side of the 40 sheet for the outline, which is about 2.5 wide at this
    /// size.
    /// </summary>
    private const float GlyphSize = 34f;

    private static readonly Sheet GlyphSheet = new(40f, 40f);
    private static readonly Sheet PictureSheet = new(64f, 64f);

    public static ArtShelf<Sprite> Shelf { get; } =
        new("icon", IconFiles.IdsIn(IconFiles.Glyphs, IconFiles.Emoji, IconFiles.Drawn), Create);

    /// <summary>The icon as it looks on a tone: a glyph takes the tone's outline, a picture stays as it is.</summary>
    public static Sprite On(Tone tone, string id)
    {
        if (!IconFiles.IsIn(IconFiles.Glyphs, id))
        {
            return Shelf[id];
        }

        // White would be lost on cream, so there the glyph is dark and needs no outline.
        return tone == Tone.Cream ? Glyph(id, Tone.Grape.Bottom, null) : Glyph(id, Color.White, tone.Lip);
    }

    /// <summary>A white glyph with no outline, to be tinted.</summary>
    public static Sprite Plain(string id) =>
        IconFiles.IsIn(IconFiles.Glyphs, id) ? Glyph(id, Color.White, null) : Shelf[id];

    public static Texture2D Window(int size) =>
        new Sheet(size, size) { Density = 1f }.CreateTexture(
            (sketch, _) => sketch.Icon("app", size / 2f, size / 2f, size)
        );

    /// <summary>A glossy ball of paint.</summary>
    public static Sprite Swatch(Color color, bool sparkling = false) =>
        PictureSheet.Paint(
            $"Swatch {color} {sparkling}",
            (sketch, _) =>
            {
                RoundBox ball = Outline.Disc(32f, 31f, 27f);
                Color shade = Color.Lerp(color, Palette.Shadow, 0.22f);
                // The shadow is centred at the ball's foot, 58 down, and is painted first so that
                // the ball hides its upper part.
                sketch.Glow("M12 58a20 3.5 0 1 0 40 0a20 3.5 0 1 0 -40 0", Palette.Shadow.Faded(0.18f), 0.8f);
                // The light sits up and left of the ball's centre. The plain colour is given
                // twice, so that it holds across a band between highlight and shade and the paint
                // can be judged by it.
                sketch.Radial(ball, new Vector2(24f, 20f), 44f, color.Lighter(0.35f), color, color, shade);
                sketch.Stroke(ball.Inset(0.5f), shade.Faded(0.5f), 1f);
                sketch.Fill("M15 22a10 5.5 -35 1 0 15 -10.5a10 5.5 -35 1 0 -15 10.5", Wash.White(0.85f, 0.5f));
                if (sparkling)
                {
                    sketch.Icon("sparkle", 43f, 35f, 17f);
                    sketch.Icon("sparkle", 28f, 46f, 9f);
                    sketch.Icon("sparkle", 44f, 18f, 7f);
                }
            }
        );

    private static Sprite Create(string id) =>
        IconFiles.IsIn(IconFiles.Glyphs, id)
            ? Glyph(id, Color.White, Palette.Ink)
            : PictureSheet.Paint($"Icon {id}", (sketch, box) => sketch.Icon(id, 32f, 32f, box.Inset(1f).Width));

    /// <summary>
    /// The name includes fill and line, because one id is painted in several colourings.
    /// </summary>
    private static Sprite Glyph(string id, Color fill, Color? line) =>
        GlyphSheet.Paint(
            $"Glyph {id} {fill} {line}",
            (sketch, box) =>
            {
                // The outline's lowered copy adds about 2 below the glyph, 15 * 34 / 256, so an
                // outlined glyph is raised by half of that to look centred.
                using (sketch.Move(box.Width / 2f, box.Height / 2f - (line is null ? 0f : 1f)))
                {
                    IconFiles.DrawGlyph(sketch, id, GlyphSize, fill, line);
                }
            }
        );
}
