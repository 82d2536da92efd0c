using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>Runs the engine in a window, in real time.</summary>
public static class DesktopHost
{
    /// <summary>Returns when the player or the system has asked to quit and the quit hooks have run.</summary>
    /// <exception cref="StartupException">There is no display, no OpenGL or no usable data folder.</exception>
    public static void Run(DesktopOptions options, Action loadScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var dataFolder = new DataFolder(options.DataFolder);
        CodeAhead.Start(dataFolder.FullPath);
        Task<Texture2D>? icon = options.Icon is null ? null : Task.Run(options.Icon);
        using var window = new GameWindow(options.Size);

        GameLoop.Start(
            new HostSettings
            {
                DataFolder = dataFolder.FullPath,
                IsDevelopmentBuild = options.IsDevelopmentBuild,
                RenderDevice = window.RenderDevice,
                OpenLink = OpenLink,
            }
        );
        loadScene();
        if (icon is not null)
        {
            window.SetIcon(icon.Result);
        }

        using AudioDevice? audio = AudioDevice.TryOpen();
        window.Show();
        try
        {
            RunFrames(window);
        }
        finally
        {
            // Also after a failure, so that the player's progress is saved.
            GameLoop.Stop();
        }
    }

    private static void RunFrames(GameWindow window)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        while (!Application.IsQuitRequested)
        {
            float seconds = pacer.WaitForNextFrame();
            events.Pump();
            window.FitPicture();
            GameLoop.Step(seconds);
            window.Present();
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }

    /// <summary>The system's opener is started without a shell, and says whether it could be started.</summary>
    private static bool OpenLink(Uri link)
    {
        bool wasTaken = SDL.SDL3.SDL_OpenURL(link.AbsoluteUri);
        if (!wasTaken)
        {
            Log.Warning($"Could not open {link.AbsoluteUri}: {SDL.SDL3.SDL_GetError()}");
        }

        return wasTaken;
    }
}
