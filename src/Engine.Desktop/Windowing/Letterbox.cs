namespace Palvane.Engine.Desktop;

/// <summary>Where the 9:16 picture lies in a window, in the window's pixels.</summary>
internal readonly record struct Letterbox(PixelRect Window, PixelRect Picture)
{
    public const float Aspect = 9f / 16f;

    public static readonly Color BorderColor = Color.Hex(0x2A1748);

    /// <summary>The size to draw at: the picture's own, unless that is over the limit.</summary>
    public (int Width, int Height) RenderSize =>
        Picture.Width <= Display.MaxRenderWidth
            ? (Picture.Width, Picture.Height)
            : (Display.MaxRenderWidth, HeightFor(Display.MaxRenderWidth));

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, WidthFor(windowHeight)));
        int height = width < windowWidth ? windowHeight : Math.Min(windowHeight, HeightFor(width));
        return new Letterbox(
            new PixelRect(0, 0, windowWidth, windowHeight),
            new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, Math.Max(1, height))
        );
    }

    public static int WidthFor(int height) => (int)MathF.Round(height * Aspect);

    /// <param name="point">In the window's pixels, from its top left.</param>
    public Vector2 ToScreenPoint(Vector2 point)
    {
        var inPicture = new Vector2(point.X - Picture.X, Window.Height - point.Y - Picture.Y);
        return inPicture / new Vector2(Picture.Width, Picture.Height) * Display.Size;
    }

    private static int HeightFor(int width) => (int)MathF.Round(width / Aspect);
}
