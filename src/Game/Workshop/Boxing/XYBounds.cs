/*
 * Reads its edges from the objects' current positions, so the area follows them when they or their
 * parent move.
 */
namespace Palvane.Game;

/// <summary>An upright area, marked out by four objects.</summary>
public sealed class XYBounds(Transform left, Transform right, Transform top, Transform bottom)
{
    public float Left => left.Position.X;
    public float Right => right.Position.X;
    public float Top => top.Position.Y;
    public float Bottom => bottom.Position.Y;

    public static XYBounds Build(Rect area, Transform parent)
    {
        Transform min = parent.AddPoint("Bottom Left", new Vector3(area.Min, 0f));
        Transform max = parent.AddPoint("Top Right", new Vector3(area.Max, 0f));
        // Two corners serve as four edges: an area from (-2, 1) to (2, 5) under an unmoved parent
        // gives left -2, right 2, bottom 1, top 5.
        return new XYBounds(left: min, right: max, top: max, bottom: min);
    }
}
