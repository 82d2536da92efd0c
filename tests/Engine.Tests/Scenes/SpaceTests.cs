/*
 * Checks the geometry of transforms, anchored rectangles and cameras against positions worked out
 * by hand. Results are compared with a small tolerance, mostly through AssertNear, since rotations
 * and matrices leave rounding errors.
 */
namespace Palvane.Engine.Tests;

public class SpaceTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void Reparenting_keeps_the_world_placement() =>
        Sandbox.Run(_ =>
        {
            Transform parent = new SceneObject("Parent").Transform;
            (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
            Transform child = new SceneObject("Child").Transform;
            (child.Position, child.EulerAngles) = (new(5, 2, 3), new(20, 300, 45));

            child.SetParent(parent);

            // The child is 4 units along world x from the parent. Undoing the turn of 90 degrees
            // about y makes that 4 along local z, and undoing the scale of 2 leaves 2.
            AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
            // The angles must also come back in the same form, 300 and not -60, because the plain
            // numbers are compared.
            AssertNear(new Vector3(20, 300, 45), child.EulerAngles);
            AssertNear(Vector3.One, child.WorldScale);
        });

    [Fact]
    public void An_anchored_rectangle_follows_its_parents_size() =>
        Sandbox.Run(_ =>
        {
            var parent = RectTransform.Create("Parent");
            var footer = RectTransform.Create("Footer", parent);
            (footer.AnchorMin, footer.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
            (footer.OffsetMin, footer.OffsetMax) = (new(10, 0), new(-10, 40));
            // The footer is anchored along the parent's bottom edge, here at y = 0, so the middle
            // of its height of 40 is at 20.
            AssertNear(new Vector3(0, 20, 0), footer.Position);

            parent.Size = new Vector2(200, 100);

            // The width is the parent's 200 less 10 at either end. With a height of 100 around the
            // centre the bottom edge drops to -50, which puts the footer's middle at -30.
            Assert.Equal(new Vector2(180, 40), footer.Size);
            AssertNear(new Vector3(0, -30, 0), footer.Position);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_points_rays_and_matrices_agree(bool isOrthographic) =>
        Sandbox.Run(host =>
        {
            Camera camera = host.Spawn(new Camera { IsOrthographic = isOrthographic });
            camera.Transform.Position = new Vector3(2, 4, -9);
            // Looks from the camera's position at the world origin, which therefore appears in the
            // middle of the screen.
            camera.Transform.Rotation = Quaternion.LookAlong(-camera.Transform.Position);
            var point = new Vector3(1, 0.5f, 0);

            Vector3 onScreen = camera.WorldToScreenPoint(point);
            Ray ray = camera.ScreenPointToRay(onScreen.XY);
            Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);

            // Going along the ray by the distance to the point arrives at the point only if the
            // ray passes through it. Measuring from the ray's own origin makes this hold for both
            // projections.
            AssertNear(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)));
            // After the division by W, x runs from -1 to 1, which is mapped to 0 to 1 to match the
            // share of the screen's width.
            Assert.Equal(onScreen.X / Display.Width, (clip.X / clip.W + 1f) / 2f, Tolerance);
            // The point lies right of and above the origin as this camera sees it, so a mirrored
            // or flipped axis would fail here.
            Assert.True(onScreen.X > Display.Width / 2f && onScreen.Y > Display.Height / 2f);
        });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}.");
}
