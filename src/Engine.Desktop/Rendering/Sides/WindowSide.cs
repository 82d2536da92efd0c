namespace Palvane.Engine.Desktop;

/// <summary>
/// One part of the window beyond the picture. Its world is drawn a margin wider than the part, so that while the
/// cameras pan the drawing can slide with them, and be drawn again only once they stop.
/// </summary>
internal sealed class WindowSide : IDisposable
{
    /// <summary>
    /// Of the picture's width, the margin drawn beyond each end of the part: a little more than one swipe pans, from
    /// one section of the shop to the next.
    /// </summary>
    private const float MarginAcross = 1.1f;

    /// <summary>Of the picture's height, the margin drawn above and below the part, for zooming out.</summary>
    private const float MarginUp = 0.125f;

    private CameraView[] drawnViews = [];
    private float? drawnDepth;

    /// <param name="area">In the window's pixels, from the bottom left.</param>
    /// <param name="picture">Where the cameras' own picture lies in the window.</param>
    /// <param name="resolution">Of the drawing's pixels, how many to each of the window's.</param>
    public WindowSide(GL gl, PixelRect area, PixelRect picture, float resolution)
    {
        Area = area;
        Drawn = Widened(area, picture);
        World = new Picture(gl, Scaled(Drawn.Width, resolution), Scaled(Drawn.Height, resolution));
        View = SideView.Of(Drawn, picture, new Vector2(World.Whole.Width, World.Whole.Height));
    }

    /// <summary>In the window's pixels.</summary>
    public PixelRect Area { get; }

    /// <summary>What <see cref="World"/> shows, in the window's pixels: the part and its margins.</summary>
    public PixelRect Drawn { get; }

    public Picture World { get; }

    public SideView View { get; }

    /// <summary>How far the cameras have moved since <see cref="World"/> was drawn.</summary>
    public SideShift Shift { get; private set; } = SideShift.None;

    public bool HasBeenDrawn => drawnViews.Length > 0;

    /// <summary>Once the world has been drawn for these views.</summary>
    /// <param name="depth">Along the first camera's view, of most of what it drew.</param>
    public void MarkDrawn(ReadOnlySpan<CameraView> views, float? depth)
    {
        drawnViews = views.ToArray();
        drawnDepth = depth;
        Shift = SideShift.None;
    }

    /// <summary>Slides the drawing to where the cameras now show its world.</summary>
    /// <returns>False if it cannot follow them: they turned, or went past the margins.</returns>
    public bool Follow(ReadOnlySpan<CameraView> views, PixelRect picture)
    {
        if (drawnDepth is not { } depth || SideShift.Common(drawnViews, views, depth) is not { } shift)
        {
            return false;
        }

        if (!IsCoveredWith(shift, picture))
        {
            return false;
        }

        Shift = shift;
        return true;
    }

    /// <summary>From a pixel of the window to the point of <see cref="World"/> that shows it now.</summary>
    /// <returns>Scale across and up, then offset across and up.</returns>
    public Vector4 WindowToWorld(PixelRect picture) => WindowToWorld(picture, Shift);

    public void Dispose() => World.Dispose();

    private Vector4 WindowToWorld(PixelRect picture, SideShift shift)
    {
        // A window pixel p lies at clip point (p - origin) / size * 2 - 1 of the picture, which the shift takes back
        // to the clip point where the world was drawn; from there to the drawing's texture is one more such step.
        var origin = new Vector2(picture.X, picture.Y);
        var size = new Vector2(picture.Width, picture.Height);
        var drawnOrigin = new Vector2(Drawn.X, Drawn.Y);
        var drawnSize = new Vector2(Drawn.Width, Drawn.Height);
        Vector2 then = origin * (Vector2.One - shift.Scale) + (shift.Offset + Vector2.One - shift.Scale) * size / 2f;
        Vector2 scale = shift.Scale / drawnSize;
        Vector2 offset = (then - drawnOrigin) / drawnSize;
        return new Vector4(scale, offset.X, offset.Y);
    }

    private bool IsCoveredWith(SideShift shift, PixelRect picture)
    {
        Vector4 toWorld = WindowToWorld(picture, shift);
        Vector2 scale = new(toWorld.X, toWorld.Y);
        Vector2 offset = new(toWorld.Z, toWorld.W);
        Vector2 first = new Vector2(Area.X, Area.Y) * scale + offset;
        Vector2 last = new Vector2(Area.Right, Area.Top) * scale + offset;
        Vector2 low = Vector2.Min(first, last);
        Vector2 high = Vector2.Max(first, last);
        return low.X >= 0f && low.Y >= 0f && high.X <= 1f && high.Y <= 1f;
    }

    private static PixelRect Widened(PixelRect area, PixelRect picture)
    {
        int across = (int)MathF.Ceiling(picture.Width * MarginAcross);
        int up = (int)MathF.Ceiling(picture.Height * MarginUp);
        return new PixelRect(area.X - across, area.Y - up, area.Width + 2 * across, area.Height + 2 * up);
    }

    private static int Scaled(int pixels, float resolution) => Math.Max(1, (int)MathF.Ceiling(pixels * resolution));
}
