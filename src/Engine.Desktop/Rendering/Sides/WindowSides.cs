using System.Runtime.InteropServices;

namespace Palvane.Engine.Desktop;

/// <summary>
/// Fills the window beyond the picture with more of the world of the cameras that show past it. Each part is drawn at
/// a lower resolution, and while the cameras pan it only slides with them: it is drawn again once they stop, or when
/// they turn or pan past its margins. On the way to the window the parts are dimmed and softened, and take nothing
/// of the interface but its scrims.
/// </summary>
internal sealed class WindowSides(GL gl, PicturePainter painter, ShaderLibrary shaders) : IDisposable
{
    private const string ShaderName = "WindowSide";

    /// <summary>Of the picture's own resolution. The sides are out of focus, and this cuts their cost ninefold.</summary>
    private const float Resolution = 1f / 3f;

    /// <summary>
    /// Once the cameras stop, the parts are drawn again, smoothly, one a frame. After that each is looked at again only
    /// every <see cref="StillRefreshFrames"/>, in turn: little changes there while the cameras stand still, and even
    /// looking costs as much as working out a whole picture.
    /// </summary>
    private const int StillRefreshFrames = 30;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly List<Camera> cameras = [];
    private readonly List<CameraView> views = [];
    private WindowSide[] sides = [];
    private (Letterbox Layout, int RenderWidth) fitted;
    private Vector4 shade;
    private bool showsWorld;
    private int drawnVersions;
    private int viewsHash;
    private int stillFrames;
    private int frames;

    /// <summary>Rises whenever what the sides show changes.</summary>
    public int Version { get; private set; }

    /// <param name="windowCameras">In the order they draw in.</param>
    /// <param name="shade">What the interface lays over the sides.</param>
    /// <param name="isDrawnBySoftware">
    /// Then the parts that must be drawn while the cameras move take turns, one a frame, and go without anti-aliasing
    /// until the cameras stop. The eye is on the picture, and a moving frame costs a software driver much less.
    /// </param>
    public void Repaint(Letterbox layout, ReadOnlySpan<Camera> windowCameras, Vector4 shade, bool isDrawnBySoftware)
    {
        Fit(layout);
        cameras.Clear();
        views.Clear();
        foreach (Camera camera in windowCameras)
        {
            if (camera.ShowsPastPicture)
            {
                cameras.Add(camera);
                views.Add(CameraView.Of(camera));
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

        bool haveMoved = HaveViewsMoved();
        stillFrames = haveMoved ? 0 : stillFrames + 1;
        frames++;
        int versions = 0;
        for (int index = 0; index < sides.Length; index++)
        {
            WindowSide side = sides[index];
            if (IsDue(side, index))
            {
                Draw(side, mayDrawRoughly: false);
            }
            else if (
                haveMoved
                && !side.Follow(CollectionsMarshal.AsSpan(views), layout.Picture)
                && (!isDrawnBySoftware || index == frames % sides.Length)
            )
            {
                Draw(side, mayDrawRoughly: isDrawnBySoftware);
            }

            versions = HashCode.Combine(versions, side.World.Version, side.Shift);
        }

        if (versions != drawnVersions)
        {
            drawnVersions = versions;
            Version++;
        }
    }

    /// <summary>
    /// Draws the sides into the window's framebuffer, dimmed, every frame. Keeping them dimmed in a picture of their
    /// own, at their drawing's resolution, and stretching that into the window cost a software driver as much.
    /// </summary>
    /// <returns>False when there is no world to show there.</returns>
    public bool Present(Letterbox layout)
    {
        if (!showsWorld || layout != fitted.Layout)
        {
            return false;
        }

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
        foreach (WindowSide side in sides)
        {
            gl.ClipTo(side.Area);
            program.Set("uArea", AsVector(side.Area));
            program.Set("uWindowToWorld", side.WindowToWorld(layout.Picture));
            side.World.Texture.Bind(repeats: false, hasMipmaps: false);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }

        return true;
    }

    public void Dispose()
    {
        Release();
        gl.DeleteVertexArray(vertexArray);
    }

    private void Draw(WindowSide side, bool mayDrawRoughly)
    {
        painter.Repaint(side.World, CollectionsMarshal.AsSpan(cameras), mayDrawRoughly, side.View);
        side.MarkDrawn(CollectionsMarshal.AsSpan(views), painter.WorldDepth);
    }

    /// <summary>A part is drawn when it never was, and anew once the cameras stop, one part a frame.</summary>
    private bool IsDue(WindowSide side, int index)
    {
        if (!side.HasBeenDrawn)
        {
            return true;
        }

        return stillFrames > 0 && (stillFrames == index + 1 || stillFrames % StillRefreshFrames == index);
    }

    private bool HaveViewsMoved()
    {
        var hash = new HashCode();
        foreach (CameraView view in views)
        {
            hash.Add(view.ViewProjection);
        }

        int shown = viewsHash;
        viewsHash = hash.ToHashCode();
        return viewsHash != shown;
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
        if (fitted != (layout, Display.Width))
        {
            Refit(layout);
        }
    }

    /// <remarks>
    /// Apart from the check in <see cref="Fit"/>, which runs every frame: a method whose lambda captures a parameter
    /// makes the lambda's captures as it starts, on every call, even one that returns before the lambda.
    /// </remarks>
    private void Refit(Letterbox layout)
    {
        Release();
        fitted = (layout, Display.Width);
        float resolution = Display.Width / (float)layout.Picture.Width * Resolution;
        sides =
        [
            .. PartsBeyond(layout.Picture, layout.Window)
                .Select(area => new WindowSide(gl, area, layout.Picture, resolution)),
        ];
        drawnVersions = 0;

        // New parts are blank, so they count as moved.
        viewsHash = 0;
        Version++;
    }

    private void Release()
    {
        foreach (WindowSide side in sides)
        {
            side.Dispose();
        }

        sides = [];
    }
}
