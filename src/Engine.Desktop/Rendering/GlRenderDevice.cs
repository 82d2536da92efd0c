namespace Palvane.Engine.Desktop;

/// <summary>Draws with OpenGL 3.3. Use it only on the thread that made the context.</summary>
internal sealed class GlRenderDevice : IRenderDevice, IDisposable
{
    private readonly GL gl;
    private readonly DeviceCopies copies;
    private readonly CameraPainter painter;
    private readonly List<Camera> cameras = [];
    private Picture? frame;

    public GlRenderDevice(GL gl)
    {
        this.gl = gl;
        copies = new DeviceCopies(gl);
        painter = new CameraPainter(gl, copies);
    }

    /// <summary>The window's picture, at the size of the <see cref="Display"/>.</summary>
    private Picture Frame
    {
        get
        {
            if (frame is null || frame.Width != Display.Width || frame.Height != Display.Height)
            {
                frame?.Dispose();
                frame = new Picture(gl, Display.Width, Display.Height);
            }

            return frame;
        }
    }

    public void RenderFrame()
    {
        RenderTargets();
        RenderWindow();
    }

    /// <summary>The first half of a frame: the running cameras that draw into textures.</summary>
    public void RenderTargets()
    {
        copies.EndFrame();
        foreach (Camera camera in RunningCameras(withTarget: true))
        {
            Render(camera);
        }
    }

    /// <summary>The second half of a frame: the running cameras that draw to the window.</summary>
    public void RenderWindow()
    {
        if (RunningCameras(withTarget: false) is not [{ Background: not null }, ..])
        {
            Frame.Bind();
            gl.Fill(Color.Black);
        }

        foreach (Camera camera in cameras)
        {
            painter.Draw(camera, Frame);
        }

        Frame.Resolve();
    }

    public void Render(Camera camera)
    {
        Picture picture = PictureOf(camera.Target);
        painter.Draw(camera, picture);
        picture.Resolve();
    }

    public Texture2D ReadPixels(RenderTexture? source)
    {
        Texture2D picture = PictureOf(source).Read();
        if (source is null)
        {
            foreach (ref Color32 pixel in picture.Pixels.AsSpan())
            {
                pixel.A = byte.MaxValue;
            }
        }

        return picture;
    }

    /// <summary>Puts the frame last drawn into the window's back buffer.</summary>
    public void Present(PixelRect area, Color border)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Fill(border);
        Frame.CopyToWindow(area);
    }

    public void Dispose() => copies.Dispose();

    private Picture PictureOf(RenderTexture? target) => target is null ? Frame : copies.Of(target).Picture;

    private List<Camera> RunningCameras(bool withTarget)
    {
        cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            if (withTarget ? camera.Target.Exists() : camera.Target is null)
            {
                int place = cameras.Count;
                while (place > 0 && cameras[place - 1].Order > camera.Order)
                {
                    place--;
                }

                cameras.Insert(place, camera);
            }
        }

        return cameras;
    }
}
