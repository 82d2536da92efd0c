/*
 * Containment tests between axis-aligned boxes. The tests that take position into account reduce
 * to Holds, which checks a single point on all three axes.
 */
namespace Quendra.Extensions;

public static partial class MiscExtensions
{
    /// <summary>Compares the sizes only.</summary>
    public static bool CanContain(this Bounds box, Bounds test) => Vector3.GreaterThanOrEqualAll(box.Size, test.Size);

    /// <summary>
    /// Two corners are enough: whatever lies between the smallest and largest corner on each axis
    /// lies inside too.
    /// </summary>
    public static bool ContainsBounds(this Bounds box, Bounds test) => Holds(box, test.Min) && Holds(box, test.Max);

    /// <summary>Tests the corners only, so two boxes that cross may give false.</summary>
    public static bool ContainsAnyPointOfBounds(this Bounds box, Bounds test) =>
        test.GetCornerPoints().Any(corner => Holds(box, corner));

    /// <summary>
    /// After the two extremes, each corner takes a single axis from the opposite extreme, which
    /// makes eight in all.
    /// </summary>
    public static IEnumerable<Vector3> GetCornerPoints(this Bounds box)
    {
        (Vector3 min, Vector3 max) = (box.Min, box.Max);
        yield return min;
        yield return max;
        yield return min with
        {
            Z = max.Z,
        };
        yield return min with
        {
            Y = max.Y,
        };
        yield return min with
        {
            X = max.X,
        };
        yield return max with
        {
            X = min.X,
        };
        yield return max with
        {
            Y = min.Y,
        };
        yield return max with
        {
            Z = min.Z,
        };
    }

    /// <summary>
    /// Both comparisons include equality, so a point on a face counts as inside.
    /// </summary>
    private static bool Holds(Bounds box, Vector3 point) =>
        Vector3.LessThanOrEqualAll(box.Min, point) && Vector3.LessThanOrEqualAll(point, box.Max);
}
