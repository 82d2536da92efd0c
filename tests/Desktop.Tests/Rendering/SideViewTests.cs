namespace Palvane.Desktop.Tests;

public sealed class SideViewTests
{
    private const float FieldOfView = 0.77f;
    private const float Distance = 20f;
    private const float Tolerance = 0.05f;

    /// <summary>Shares of a side, across and up, at which a world point is looked for.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.02f, 0.9f), new(0.98f, 0.1f), new(0.3f, 0.01f)];

    /// <summary>
    /// A point beside the picture must be drawn where a lens as wide as the window would show it, or the room breaks at
    /// the picture's edge.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    [InlineData(540, 1170)]
    [InlineData(1001, 960)]
    public void The_sides_carry_the_world_on_from_the_picture(int width, int height)
    {
        Letterbox layout = Letterbox.Fit(width, height);
        PixelRect picture = layout.Picture;
        Matrix4x4 pictureLens = Lens(FieldOfView, picture.Width / (float)picture.Height);
        float windowField = 2f * MathF.Atan(MathF.Tan(FieldOfView / 2f) * height / picture.Height);
        Matrix4x4 windowLens = Lens(windowField, width / (float)height);
        PixelRect[] sides = [.. WindowSides.PartsBeyond(picture, layout.Window)];

        Assert.Equal(2, sides.Length);
        foreach (PixelRect side in sides)
        {
            var view = SideView.Of(side, picture, new Vector2(side.Width, side.Height) / 3f);
            foreach (Vector2 spot in Spots)
            {
                Vector2 pixel = new Vector2(side.X, side.Y) + spot * new Vector2(side.Width, side.Height);
                Vector3 point = PointShownAt(pixel, windowLens, layout.Window);

                Vector2 inSide = ToShares(Vector4.Transform(new Vector4(point, 1f), pictureLens * view.Reframe));
                Assert.Equal(spot.X, inSide.X, Tolerance);
                Assert.Equal(spot.Y, inSide.Y, Tolerance);
            }
        }
    }

    private static Matrix4x4 Lens(float field, float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(field, aspect, 0.3f, 200f);

    /// <summary>The point at the distance that the lens shows at a pixel of the window.</summary>
    private static Vector3 PointShownAt(Vector2 pixel, Matrix4x4 lens, PixelRect window)
    {
        Vector2 clip = pixel / new Vector2(window.Width, window.Height) * 2f - Vector2.One;
        return new Vector3(clip.X / lens.M11 * Distance, clip.Y / lens.M22 * Distance, -Distance);
    }

    private static Vector2 ToShares(Vector4 clip) => (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f;
}
