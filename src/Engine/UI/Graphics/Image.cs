namespace Palvane.Engine;

/// <summary>Shows a sprite, nine-sliced when it has a border, or with no sprite a plain colour.</summary>
public sealed class Image : Graphic
{
    private const int RadialWedges = 8;
    private const float MostSqueeze = 3f;

    private static readonly Sprite Plain = new(Texture2D.White);

    public Sprite? Sprite { get; set; }

    /// <summary>Draws nothing, rather than a plain colour, while there is no sprite to show.</summary>
    public bool HidesWithoutSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite at its natural size, from the bottom left.</summary>
    public bool IsTiled { get; set; }

    /// <summary>How large the nine-slice edges are drawn, against their natural size.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }
    public bool IsFillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    internal override void Paint(CanvasPainter painter)
    {
        Sprite sprite = Sprite.Exists() && Sprite.Texture.Exists() ? Sprite : Plain;
        Rect area = AreaFor(sprite);
        if (area.IsEmpty || (HidesWithoutSprite && sprite == Plain))
        {
            return;
        }

        if (Fill == ImageFill.Radial)
        {
            PaintRadial(painter, sprite, WithBleed(sprite, area));
        }
        else if (IsTiled && sprite != Plain)
        {
            PaintTiles(painter, sprite, area);
        }
        else if (sprite.Border != Vector4.Zero)
        {
            PaintSlices(painter, sprite, area);
        }
        else
        {
            Rect whole = WithBleed(sprite, area);
            PaintPiece(painter, sprite, whole, sprite.UvRect, FilledPart(whole));
        }
    }

    /// <summary>The bleed stretches along with the rest of the sprite.</summary>
    private static Rect WithBleed(Sprite sprite, Rect area)
    {
        Vector2 bleed = sprite.Bleed * area.Size / sprite.Size;
        return new Margins(bleed.X, bleed.Y).Around(area);
    }

    /// <summary>One of the nine cells that two edges on each axis cut a rectangle into.</summary>
    private static Rect Slice(Rect whole, Vector4 border, int column, int row)
    {
        ReadOnlySpan<float> xs = [whole.X, whole.X + border.X, whole.Max.X - border.Z, whole.Max.X];
        ReadOnlySpan<float> ys = [whole.Y, whole.Y + border.Y, whole.Max.Y - border.W, whole.Max.Y];
        return Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
    }

    /// <summary>A slice squeezed thin would be drawn from a blurred mipmap, so it shows just its centre line.</summary>
    private static Rect Unsqueezed(Rect uv, Vector2 size, Sprite sprite)
    {
        Vector2 naturalSize = uv.Size * new Vector2(sprite.Texture.Width, sprite.Texture.Height) / sprite.TexelsPerUnit;
        Vector2 squeeze = naturalSize / size;
        var kept = new Vector2(squeeze.X > MostSqueeze ? 0f : uv.Width, squeeze.Y > MostSqueeze ? 0f : uv.Height);
        return new Rect(uv.Center - kept / 2f, kept);
    }

    private Rect AreaFor(Sprite sprite)
    {
        Rect area = RectTransform.Rect;
        if (!PreserveAspect)
        {
            return area;
        }

        Vector2 room = area.Size / sprite.Size;
        Vector2 size = sprite.Size * MathF.Min(room.X, room.Y);
        return new Rect(area.Center - size / 2f, size);
    }

    private Rect FilledPart(Rect area)
    {
        Vector2 size = Fill switch
        {
            ImageFill.Horizontal => area.Size * new Vector2(FillAmount, 1f),
            ImageFill.Vertical => area.Size * new Vector2(1f, FillAmount),
            _ => area.Size,
        };
        return new Rect(IsFillReversed ? area.Max - size : area.Min, size);
    }

    private void PaintSlices(CanvasPainter painter, Sprite sprite, Rect inner)
    {
        // In a rectangle too small for its edges they all shrink alike, so that round corners stay round.
        Vector4 border = sprite.Border / sprite.TexelsPerUnit;
        Vector2 edges = new Vector2(border.X + border.Z, border.Y + border.W) - new Vector2(2f * sprite.Bleed);
        Vector2 room = inner.Size / Vector2.Max(edges, Vector2.Zero);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        Rect area = new Margins(sprite.Bleed * scale).Around(inner);

        Texture texture = sprite.Texture;
        Vector4 uvBorder = sprite.Border / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height);
        Rect filled = FilledPart(area);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect uv = Slice(sprite.UvRect, uvBorder, column, row);
                Rect piece = Slice(area, border * scale, column, row);
                PaintPiece(painter, sprite, piece, Unsqueezed(uv, piece.Size / scale, sprite), filled);
            }
        }
    }

    private void PaintTiles(CanvasPainter painter, Sprite sprite, Rect area)
    {
        Rect filled = FilledPart(area);
        for (float y = area.Y; y < area.Max.Y; y += sprite.Size.Y)
        {
            for (float x = area.X; x < area.Max.X; x += sprite.Size.X)
            {
                PaintPiece(painter, sprite, new Rect(new Vector2(x, y), sprite.Size), sprite.UvRect, filled);
            }
        }
    }

    private void PaintPiece(CanvasPainter painter, Sprite sprite, Rect piece, Rect uv, Rect crop)
    {
        Rect shown = piece.Intersect(crop);
        if (!shown.IsEmpty)
        {
            Vector2 uvPerUnit = uv.Size / piece.Size;
            var shownUv = new Rect(uv.Min + (shown.Min - piece.Min) * uvPerUnit, shown.Size * uvPerUnit);
            painter.AddRect(sprite.Texture, shown, shownUv, SolidColor);
        }
    }

    private void PaintRadial(CanvasPainter painter, Sprite sprite, Rect area)
    {
        const float WedgeTurn = 1f / RadialWedges;
        for (float turn = 0f; turn < FillAmount; turn += WedgeTurn)
        {
            Vector2 end = RimAt(MathF.Min(turn + WedgeTurn, FillAmount));
            painter.AddWedge(sprite.Texture, area, sprite.UvRect, SolidColor, RimAt(turn), end);
        }
    }

    /// <summary>Where a clock hand meets the edge of the unit square.</summary>
    private Vector2 RimAt(float turn)
    {
        (float x, float y) = MathF.SinCos((IsFillReversed ? -turn : turn) * MathF.Tau);
        return (Vector2.One + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y))) / 2f;
    }
}
