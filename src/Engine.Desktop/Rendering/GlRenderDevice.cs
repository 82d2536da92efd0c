using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>Draws with OpenGL 3.3. Use it only on the thread that made the context.</summary>
internal sealed class GlRenderDevice : IRenderDevice, IDisposable
{
    // What Mesa and others call the drivers that draw on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software"];

    private readonly GL gl;
    private readonly DeviceCopies copies;
    private readonly PicturePainter painter;
    private readonly WindowSides sides;
    private readonly List<Camera> cameras = [];
    private Picture? frame;

    public GlRenderDevice(GL gl)
    {
        this.gl = gl;
        copies = new DeviceCopies(gl);
        painter = new PicturePainter(gl, copies);
        sides = new WindowSides(gl, painter, new ShaderLibrary(gl));
        IsDrawnBySoftware = SoftwareRenderers.Any(name => Info.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public GraphicsInfo Info =>
        field ??= new GraphicsInfo(
            gl.GetStringS(StringName.Renderer),
            gl.GetStringS(StringName.Vendor),
            gl.GetStringS(StringName.Version),
            gl.GetStringS(StringName.ShadingLanguageVersion),
            Picture.Samples
        );

    /// <summary>The window's picture, at the size of the <see cref="Display"/>.</summary>
    public Picture Frame
    {
        get
        {
            if (frame?.Whole != new PixelRect(0, 0, Display.Width, Display.Height))
            {
                frame?.Dispose();
                frame = new Picture(gl, Display.Width, Display.Height);
            }

            return frame;
        }
    }

    /// <summary>Where the picture lies in the window, which shows more of the world beyond it.</summary>
    public Letterbox Layout { get; set; }

    /// <summary>Rises whenever what the window shows changes.</summary>
    public int Version => Frame.Version + sides.Version;

    public void RenderFrame()
    {
        RenderTargets();
        RenderWindow();
    }

    /// <summary>The first half of a frame: the running cameras that draw into textures.</summary>
    public void RenderTargets()
    {
        copies.BeginFrame();
        foreach (Camera camera in RunningCameras(withTarget: true))
        {
            Render(camera);
        }
    }

    /// <summary>
    /// Without a graphics card, anti-aliasing costs about half of a frame that shows something new all over. While the
    /// camera moves, that is every frame, and the eye does not follow edges, so they go without until it stops.
    /// </summary>
    public bool IsDrawnBySoftware { get; }

    /// <summary>The second half of a frame: the running cameras that draw to the window.</summary>
    public void RenderWindow()
    {
        ReadOnlySpan<Camera> windowCameras = RunningCameras(withTarget: false);
        painter.Repaint(Frame, windowCameras, mayDrawRoughly: IsDrawnBySoftware);
        if (Layout.Picture != Layout.Window)
        {
            sides.Repaint(Layout, windowCameras, painter.SideShade, IsDrawnBySoftware);
        }
    }

    public void Render(Camera camera)
    {
        if (camera.Background is null)
        {
            painter.PaintOver(PictureOf(camera.Target), camera);
        }
        else
        {
            painter.Repaint(PictureOf(camera.Target), [camera]);
        }
    }

    /// <summary>A picture read is always anti-aliased, even if the window shows it rough.</summary>
    public Texture2D ReadPixels(RenderTexture? source)
    {
        if (source is null && Frame.IsRough)
        {
            painter.Repaint(Frame, RunningCameras(withTarget: false));
        }

        return PictureOf(source).Read(isOpaque: source is null);
    }

    /// <summary>Puts the frame last drawn into the window's back buffer.</summary>
    public void Present()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Layout.Window.Width, (uint)Layout.Window.Height);
        if (Layout.Picture != Layout.Window && !sides.Present(Layout))
        {
            gl.Fill(Layout.Window, Letterbox.BorderColor);
        }

        Frame.CopyToWindow(Layout.Picture);
    }

    public void Dispose()
    {
        sides.Dispose();
        copies.Dispose();
        frame?.Dispose();
    }

    private Picture PictureOf(RenderTexture? target) => target is null ? Frame : copies.Of(target).Picture;

    private ReadOnlySpan<Camera> RunningCameras(bool withTarget)
    {
        cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            if (withTarget ? camera.Target.Exists() : camera.Target is null)
            {
                InsertInOrder(camera);
            }
        }

        return CollectionsMarshal.AsSpan(cameras);
    }

    private void InsertInOrder(Camera camera)
    {
        int place = cameras.Count;
        while (place > 0 && cameras[place - 1].Order > camera.Order)
        {
            place--;
        }

        cameras.Insert(place, camera);
    }
}
