namespace Palvane.Engine;

/// <summary>Paints round dabs that fade towards their edge, close enough together to make an even line.</summary>
public sealed class SpherePainter : Painter
{
    internal override float Spacing => 0.2f;

    internal override Footprint Footprint => new(shape: null, Hardness);
}
