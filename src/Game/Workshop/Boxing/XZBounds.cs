/*
 * Reads its edges from the objects' current positions, so the area follows them when they or their
 * parent move.
 */
namespace Palvane.Game;

/// <summary>A level area, marked out by four objects.</summary>
public sealed class XZBounds(Transform left, Transform right, Transform back, Transform front)
{
    public float Left => left.Position.X;
    public float Right => right.Position.X;
    public float Back => back.Position.Z;
    public float Front => front.Position.Z;

    /// <param name="area">In x and z.</param>
    public static XZBounds Build(Rect area, Transform parent)
    {
        Transform min = parent.AddPoint("Front Left", new Vector3(area.Min.X, 0f, area.Min.Y));
        Transform max = parent.AddPoint("Back Right", new Vector3(area.Max.X, 0f, area.Max.Y));
        // The rectangle's y becomes z: an area from (-2, 1) to (2, 5) under an unmoved parent
        // gives front 1 and back 5.
        return new XZBounds(left: min, right: max, back: max, front: min);
    }
}
