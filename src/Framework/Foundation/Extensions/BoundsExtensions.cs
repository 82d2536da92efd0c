namespace Quendra.Extensions;

public static class BoundsExtensions
{
    /// <summary>The nearest position at which a box of the other's size stays inside the bounds.</summary>
    public static Vector3 ClampPosition(this Bounds bounds, Bounds other, Vector3 position, bool ignoreDepth)
    {
        Vector3 min = bounds.Min + other.Extents;
        Vector3 max = bounds.Max - other.Extents;
        return new Vector3(
            Maths.Clamp(position.X, min.X, max.X),
            Maths.Clamp(position.Y, min.Y, max.Y),
            ignoreDepth ? position.Z : Maths.Clamp(position.Z, min.Z, max.Z)
        );
    }
}
