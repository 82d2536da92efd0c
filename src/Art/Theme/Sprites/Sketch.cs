using SkiaSharp;

namespace Palvane.Art;

/// <summary>The few strokes that every interface sprite is painted with, in canvas units and with y downward.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    private const float StitchLength = 5f;
    private const float StitchGap = 4f;
    private const float StitchWidth = 1.3f;
    private const int RayCount = 14;

    public SKCanvas Canvas => canvas;

    public void Fill(Outline shape, Wash wash) => Draw(shape, wash, new SKPaint());

    public void Stroke(Outline shape, Wash wash, float width) => Draw(shape, wash, Pen(width));

    /// <summary>A fill with a line of the given width showing all round it.</summary>
    public void Outlined(Outline shape, Wash wash, Color line, float width)
    {
        Stroke(shape, line, 2f * width);
        Fill(shape, wash);
    }

    public void Stitch(Outline shape, Color thread) => Dash(shape, thread, StitchWidth, StitchLength, StitchGap);

    /// <summary>A line of white dots, which shows the way to drag.</summary>
    public void Trail(Outline path) => Dash(path, Color.White, width: 5f, length: 5.1f, gap: 6f);

    public void Erase(Outline shape) => Draw(shape, Color.White, new SKPaint { BlendMode = SKBlendMode.DstOut });

    public void Glow(Outline shape, Color color, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(shape, color, new SKPaint { MaskFilter = blur });
    }

    public void Shadow(Outline shape, float strength = 0.3f, float softness = 3f, float drop = 3f)
    {
        using (Move(0f, drop))
        {
            Glow(shape, Palette.Shadow.Faded(strength), softness * 0.7f);
        }
    }

    /// <summary>Fills the shape with a gradient that spreads from a point.</summary>
    public void Radial(Outline shape, Vector2 centre, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y),
            radius,
            [.. colors.Select(ToSkia)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = shader,
        };
        using SKPath path = shape.ToPath();
        canvas.DrawPath(path, paint);
    }

    /// <summary>White sunbeams that fade toward their ends.</summary>
    public void Rays(Vector2 centre, float radius, float strength)
    {
        float halfWidth = radius * MathF.Tan(MathF.PI / RayCount / 2f);
        string beam = FormattableString.Invariant($"M0 0L{radius} {-halfWidth}V{halfWidth}Z");
        Color light = Color.White.Faded(strength);
        for (int i = 0; i < RayCount; i++)
        {
            using (Move(centre.X, centre.Y, degrees: 360f * i / RayCount))
            {
                Radial(beam, Vector2.Zero, radius, light, light.Faded(strength * 0.6f), light.Faded(0f));
            }
        }
    }

    /// <summary>An icon, by its centre.</summary>
    public void Icon(string id, float x, float y, float size, float degrees = 0f)
    {
        using (Move(x, y, degrees: degrees))
        {
            IconFiles.Draw(this, id, size);
        }
    }

    /// <summary>Shifts, turns (clockwise) and scales what is painted until the result is disposed.</summary>
    public IDisposable Move(float x, float y, float scale = 1f, float degrees = 0f)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps what is painted inside the shape until the result is disposed.</summary>
    public IDisposable Within(Outline shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using SKPath path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    private static SKColor ToSkia(Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    private static SKPaint Pen(float width) =>
        new()
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKShader Gradient(Wash wash, SKRect bounds) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0f, bounds.Top),
            new SKPoint(0f, bounds.Bottom),
            [ToSkia(wash.Top), ToSkia(wash.Bottom)],
            SKShaderTileMode.Clamp
        );

    private void Dash(Outline shape, Color color, float width, float length, float gap)
    {
        // The pen's round ends add its width to every dash.
        using var dashes = SKPathEffect.CreateDash([length - width, gap + width], 0f);
        SKPaint pen = Pen(width);
        pen.PathEffect = dashes;
        Draw(shape, color, pen);
    }

    private void Draw(Outline shape, Wash wash, SKPaint paint)
    {
        using (paint)
        {
            using SKPath path = shape.ToPath();
            using SKShader? gradient = wash.Top == wash.Bottom ? null : Gradient(wash, path.TightBounds);
            paint.IsAntialias = true;
            paint.Color = gradient is null ? ToSkia(wash.Top) : SKColors.White;
            paint.Shader = gradient;
            canvas.DrawPath(path, paint);
        }
    }
}
