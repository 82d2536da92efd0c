/*
 * Intersects and joins blocks of texels, with Right and Top one past the last texel.
 */
namespace Palvane.Engine;

/// <summary>A block of texels by its bottom-left corner and size.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersection(PixelRect other)
    {
        int x = Math.Max(X, other.X);
        int y = Math.Max(Y, other.Y);
        // Blocks that lie apart get a negative size here: X 0..4 and 6..10 give width 4 - 6 = -2,
        // returned as default.
        var shared = new PixelRect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Top, other.Top) - y);
        return shared.IsEmpty ? default : shared;
    }

    public PixelRect Union(PixelRect other)
    {
        // An empty block's corner would otherwise stretch the result.
        if (IsEmpty || other.IsEmpty)
        {
            return IsEmpty ? other : this;
        }

        int x = Math.Min(X, other.X);
        int y = Math.Min(Y, other.Y);
        return new PixelRect(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}
