namespace Palvane.Engine;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all)
        : this(all, all, all, all) { }

    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The width and height that the margins take up together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Around(Rect inner) => new(inner.Min - new Vector2(Left, Bottom), inner.Size + Size);
}
