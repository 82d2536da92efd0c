namespace Palvane.Engine;

/// <summary>Stamps a shape, turned along the stroke, far enough apart for its outline to show.</summary>
public sealed class DecalPainter : Painter
{
    /// <summary>Multiplies the colour within each stamp.</summary>
    public Texture2D? Texture { get; set; }

    /// <summary>The stamp, in its alpha; its x axis follows the stroke. Round when there is none.</summary>
    public Texture2D? Shape { get; set; }

    internal override float Spacing => 0.4f;

    internal override Footprint Footprint => new(Shape, Hardness);

    internal override Texture2D? Print => Texture;
}
