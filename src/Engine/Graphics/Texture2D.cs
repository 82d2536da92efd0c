namespace Palvane.Engine;

/// <summary>A texture whose texels live in memory, where they can be read and changed.</summary>
public sealed class Texture2D : Texture
{
    private Lazy<Color32[]> pixels;
    private PixelRect changedRegion;

    public Texture2D(int width, int height)
        : this(width, height, () => new Color32[width * height]) { }

    public Texture2D(int width, int height, Color32[] pixels)
        : this(width, height, () => pixels) { }

    /// <param name="makePixels">Runs once, when the texels are first read or drawn.</param>
    public Texture2D(int width, int height, Func<Color32[]> makePixels)
        : base(width, height)
    {
        pixels = new Lazy<Color32[]>(makePixels);
    }

    public static Texture2D White { get; } = Solid(Color.White);

    /// <summary>Row after row from the bottom. Call <see cref="MarkChanged()"/> after writing.</summary>
    public Color32[] Pixels => pixels.Value;

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    public static Texture2D Solid(Color color) => new(1, 1, [color]);

    public Texture2D Copy() => new(Width, Height, [.. Pixels]) { Name = Name, Repeats = Repeats };

    /// <summary>Gives the texture another size and new texels, for everything that shows it.</summary>
    public void Replace(int width, int height, Color32[] newPixels)
    {
        (Width, Height) = (width, height);
        pixels = new Lazy<Color32[]>(newPixels);
        DeviceCopy?.Dispose();
        changedRegion = default;
        MarkChanged();
    }

    public void FlipVertically()
    {
        TexelRows.Flip(Pixels, Width);
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(new PixelRect(0, 0, Width, Height));

    public void MarkChanged(PixelRect region)
    {
        changedRegion = changedRegion.Union(region);
        Version++;
    }

    /// <summary>What has changed since the render device last asked.</summary>
    public PixelRect TakeChangedRegion()
    {
        PixelRect region = changedRegion;
        changedRegion = default;
        return region;
    }

    public override void DestroyNow()
    {
        base.DestroyNow();
        pixels = new Lazy<Color32[]>(() => throw new ObjectDisposedException(Name));
    }
}
