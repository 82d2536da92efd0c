namespace Palvane.Engine;

/// <summary>Draws one label from glyphs made for its size on the screen.</summary>
internal sealed class TextPainter
{
    private const float SmallestGlyph = 4f;
    private const float LargestGlyph = 320f;

    /// <summary>How far a label in motion may be magnified before it gets sharper glyphs.</summary>
    private const float MostMagnification = 1.5f;

    /// <summary>A change of scale smaller than this share is rounding, not motion.</summary>
    private const float ScaleNoise = 1e-4f;

    private const float UnderlineDrop = 0.16f;
    private const float UnderlineThickness = 0.07f;

    private float lastScale;

    /// <summary>The pixels to a unit that the glyphs in use were made for.</summary>
    private float glyphScale;

    /// <summary>The label's origin in pixels up the screen, while its baselines can sit on pixel rows.</summary>
    private float? originRow;

    public void Paint(CanvasPainter painter, Label label, TextLayout layout)
    {
        if (layout.Letters.IsEmpty || layout.FontSize <= 0f)
        {
            return;
        }

        ChooseGlyphScale(painter, layout.FontSize);
        if (label.OutlineWidth > 0f)
        {
            if (label.OutlineDrop != 0f)
            {
                PaintLetters(painter, label, layout, label.OutlineWidth, label.OutlineDrop);
            }

            PaintLetters(painter, label, layout, label.OutlineWidth, drop: 0f);
        }

        PaintLetters(painter, label, layout, spread: 0f, drop: 0f);
        UnderlineLinks(painter, label, layout);
    }

    private static Color FaceColor(Label label, in Letter letter) => (letter.Color ?? label.Color) with { A = 1f };

    private static void UnderlineLinks(CanvasPainter painter, Label label, TextLayout layout)
    {
        foreach (ref readonly Letter letter in layout.Letters)
        {
            if (letter.Link is not null)
            {
                float y = letter.Pen.Y - UnderlineDrop * layout.FontSize;
                var line = new Rect(letter.Pen.X, y, letter.Width, UnderlineThickness * layout.FontSize);
                painter.AddRect(Texture2D.White, line, Rect.Unit, FaceColor(label, letter));
            }
        }
    }

    /// <summary>Lifts a letter onto the curve and turns it with the slope.</summary>
    private static Matrix3x2 Warp(Func<float, float> bend, Rect text, in Letter letter)
    {
        const float Step = 0.001f;
        Vector2 foot = letter.Pen + new Vector2(letter.Width / 2f, 0f);
        float share = (foot.X - text.X) / text.Width;
        float lift = bend(share);
        float slope = MathF.Atan2(bend(share + Step) - lift, Step * text.Width);
        return Matrix3x2.CreateRotation(slope, foot) * Matrix3x2.CreateTranslation(0f, lift);
    }

    /// <summary>A label at rest gets glyphs of its true size; one being scaled keeps those it has.</summary>
    private void ChooseGlyphScale(CanvasPainter painter, float fontSize)
    {
        const float Span = 100f;
        Vector2 origin = painter.ToScreen(Vector2.Zero);
        Vector2 up = (painter.ToScreen(new Vector2(0f, Span)) - origin) / Span;
        float scale = up.Length();

        if (glyphScale == 0f)
        {
            glyphScale = painter.CanvasScale ?? scale;
        }

        bool isAtRest = MathF.Abs(scale - lastScale) <= ScaleNoise * scale;
        if (isAtRest || scale > glyphScale * MostMagnification)
        {
            glyphScale = scale;
        }

        lastScale = scale;
        glyphScale = Maths.Clamp(glyphScale, SmallestGlyph / fontSize, LargestGlyph / fontSize);
        originRow = MathF.Abs(up.Y - glyphScale) <= ScaleNoise * scale ? origin.Y : null;
    }

    private void PaintLetters(CanvasPainter painter, Label label, TextLayout layout, float spread, float drop)
    {
        // An outline shows through fading letters, so it fades faster than they do.
        Color outline = label.OutlineColor with
        {
            A = label.OutlineColor.A * painter.Opacity,
        };
        Font font = label.Font;
        foreach (ref readonly Letter letter in layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Character) || !font.Has(letter.Character))
            {
                continue;
            }

            GlyphAtlas.Glyph glyph = GlyphAtlas.Get(font, letter.Character, layout.FontSize * glyphScale, spread);
            var pen = new Vector2(letter.Pen.X, OnPixelRow(letter.Pen.Y) - drop * layout.FontSize);
            var area = new Rect(pen + glyph.Area.Min / glyphScale, glyph.Area.Size / glyphScale);
            Color color = spread > 0f ? outline : FaceColor(label, letter);
            Matrix3x2 warp = label.Bend is { } bend ? Warp(bend, layout.Bounds, letter) : Matrix3x2.Identity;
            painter.AddRect(glyph.Page, area, glyph.Uv, color, warp);
        }
    }

    private float OnPixelRow(float y) =>
        originRow is { } origin ? (MathF.Round(origin + y * glyphScale) - origin) / glyphScale : y;
}
