namespace Palvane.Art.Shoemaking;

/// <summary>Flat coordinates on a last, in which outlines are drawn. A unit of chart is about a unit of surface.</summary>
internal abstract class Chart
{
    private const float SlopeStep = 0.12f;

    /// <summary>Near the tip of the toe a chart is pinched, and an exact step could be of any length.</summary>
    private const float MostStretch = 3f;

    public abstract Vector3 PositionAt(Vector2 point);

    public virtual SurfacePoint At(Vector2 point) => At(point, SlopeStep);

    /// <summary>The step in the chart that comes nearest to a move in space.</summary>
    public Vector2 StepFor(Vector2 point, Vector3 move)
    {
        (Vector3 alongX, Vector3 alongY) = Slopes(point, SlopeStep);
        float xx = alongX.LengthSquared();
        float yy = alongY.LengthSquared();
        float xy = Vector3.Dot(alongX, alongY);
        float x = Vector3.Dot(alongX, move);
        float y = Vector3.Dot(alongY, move);
        Vector2 step = new Vector2(x * yy - y * xy, y * xx - x * xy) / MathF.Max(xx * yy - xy * xy, 1e-6f);
        return step.Normalized() * MathF.Min(step.Length(), move.Length() * MostStretch);
    }

    protected SurfacePoint At(Vector2 point, float slopeStep)
    {
        (Vector3 alongX, Vector3 alongY) = Slopes(point, slopeStep);
        return new SurfacePoint(PositionAt(point), Vector3.Cross(alongX, alongY).Normalized());
    }

    private (Vector3 AlongX, Vector3 AlongY) Slopes(Vector2 point, float step)
    {
        Vector3 alongX = PositionAt(point + Vector2.UnitX * step) - PositionAt(point - Vector2.UnitX * step);
        Vector3 alongY = PositionAt(point + Vector2.UnitY * step) - PositionAt(point - Vector2.UnitY * step);
        return (alongX / (2f * step), alongY / (2f * step));
    }
}
