using SDL;
using static SDL.SDL3;

namespace Palvane.Engine.Desktop;

/// <summary>The window the player sees: its size, its icon and the picture in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const float LargestShareOfDisplay = 0.92f;

    // Drivers take up a new window size only at a swap, so the first one after a resize may show nothing.
    private const int SwapsAfterResize = 3;

    private readonly GlWindow window = GlWindow.OnDisplay(Application.ProductName);
    private int shownVersion;
    private int swapsOwed;

    /// <param name="size">With none, the window fits the display.</param>
    public GameWindow(WindowSize? size)
    {
        (int width, int height) = size ?? SizeForDisplay();
        SDL_SetWindowMinimumSize(window.Handle, WindowSize.Smallest, WindowSize.Smallest);
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window.Handle);
        FitPicture();
    }

    public IRenderDevice RenderDevice => window.Device;

    private Letterbox Layout { get; set; }

    public void Show() => SDL_ShowWindow(window.Handle);

    public void SetIcon(Texture2D icon)
    {
        fixed (Color32* texels = (Color32[])[.. icon.Pixels])
        {
            int pitch = icon.Width * sizeof(Color32);
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)texels,
                pitch
            );
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Keeps the <see cref="Display"/> in step with the window.</summary>
    public void FitPicture()
    {
        int windowWidth;
        int windowHeight;
        SDL_GetWindowSizeInPixels(window.Handle, &windowWidth, &windowHeight);
        Letterbox layout = Letterbox.Fit(windowWidth, windowHeight);
        (int width, int height) = layout.RenderSize;
        if (layout != Layout || width != Display.Width)
        {
            Layout = window.Device.Layout = layout;
            Invalidate();
            Display.Resize(width, height);
        }
    }

    /// <summary>From the position in a mouse event, which names a pixel by its top left corner.</summary>
    public Vector2 ToScreenPoint(float x, float y) =>
        Layout.ToScreenPoint(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle) + new Vector2(0.5f));

    /// <summary>The system has lost what the window showed.</summary>
    public void Invalidate() => swapsOwed = SwapsAfterResize;

    /// <summary>Shows the frame last drawn, unless the window shows it already.</summary>
    public void Present()
    {
        if (shownVersion != window.Device.Version || swapsOwed > 0)
        {
            swapsOwed = Math.Max(0, swapsOwed - 1);
            shownVersion = window.Device.Version;
            window.Device.Present();
            SDL_GL_SwapWindow(window.Handle);
        }
    }

    public void Dispose() => window.Dispose();

    private WindowSize SizeForDisplay()
    {
        float scale = SDL_GetWindowDisplayScale(window.Handle) / SDL_GetWindowPixelDensity(window.Handle);
        float height = PreferredHeight * MathF.Max(scale, 1f);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &usable))
        {
            height = MathF.Min(height, usable.h * LargestShareOfDisplay);
        }

        return new WindowSize(Letterbox.WidthFor((int)height), (int)height);
    }
}
