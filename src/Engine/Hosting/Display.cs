namespace Palvane.Engine;

/// <summary>The picture the game draws, in pixels.</summary>
public static class Display
{
    /// <summary>Whatever its size, the picture counts as this wide, which sets the scale of gestures.</summary>
    public const float WidthInCentimetres = 7f;

    private const float CentimetresPerInch = 2.54f;

    public static event Action? Resized;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerCentimetre => Width / WidthInCentimetres;
    public static float Dpi => PixelsPerCentimetre * CentimetresPerInch;

    /// <summary>The height of the band along the bottom that the system keeps for itself. A window has none.</summary>
    public static int BottomInset { get; set; }

    /// <summary>The part of the picture that nothing of the system's covers.</summary>
    public static Rect SafeArea => new(0f, BottomInset, Width, Height - BottomInset);

    /// <summary>A larger window is drawn at this width and scaled up.</summary>
    public static int MaxRenderWidth { get; set; } = int.MaxValue;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the system draws its own cursor over the window.</summary>
    public static bool ShowsCursor { get; set; } = true;

    /// <summary>For the host, when the window's size changes.</summary>
    public static void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }

    /// <summary>The frame last drawn.</summary>
    public static Texture2D Capture() => GameLoop.RenderDevice.ReadPixels(null);
}
