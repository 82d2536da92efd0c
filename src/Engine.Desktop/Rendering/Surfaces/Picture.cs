namespace Palvane.Engine.Desktop;

/// <summary>What cameras draw into: the window's frame or a render texture.</summary>
internal sealed class Picture : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint multisampled;
    private readonly uint[] buffers;

    public Picture(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        int previous = gl.GetInteger(GetPName.DrawFramebufferBinding);
        Texture = new GlTexture(gl, width, height);
        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)previous);
    }

    public int Width { get; }
    public int Height { get; }
    public GlTexture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        Blit(new PixelRect(0, 0, Width, Height));
        Texture.MarkChanged();
    }

    public void CopyToWindow(PixelRect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Blit(area);
    }

    public Texture2D Read()
    {
        var pixels = new Color32[Width * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Alpha.Straighten(pixels);
        return new Texture2D(Width, Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([resolved, multisampled]);
        gl.DeleteRenderbuffers(buffers);
        Texture.Dispose();
    }

    private void Blit(PixelRect area) =>
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            area.X,
            area.Y,
            area.Right,
            area.Top,
            ClearBufferMask.ColorBufferBit,
            area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
