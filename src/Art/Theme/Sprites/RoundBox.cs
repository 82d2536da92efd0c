using SkiaSharp;

namespace Palvane.Art;

internal sealed record RoundBox(float X, float Y, float Width, float Height, float Radius = 0f) : Outline
{
    public RoundBox Inset(float by) =>
        new(X + by, Y + by, Width - 2f * by, Height - 2f * by, MathF.Max(0f, Radius - by));

    /// <summary>With bands taken off the top and the bottom.</summary>
    public RoundBox Trim(float top = 0f, float bottom = 0f) =>
        this with
        {
            Y = Y + top,
            Height = Height - top - bottom,
        };

    public override SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(X, Y, Width, Height), Radius, Radius);
        return builder.Detach();
    }
}
