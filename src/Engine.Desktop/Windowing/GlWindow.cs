/*
 * Opens an SDL window with an OpenGL context and a render device, either on the player's display
 * or through SDL's offscreen driver. Both factories start the video subsystem first, then run the
 * private constructor, which goes from attributes to window to context to device. A failure up to
 * the context ends in a StartupException whose text says what to do or what SDL reported. Dispose
 * takes the pieces down in the opposite order.
 */
using SDL;
using static SDL.SDL3;

namespace Palvane.Engine.Desktop;

/// <summary>An SDL window, hidden at first, whose OpenGL 3.3 context is current on the calling thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY"];

    private readonly SDL_GLContextState* context;

    private GlWindow(string title)
    {
        // SDL reads these attributes while it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, Display.Width, Display.Height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        // A window that could not be made leaves the context null as well, so this one check
        // covers both failures.
        if (context is null)
        {
            throw new StartupException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}): update the graphics driver, or install Mesa."
            );
        }

        // SDL_GL_CreateContext has made the context current, which looking up the GL functions
        // relies on.
        Device = new GlRenderDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }
    public GlRenderDevice Device { get; }

    public static GlWindow OnDisplay(string title)
    {
        // Left to itself, SDL falls back on drivers that show nothing.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException(NoDisplayMessage());
        }

        return new GlWindow(title);
    }

    /// <summary>Names the display that was asked for, if one was.</summary>
    private static string NoDisplayMessage()
    {
        foreach (string variable in DisplayVariables)
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } display)
            {
                return $"The display {display} ({variable}) cannot be opened: check that it is running and that "
                    + "this user may use it, or start the game from a desktop.";
            }
        }

        return "There is no display to open a window on: start the game from a desktop, or set DISPLAY.";
    }

    public static GlWindow Offscreen()
    {
        // The driver is picked when video starts, so the hint comes first; override priority makes
        // it win over the environment's choice.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return StartVideo() ? new GlWindow("") : throw new StartupException($"Cannot draw: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The device goes while its context still exists. SDL counts subsystem starts, so the quit
        // at the end pairs with this window's StartVideo.
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // SDL reads the first hint as it starts up. It leaves interrupt and terminate signals to
        // the process; the second lets the click that focuses the window count as a click in the
        // game too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
