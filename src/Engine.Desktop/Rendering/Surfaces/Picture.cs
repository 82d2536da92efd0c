namespace Palvane.Engine.Desktop;

/// <summary>
/// What cameras draw into: the window's frame or a render texture. It is anti-aliased, unless drawn roughly: straight
/// into <see cref="Texture"/>, one sample a pixel, which costs a software driver about half as much.
/// </summary>
internal sealed class Picture : IDisposable
{
    public const int Samples = 4;

    private readonly GL gl;
    private readonly uint resolved;
    private readonly uint multisampled;
    private readonly uint colorBuffer;
    private readonly uint depthBuffer;
    private uint roughDepthBuffer;
    private bool isDrawingRoughly;

    public Picture(GL gl, int width, int height)
    {
        this.gl = gl;
        Whole = new PixelRect(0, 0, width, height);
        Changes = new ChangeMap(width, height);
        Texture = new GlTexture(gl, width, height);

        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        gl.Fill(Whole, Color.Clear);

        multisampled = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        colorBuffer = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depthBuffer = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        gl.Fill(Whole, Color.Clear);
    }

    public PixelRect Whole { get; }
    public ChangeMap Changes { get; }
    public GlTexture Texture { get; }

    /// <summary>Rises whenever <see cref="Texture"/> changes.</summary>
    public int Version { get; private set; }

    /// <summary>Some of <see cref="Texture"/> was drawn roughly: the anti-aliased picture there is out of date.</summary>
    public bool IsRough { get; private set; }

    /// <summary>A fingerprint of the views of the cameras that it last showed.</summary>
    public int? Views { get; set; }

    public void BeginDrawing(bool isRough = false)
    {
        isDrawingRoughly = isRough;
        IsRough |= isRough;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, isRough ? RoughFramebuffer() : multisampled);
        gl.Viewport(0, 0, (uint)Whole.Width, (uint)Whole.Height);
    }

    /// <summary>Brings what was drawn in the region into <see cref="Texture"/>.</summary>
    public void EndDrawing(PixelRect region)
    {
        if (!isDrawingRoughly)
        {
            Copy(multisampled, region, resolved, region);
        }

        Texture.MarkChanged();
        Version++;
    }

    /// <summary>Until the whole of the picture is drawn again, parts of it may still be rough.</summary>
    public void BeginSmoothing() => IsRough = false;

    public void CopyToWindow(PixelRect area) => Copy(resolved, Whole, destination: 0, area);

    /// <param name="isOpaque">As a window shows it: over black.</param>
    public Texture2D Read(bool isOpaque)
    {
        var copy = new Texture2D(Whole.Width, Whole.Height);
        Span<Color32> pixels = copy.Pixels;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)copy.Width, (uint)copy.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        foreach (ref Color32 pixel in pixels)
        {
            pixel = isOpaque ? pixel with { A = byte.MaxValue } : Alpha.Straighten(pixel);
        }

        return copy;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([resolved, multisampled]);
        gl.DeleteRenderbuffers([colorBuffer, depthBuffer, roughDepthBuffer]);
        Texture.Dispose();
    }

    private void Copy(uint source, PixelRect from, uint destination, PixelRect to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.Blit(from, to, ClearBufferMask.ColorBufferBit);
    }

    // Made when first needed: most pictures are never drawn roughly.
    private uint RoughFramebuffer()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        if (roughDepthBuffer == 0)
        {
            roughDepthBuffer = Attach(
                FramebufferAttachment.DepthAttachment,
                InternalFormat.DepthComponent24,
                samples: 0
            );
        }

        return resolved;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples = Samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)Whole.Width, (uint)Whole.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
