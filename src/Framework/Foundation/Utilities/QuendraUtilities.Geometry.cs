using Quendra.Extensions;

namespace Quendra;

public static partial class QuendraUtilities
{
    public static bool LayermaskContains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The centre of the box around the points, not their mean.</summary>
    public static Vector3 GetCenterPoint(Vector3[] positions) =>
        (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2f;

    public static Bounds CalculateBounds(Renderer main, IEnumerable<Renderer> objects) =>
        objects.Aggregate(main.Bounds, (bounds, renderer) => bounds.Union(renderer.Bounds));

    /// <summary>The screen rectangle around the box, moved left and down by half the size of <paramref name="rect"/>.</summary>
    /// <param name="scale">Has no effect.</param>
    public static Rect GetRect(RectTransform rect, Bounds bounds, Camera cam, float scale)
    {
        var onScreen = Bounds.Around([.. bounds.GetCornerPoints().Select(cam.WorldToScreenPoint)]);
        return new Rect(onScreen.Min.XY - rect.SizeDelta / 2f, onScreen.Size.XY);
    }
}
