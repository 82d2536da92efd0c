namespace Palvane.Engine;

/// <summary>A picture a material can sample. Row 0 is at the bottom and alpha is straight.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; private protected set; } = width;
    public int Height { get; private protected set; } = height;

    /// <summary>Tile beyond 0..1 instead of stretching the edge.</summary>
    public bool Repeats { get; set; }

    public bool HasMipmaps { get; set; }
}
