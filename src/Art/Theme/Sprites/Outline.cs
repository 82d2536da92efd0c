using SkiaSharp;

namespace Palvane.Art;

/// <summary>A shape to be painted, with y running downward.</summary>
internal abstract record Outline
{
    public abstract SKPath ToPath();

    public static RoundBox Disc(float x, float y, float radius) =>
        new(x - radius, y - radius, 2f * radius, 2f * radius, radius);

    public static implicit operator Outline(string svgPath) => new Traced(svgPath);

    private sealed record Traced(string SvgPath) : Outline
    {
        public override SKPath ToPath() => SKPath.ParseSvgPathData(SvgPath);
    }
}
