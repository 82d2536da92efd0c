namespace Palvane.Engine.Desktop;

/// <summary>
/// The real renderer without a display. Nobody watches the window's picture, so it is drawn only when it is read,
/// and OpenGL is not started until something needs it.
/// </summary>
public sealed class OffscreenRenderDevice : IRenderDevice, IDisposable
{
    private GlWindow? window;

    /// <summary>Draws the window's picture every frame as well, as a window would, so that faults in it show.</summary>
    public bool DrawsEveryFrame { get; set; }

    private GlRenderDevice Device => (window ??= GlWindow.Offscreen()).Device;

    public void RenderFrame()
    {
        if (DrawsEveryFrame)
        {
            Device.RenderFrame();
        }
        else if (window is not null || IsAnyTargetInUse())
        {
            Device.RenderTargets();
        }
    }

    public void Render(Camera camera) => Device.Render(camera);

    public Texture2D ReadPixels(RenderTexture? source)
    {
        if (source is null)
        {
            Device.RenderWindow();
        }

        return Device.ReadPixels(source);
    }

    /// <summary>Writes the window's picture to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Device.RenderTargets();
        File.WriteAllBytes(path, Png.Encode(ReadPixels(null)));
    }

    public void Dispose()
    {
        window?.Dispose();
        window = null;
    }

    private static bool IsAnyTargetInUse()
    {
        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target is not null)
            {
                return true;
            }
        }

        return false;
    }
}
