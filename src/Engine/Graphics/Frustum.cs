namespace Palvane.Engine;

/// <summary>Tests against the volume that a camera sees, made in clip space.</summary>
public static class Frustum
{
    public const int BoxCorners = 8;

    public static void ToClipSpace(Bounds box, in Matrix4x4 toClip, Span<Vector4> corners)
    {
        for (int index = 0; index < BoxCorners; index++)
        {
            Vector3 corner = box.Min + box.Size * new Vector3(index & 1, (index >> 1) & 1, index >> 2);
            corners[index] = Vector4.Transform(corner, toClip);
        }
    }

    /// <summary>Whether every point lies beyond the same plane of the frustum.</summary>
    public static bool IsOutOfSight(ReadOnlySpan<Vector4> clipPoints)
    {
        var beyondLow = new Vector3(float.MaxValue);
        var beyondHigh = new Vector3(float.MaxValue);
        foreach (Vector4 point in clipPoints)
        {
            beyondLow = Vector3.Min(beyondLow, -point.AsVector3() - new Vector3(point.W));
            beyondHigh = Vector3.Min(beyondHigh, point.AsVector3() - new Vector3(point.W));
        }

        return Vector3.GreaterThanAny(Vector3.Max(beyondLow, beyondHigh), Vector3.Zero);
    }
}
