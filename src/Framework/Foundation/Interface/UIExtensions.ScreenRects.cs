/*
 * Measures where world bounds and interface rectangles fall on the screen, and how many corners of
 * a rectangle a camera sees. The ToScreenRect overloads and GetScreenSpacePixelRect hand their
 * corners to ScreenRectAround, which projects each one and grows a rectangle around the results.
 * The visibility tests instead count the projected corners that lie inside the screen.
 * GetPixelRect stands apart, as it uses no camera and stays in the transform's own units.
 */
namespace Quendra.Extensions;

// Screen rectangles are in pixels from the bottom left. That of something off the screen stretches to its edge.
public static partial class UIExtensions
{
    /// <summary>
    /// Has to match the number of corners that WorldCorners yields, since IsFullyVisibleFrom
    /// compares the count with it.
    /// </summary>
    private const int CornersOfRect = 4;

    public static Rect ToScreenRect(this Bounds bounds, Camera camera) =>
        ScreenRectAround(
            camera,
            bounds.Min,
            bounds.Max,
            bounds.Max with
            {
                X = bounds.Min.X,
            },
            bounds.Max with
            {
                Y = bounds.Min.Y,
            }
        );

    /// <summary>
    /// Bounds made here are flat in Z, so the four points that the other overload projects are
    /// exactly their corners.
    /// </summary>
    public static Rect ToScreenRect(this Rect worldRect, Camera camera) =>
        Bounds.FromMinMax(new Vector3(worldRect.Min, 0f), new Vector3(worldRect.Max, 0f)).ToScreenRect(camera);

    public static Rect GetScreenSpacePixelRect(this RectTransform rectTransform, Canvas canvas) =>
        ScreenRectAround(
            canvas.Camera ?? throw new InvalidOperationException($"{canvas} has no camera."),
            rectTransform.WorldCorners()
        );

    /// <summary>The transform's own rectangle, with its edges at whole pixels from the pivot.</summary>
    public static Rect GetPixelRect(this RectTransform rectTransform, Canvas canvas)
    {
        float pixelsPerUnit = canvas.ScaleFactor;
        // Rounding happens in pixels and the result goes back to units: at a scale of 2, an edge
        // at 10.3 is 20.6 pixels, rounds to 21 and returns as 10.5.
        return Rect.FromMinMax(
            Vector2.Round(rectTransform.Rect.Min * pixelsPerUnit) / pixelsPerUnit,
            Vector2.Round(rectTransform.Rect.Max * pixelsPerUnit) / pixelsPerUnit
        );
    }

    public static int CountCornersVisibleFrom(this RectTransform rectTransform, Camera camera)
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        int count = 0;
        foreach (Vector3 corner in rectTransform.WorldCorners())
        {
            count += screen.Contains(camera.WorldToScreenPoint(corner).XY) ? 1 : 0;
        }

        return count;
    }

    public static bool IsFullyVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == CornersOfRect;

    public static bool IsVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;

    private static Rect ScreenRectAround(Camera camera, params ReadOnlySpan<Vector3> corners)
    {
        // Starts inside out, so that any point on the screen pulls both limits to itself. On a
        // screen 1920 wide, corners at X 2000 and 2100 give a rectangle from 1920 to 2100.
        Vector2 min = Display.Size;
        Vector2 max = Vector2.Zero;
        foreach (Vector3 corner in corners)
        {
            Vector2 point = camera.WorldToScreenPoint(corner).XY;
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromMinMax(min, max);
    }
}
