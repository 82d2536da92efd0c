namespace Palvane.Engine;

/// <summary>A ray in a collider's own space. Its direction keeps the scale, so distances along it are world distances.</summary>
internal readonly struct LocalRay(Vector3 origin, Vector3 direction)
{
    /// <summary>Stands in for zero in a direction, where it would turn a division into NaN.</summary>
    private const float Tiny = 1e-20f;

    private readonly Vector3 reciprocal =
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(Tiny)), direction);

    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction;

    /// <param name="entry">Negative when the ray starts inside the box.</param>
    public bool Crosses(Vector3 min, Vector3 max, out float entry)
    {
        Vector3 toMin = (min - Origin) * reciprocal;
        Vector3 toMax = (max - Origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return MathF.Min(far.X, MathF.Min(far.Y, far.Z)) >= MathF.Max(entry, 0f);
    }
}
