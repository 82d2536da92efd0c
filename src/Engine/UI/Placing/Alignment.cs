namespace Palvane.Engine;

/// <summary>The nine places of a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>The place as shares of the rectangle's size, from its top left.</summary>
    public static Vector2 FromTopLeft(this Alignment alignment) =>
        new Vector2((int)alignment % 3, (int)alignment / 3) / 2f;

    /// <summary>The place as an anchor, which counts from the bottom left.</summary>
    public static Vector2 ToAnchor(this Alignment alignment)
    {
        Vector2 share = alignment.FromTopLeft();
        return share with { Y = 1f - share.Y };
    }
}
