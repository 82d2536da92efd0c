namespace Palvane.Engine.Desktop;

/// <summary>How a part of the window beyond the picture sees a camera's world: through the same lens, aimed aside.</summary>
/// <param name="Reframe">From the clip space of the camera's own picture to that of the part.</param>
/// <param name="PixelSize">Of the picture that is drawn for the part.</param>
internal readonly record struct SideView(Matrix4x4 Reframe, Vector2 PixelSize)
{
    /// <param name="area">The part of the window, in its pixels from the bottom left.</param>
    /// <param name="picture">Where the camera's picture lies in the window.</param>
    public static SideView Of(PixelRect area, PixelRect picture, Vector2 pixelSize)
    {
        (float left, float right) = (
            ToClip(area.X, picture.X, picture.Width),
            ToClip(area.Right, picture.X, picture.Width)
        );
        (float bottom, float top) = (
            ToClip(area.Y, picture.Y, picture.Height),
            ToClip(area.Top, picture.Y, picture.Height)
        );
        var reframe = Matrix4x4.Identity with
        {
            M11 = 2f / (right - left),
            M41 = -(right + left) / (right - left),
            M22 = 2f / (top - bottom),
            M42 = -(top + bottom) / (top - bottom),
        };
        return new SideView(reframe, pixelSize);
    }

    private static float ToClip(int pixel, int pictureStart, int pictureSize) =>
        (pixel - pictureStart) / (float)pictureSize * 2f - 1f;
}
