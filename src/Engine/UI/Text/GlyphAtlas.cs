/*
 * Draws a glyph the first time it is asked for and keeps it in a texture page for later calls. Get
 * rounds the size into a key and, on a miss, has Rasterize draw the outline with Skia, Reserve a
 * cell and Store the alpha there. New cells go on the last page only, in rows tracked by the
 * shelf. The cache, the pages and the shelf belong together: Trim destroys the pages and forgets
 * the glyphs in one go, so a Glyph must not be held across it.
 */
using SkiaSharp;

namespace Palvane.Engine;

/// <summary>White pictures of the characters in use, of every font and size, packed into shared textures.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 2048;
    private const int MostPagesKept = 2;
    /// <summary>
    /// Empty pixels round the shape, so that filtering at its edge does not pick up the
    /// neighbouring cell.
    /// </summary>
    private const int Gutter = 1;
    private const float SizeStepsPerPixel = 4f;

    /// <summary>Twice the texels across keep a letter sharp wherever it falls between two pixels.</summary>
    private const float HorizontalOversampling = 2f;

    private static readonly Dictionary<Key, Glyph> Glyphs = [];
    private static readonly List<Texture2D> Pages = [];
    /// <summary>
    /// The box round the current row of the last page: the next cell starts at its width, the next
    /// row at its top.
    /// </summary>
    private static PixelRect shelf;

    /// <param name="size">The em, in pixels.</param>
    /// <param name="spread">How far the shape is thickened, in ems.</param>
    public static Glyph Get(Font font, char character, float size, float spread)
    {
        // Quarter-pixel steps let nearly equal sizes share a glyph: 15.1 becomes 60.4, rounds to
        // 60 and gives 15.
        var key = new Key(font, character, MathF.Round(size * SizeStepsPerPixel) / SizeStepsPerPixel, spread);
        if (!Glyphs.TryGetValue(key, out Glyph glyph))
        {
            Glyphs[key] = glyph = Rasterize(key);
        }

        return glyph;
    }

    /// <summary>Between frames: starts afresh once sizes that are no longer used have piled up.</summary>
    public static void Trim()
    {
        if (Pages.Count > MostPagesKept)
        {
            Pages.ForEach(page => page.DestroyNow());
            Pages.Clear();
            Glyphs.Clear();
        }
    }

    private static Glyph Rasterize(Key key)
    {
        using SKPath shape = key.Font.Outline(key.Character, key.Size);
        float spread = key.Spread * key.Size;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + Gutter, spread + Gutter), outwards: true);
        PixelRect cell = Reserve((int)(box.Width * HorizontalOversampling), box.Height);

        using var coverage = new SKBitmap(new SKImageInfo(cell.Width, cell.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the outline, so only half its width thickens the shape outward.
        paint.StrokeWidth = 2f * spread;
        canvas.Clear();
        canvas.Scale(HorizontalOversampling, 1f);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        Store(coverage, Pages[^1], cell);

        var uv = new Rect(new Vector2(cell.X, cell.Y) / PageSize, new Vector2(cell.Width, cell.Height) / PageSize);
        // Skia's y runs downward and Area's runs upward, so the negated bottom becomes the lower
        // edge.
        return new Glyph(Pages[^1], uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private static PixelRect Reserve(int width, int height)
    {
        if (shelf.Width + width > PageSize)
        {
            shelf = new PixelRect(0, shelf.Top, 0, 0);
        }

        // Checked after the row change, since a new row may start too high for this cell. With no
        // pages left after Trim, this also resets the old shelf.
        if (Pages.Count == 0 || shelf.Y + height > PageSize)
        {
            Pages.Add(new Texture2D(PageSize, PageSize) { Name = "Glyphs" });
            shelf = default;
        }

        var cell = new PixelRect(shelf.Width, shelf.Y, width, height);
        shelf = shelf.Union(cell);
        return cell;
    }

    private static void Store(SKBitmap coverage, Texture2D page, PixelRect cell)
    {
        ReadOnlySpan<byte> alphas = coverage.GetPixelSpan();
        for (int y = 0; y < cell.Height; y++)
        {
            // The bitmap's first row is its top, the page's is its bottom, so rows are copied in
            // reverse. RowBytes may include padding beyond the width.
            ReadOnlySpan<byte> source = alphas[((cell.Height - 1 - y) * coverage.RowBytes)..];
            Span<Color32> row = page.Pixels.AsSpan((cell.Y + y) * PageSize + cell.X, cell.Width);
            for (int x = 0; x < row.Length; x++)
            {
                row[x] = new Color32(byte.MaxValue, byte.MaxValue, byte.MaxValue, source[x]);
            }
        }

        page.MarkChanged(cell);
    }

    /// <param name="Area">In pixels from the pen's place on the baseline.</param>
    public readonly record struct Glyph(Texture Page, Rect Uv, Rect Area);

    private readonly record struct Key(Font Font, char Character, float Size, float Spread);
}
