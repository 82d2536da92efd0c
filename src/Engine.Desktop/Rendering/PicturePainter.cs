namespace Palvane.Engine.Desktop;

/// <summary>
/// Brings a picture up to date with its cameras, drawing only where something changed. Most of most frames stands
/// still, and without a graphics card every triangle and pixel counts.
/// </summary>
internal sealed class PicturePainter
{
    private readonly GL gl;
    private readonly DeviceCopies copies;
    private readonly ModelPainter models;
    private readonly QuadPainter quads;
    private readonly DepthCopy depthCopy;
    private readonly List<CameraPass> passes = [];

    public PicturePainter(GL gl, DeviceCopies copies)
    {
        (this.gl, this.copies) = (gl, copies);
        var shaders = new ShaderLibrary(gl);
        models = new ModelPainter(gl, shaders, copies);
        quads = new QuadPainter(gl, shaders, copies);
        depthCopy = new DepthCopy(gl, shaders);
    }

    /// <summary>What the cameras last drawn lay over the window beyond their picture, as premultiplied colour.</summary>
    public Vector4 SideShade { get; private set; }

    /// <summary>The depth of most of the world that the first camera to show any drew, along its view.</summary>
    public float? WorldDepth { get; private set; }

    /// <summary>Afterwards the picture shows these cameras and nothing else.</summary>
    /// <param name="mayDrawRoughly">
    /// Whether the picture may go without anti-aliasing while a camera moves. When they stop, all of it is drawn
    /// smoothly again.
    /// </param>
    /// <param name="side">With one, the picture is a part of the window beyond the cameras' own picture.</param>
    public void Repaint(
        Picture picture,
        ReadOnlySpan<Camera> cameras,
        bool mayDrawRoughly = false,
        SideView? side = null
    )
    {
        bool isRough = HaveViewsMoved(picture, cameras) && mayDrawRoughly;
        if (picture.IsRough && !isRough)
        {
            picture.Changes.Invalidate();
            picture.BeginSmoothing();
        }

        Record(cameras, picture.Changes, side);
        foreach (PixelRect region in picture.Changes.TakeChangedRegions())
        {
            picture.BeginDrawing(isRough);
            if (cameras is not [{ Background: not null }, ..])
            {
                gl.Fill(region, Color.Clear);
            }

            for (int index = 0; index < cameras.Length; index++)
            {
                passes[index].Draw(region);
            }

            picture.EndDrawing(region);
        }
    }

    /// <summary>Draws over what the picture already shows.</summary>
    public void PaintOver(Picture picture, Camera camera)
    {
        Record([camera], picture.Changes);
        picture.BeginDrawing();
        passes[0].Draw(picture.Whole);
        picture.EndDrawing(picture.Whole);
        picture.Changes.Invalidate();
    }

    // Any change of a camera's place, turn or lens. A picture's first views count as still.
    private static bool HaveViewsMoved(Picture picture, ReadOnlySpan<Camera> cameras)
    {
        var views = new HashCode();
        foreach (Camera camera in cameras)
        {
            views.Add(camera.View * camera.Projection);
        }

        int? shown = picture.Views;
        picture.Views = views.ToHashCode();
        return shown is not null && shown != picture.Views;
    }

    private void Record(ReadOnlySpan<Camera> cameras, ChangeMap changes, SideView? side = null)
    {
        while (passes.Count < cameras.Length)
        {
            passes.Add(new CameraPass(gl, models, quads, copies, depthCopy));
        }

        Vector4 shade = Vector4.Zero;
        WorldDepth = null;
        for (int index = 0; index < cameras.Length; index++)
        {
            passes[index].Record(cameras[index], changes, side);
            WorldDepth ??= passes[index].WorldDepth;
            Vector4 over = passes[index].SideShade;
            shade = over + shade * (1f - over.W);
        }

        SideShade = shade;
    }
}
