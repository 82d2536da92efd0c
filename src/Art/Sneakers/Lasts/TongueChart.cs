namespace Palvane.Art.Shoemaking;

/// <summary>The throat as a tongue lies on it: tucked under the body, then rising and curling out above the collar.</summary>
internal sealed class TongueChart(ThroatChart throat) : Chart
{
    /// <summary>Wide enough to smooth over the cells of the throat's table.</summary>
    private const float SlopeStep = 0.6f;

    public override Vector3 PositionAt(Vector2 point)
    {
        float free = Maths.SmoothStep(-2f, 9f, -point.X - throat.Length);
        float curl = Maths.Lerp(-0.018f, 0.016f, free) * point.Y * point.Y;
        return throat.At(point).Lifted(-0.3f + 1.1f * free + curl);
    }

    public override SurfacePoint At(Vector2 point) => At(point, SlopeStep);
}
