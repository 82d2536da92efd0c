/*
 * Turns drawing in surface units into textures through Skia. Paint sizes the texture, scales and
 * flips its canvas, and hands an Easel to the caller's action, which fills, strokes, letters and
 * tiles. Brush and Pen prepare the paints, and contours and lines end in Draw, which builds the
 * path. Later calls cover earlier ones on the one canvas; Letter and Within change its transform,
 * so they pair Save with Restore.
 */
using SkiaSharp;

namespace Palvane.Art;

/// <summary>Paints a texture in the units and directions of the surface that will wear it, with y up.</summary>
public sealed class Easel
{
    private const float LetteringSize = 100f;

    /// <summary>
    /// Loaded by the first call to Letter and shared from then on, so textures without lettering
    /// need no font.
    /// </summary>
    private static readonly Lazy<SKTypeface> Typeface = new(() => FontFiles.Read("Fonts/Nunito-Black.ttf"));

    private readonly SKCanvas canvas;

    private Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>The texture is painted when it is first needed.</summary>
    public static Texture2D Paint(Vector2 size, float texelsPerUnit, Action<Easel> paint) =>
        Paint(new Rect(Vector2.Zero, size), new Vector2(texelsPerUnit), paint);

    public static Texture2D Paint(Rect area, Vector2 texelsPerUnit, Action<Easel> paint)
    {
        // Texels are whole, but the scale below is taken from the rounded count, so the area still
        // fills the texture from edge to edge. At 100 texels a unit, a width of 1.004 gives 100
        // texels and a scale of 99.6.
        int width = Maths.RoundToInt(area.Width * texelsPerUnit.X);
        int height = Maths.RoundToInt(area.Height * texelsPerUnit.Y);
        return SkiaTexture.Draw(
            width,
            height,
            canvas =>
            {
                // Skia's y runs down, so the negative scale flips it. The translation then brings
                // the area's top left to texel (0, 0): area.Max.Y lands on row 0 and area.Y on the
                // last edge.
                canvas.Scale(width / area.Width, -height / area.Height);
                canvas.Translate(-area.X, -area.Max.Y);
                paint(new Easel(canvas));
            }
        );
    }

    public void Wash(Color color) => canvas.DrawColor(ToSkia(color), SKBlendMode.SrcOver);

    public void Fill(Rect area, Fade fade) => Fill(Contours.Rounded(area, radius: 0f, steps: 1), fade);

    public void Fill(Vector2[] contour, Fade fade, float blur = 0f)
    {
        // The gradient spans the contour's own height, so the whole fade shows at any size;
        // clamping carries the end colours on into the blur.
        Rect extent = Contours.Extent(contour);
        using SKShader gradient = SKShader.CreateLinearGradient(
            new SKPoint(0f, extent.Y),
            new SKPoint(0f, extent.Max.Y),
            [ToSkia(fade.Bottom), ToSkia(fade.Top)],
            SKShaderTileMode.Clamp
        );
        using SKMaskFilter? softness = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using SKPaint paint = Brush(Color.White);
        paint.Shader = gradient;
        paint.MaskFilter = softness;
        Draw(contour, isClosed: true, paint);
    }

    public void Dot(float x, float y, float radius, Color color)
    {
        using SKPaint paint = Brush(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Line(float width, Color color, params Vector2[] points)
    {
        using SKPaint paint = Pen(color, width);
        Draw(points, isClosed: false, paint);
    }

    /// <param name="stitch">The length of a dash; 0 for an unbroken line.</param>
    public void Outline(Vector2[] contour, float width, Color color, float stitch = 0f)
    {
        using SKPathEffect? dashes = stitch > 0f ? SKPathEffect.CreateDash([stitch, stitch], phase: 0f) : null;
        using SKPaint paint = Pen(color, width);
        // Round caps lengthen a dash by the line's width and shorten the gap as much, so stitch
        // must exceed width for gaps to show.
        paint.PathEffect = dashes;
        Draw(contour, isClosed: true, paint);
    }

    /// <summary>Text centred on a point, optionally thickened all round to serve as its own outline.</summary>
    public void Letter(string text, float x, float y, float size, Color color, float thicken = 0f)
    {
        // Glyphs are laid out at a comfortable size, because hinting spoils those of less than a few units.
        float scale = size / LetteringSize;
        using var font = new SKFont(Typeface.Value, LetteringSize);
        using SKPaint paint = Pen(color, 2f * thicken / scale);
        // Half of a stroke lies outside the glyph, hence twice thicken, and dividing by scale
        // cancels the canvas scale: size 0.5 and thicken 0.02 give scale 0.005 and a stroke of 8.
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.Save();
        canvas.Translate(x, y);
        // Flips y back, or the glyphs would be upside down. The baseline then sits half a
        // capital's height below the point.
        canvas.Scale(scale, -scale);
        canvas.DrawText(text, 0f, font.Metrics.CapHeight / 2f, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    /// <summary>Paints inside the area only, with the origin at its bottom left.</summary>
    public void Within(Rect area, Action<Easel> paint, float scale = 1f)
    {
        canvas.Save();
        // Clips before moving, while the area is still in the caller's units.
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        canvas.Translate(area.X, area.Y);
        canvas.Scale(scale);
        paint(this);
        canvas.Restore();
    }

    /// <summary>
    /// Tiles start at the area's bottom left. Those that overrun its top or right are cut, not
    /// squeezed, because the scale stays tileSize. It must be positive, as it is the step of both
    /// loops.
    /// </summary>
    public void Repeat(Motif motif, Rect area, float tileSize)
    {
        for (float y = area.Y; y < area.Max.Y; y += tileSize)
        {
            for (float x = area.X; x < area.Max.X; x += tileSize)
            {
                Within(new Rect(x, y, tileSize, tileSize).Intersect(area), motif.Invoke, tileSize);
            }
        }
    }

    private static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    private static SKPaint Pen(Color color, float width)
    {
        SKPaint paint = Brush(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    private void Draw(Vector2[] points, bool isClosed, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], isClosed);
        using SKPath path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
