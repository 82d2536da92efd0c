using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>
/// Fills the window beyond the picture with more of the world of the cameras that show past it. Each part is drawn at
/// a lower resolution, only where it changed, so a still camera's sides cost nothing; on the way to the window they
/// are dimmed and softened, and take nothing of the interface but its scrims.
/// </summary>
internal sealed class WindowSides(GL gl, PicturePainter painter, ShaderLibrary shaders) : IDisposable
{
    private const string ShaderName = "WindowSide";

    /// <summary>Of the picture's own resolution. The sides are out of focus, and this cuts their cost ninefold.</summary>
    private const float Resolution = 1f / 3f;

    /// <summary>
    /// Once the cameras stop, the sides are brought up to date and smoothed in this many frames. After that each is
    /// looked at again only every <see cref="StillRefreshFrames"/>, in turn: little changes there while the cameras
    /// stand still, and even looking costs as much as working out a whole picture.
    /// </summary>
    private const int SettlingFrames = 2;

    private const int StillRefreshFrames = 30;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly List<Camera> cameras = [];
    private Side[] sides = [];
    private (Letterbox Layout, int RenderWidth) fitted;
    private Vector4 shade;
    private bool showsWorld;
    private int drawnVersions;
    private int views;
    private int frames;
    private int stillFrames;

    // The sides as the window shows them, dimmed, at its size. Working that out costs a software driver a good share
    // of a frame, so it is done only when they change; the window then takes a plain copy, which costs little.
    private GlTexture? finished;
    private uint finishedFramebuffer;
    private int? finishedVersion;

    /// <summary>Rises whenever what the sides show changes.</summary>
    public int Version { get; private set; }

    /// <param name="windowCameras">In the order they draw in.</param>
    /// <param name="shade">What the interface lays over the sides.</param>
    /// <param name="isDrawnBySoftware">
    /// Then, while a camera moves, the sides take turns to be brought up to date, one a frame, and go without
    /// anti-aliasing until it stops. The eye is on the picture, and a moving frame costs a software driver much less.
    /// </param>
    public void Repaint(Letterbox layout, ReadOnlySpan<Camera> windowCameras, Vector4 shade, bool isDrawnBySoftware)
    {
        Fit(layout);
        cameras.Clear();
        foreach (Camera camera in windowCameras)
        {
            if (camera.ShowsPastPicture)
            {
                cameras.Add(camera);
            }
        }

        bool showsWorld = cameras.Count > 0 && sides.Length > 0;
        if (showsWorld != this.showsWorld || shade != this.shade)
        {
            (this.showsWorld, this.shade) = (showsWorld, shade);
            Version++;
        }

        if (!showsWorld)
        {
            return;
        }

        stillFrames = HaveViewsMoved() ? 0 : stillFrames + 1;
        frames++;
        int versions = 0;
        for (int index = 0; index < sides.Length; index++)
        {
            Side side = sides[index];
            if (IsDue(index, isDrawnBySoftware))
            {
                painter.Repaint(side.Picture, CollectionsMarshal.AsSpan(cameras), isDrawnBySoftware, side.View);
            }

            versions += side.Picture.Version;
        }

        if (versions != drawnVersions)
        {
            drawnVersions = versions;
            Version++;
        }
    }

    /// <summary>Copies the sides into the window's framebuffer.</summary>
    /// <returns>False when there is no world to show there.</returns>
    public bool Present(Letterbox layout)
    {
        if (!showsWorld || layout != fitted.Layout)
        {
            return false;
        }

        if (finishedVersion != Version)
        {
            Finish(layout);
            finishedVersion = Version;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, finishedFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        foreach (Side side in sides)
        {
            gl.Blit(side.Area, side.Area, ClearBufferMask.ColorBufferBit);
        }

        return true;
    }

    public void Dispose()
    {
        Release();
        gl.DeleteVertexArray(vertexArray);
    }

    private void Finish(Letterbox layout)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, finishedFramebuffer);
        gl.Viewport(0, 0, (uint)layout.Window.Width, (uint)layout.Window.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        ShaderProgram program = shaders.Plain(ShaderName);
        program.Use();
        program.Set("uWindowSize", new Vector4(layout.Window.Width, layout.Window.Height, 0f, 0f));
        program.Set("uPicture", AsVector(layout.Picture));
        program.Set("uShade", shade);
        program.Set("uDusk", Letterbox.BorderColor.ToVector());
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        foreach (Side side in sides)
        {
            gl.ClipTo(side.Area);
            program.Set("uArea", AsVector(side.Area));
            side.Picture.Texture.Bind(repeats: false, hasMipmaps: false);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    private bool IsDue(int side, bool isDrawnBySoftware)
    {
        if (stillFrames == 0)
        {
            return !isDrawnBySoftware || side == frames % sides.Length;
        }

        return stillFrames <= SettlingFrames || stillFrames % StillRefreshFrames == side;
    }

    private bool HaveViewsMoved()
    {
        var hash = new HashCode();
        foreach (Camera camera in cameras)
        {
            hash.Add(camera.View * camera.Projection);
        }

        int shown = views;
        views = hash.ToHashCode();
        return views != shown;
    }

    private static Vector4 AsVector(PixelRect area) => new(area.X, area.Y, area.Width, area.Height);

    /// <summary>Left and right of a wide window's picture, or below and above a tall one's.</summary>
    internal static IEnumerable<PixelRect> PartsBeyond(PixelRect picture, PixelRect window)
    {
        PixelRect[] parts =
            picture.Width < window.Width
                ?
                [
                    new(0, 0, picture.X, window.Height),
                    new(picture.Right, 0, window.Width - picture.Right, window.Height),
                ]
                : [new(0, 0, window.Width, picture.Y), new(0, picture.Top, window.Width, window.Height - picture.Top)];
        return parts.Where(part => !part.IsEmpty);
    }

    private void Fit(Letterbox layout)
    {
        if (fitted == (layout, Display.Width))
        {
            return;
        }

        Release();
        fitted = (layout, Display.Width);
        float scale = Display.Width / (float)layout.Picture.Width * Resolution;
        sides =
        [
            .. PartsBeyond(layout.Picture, layout.Window)
                .Select(area =>
                {
                    int width = Math.Max(1, (int)MathF.Ceiling(area.Width * scale));
                    int height = Math.Max(1, (int)MathF.Ceiling(area.Height * scale));
                    var view = SideView.Of(area, layout.Picture, new Vector2(width, height));
                    return new Side(area, view, new Picture(gl, width, height));
                }),
        ];
        drawnVersions = 0;
        finished = new GlTexture(gl, layout.Window.Width, layout.Window.Height);
        finishedFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, finishedFramebuffer);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            finished.Handle,
            0
        );
        finishedVersion = null;

        // New pictures are blank, so they count as moved.
        views = 0;
        Version++;
    }

    private void Release()
    {
        foreach (Side side in sides)
        {
            side.Picture.Dispose();
        }

        if (finished is not null)
        {
            gl.DeleteFramebuffer(finishedFramebuffer);
            finished.Dispose();
            finished = null;
        }

        sides = [];
    }

    /// <param name="Area">In the window's pixels.</param>
    private readonly record struct Side(PixelRect Area, SideView View, Picture Picture);
}
