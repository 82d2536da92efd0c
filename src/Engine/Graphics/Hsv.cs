namespace Palvane.Engine;

/// <summary>A colour by hue, saturation and value, each 0..1.</summary>
public readonly record struct Hsv(float Hue, float Saturation, float Value)
{
    private const float Sectors = 6f;

    public static Hsv From(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float chroma = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        if (chroma == 0f)
        {
            return new Hsv(0f, 0f, max);
        }

        float sector =
            max == color.R ? (color.G - color.B) / chroma
            : max == color.G ? 2f + (color.B - color.R) / chroma
            : 4f + (color.R - color.G) / chroma;
        return new Hsv(Maths.Repeat(sector, Sectors) / Sectors, chroma / max, max);
    }

    /// <summary>The opaque colour.</summary>
    public Color ToColor() => new(Channel(peakSector: 0f), Channel(peakSector: 2f), Channel(peakSector: 4f));

    // A channel is full within one sector of its own hue, and has faded out a sector further on.
    private float Channel(float peakSector)
    {
        float distance = MathF.Abs(Maths.Repeat(Hue * Sectors - peakSector + Sectors / 2f, Sectors) - Sectors / 2f);
        return Value * (1f - Saturation * Maths.Clamp01(distance - 1f));
    }
}
