namespace Quendra.Extensions;

public enum PixelFormat
{
    Rgba,

    /// <summary>Every pixel is opaque.</summary>
    Rgb,
}
