/*
 * Turns the wheel and drags over a zoomable camera standing alone in a scene, without starting a
 * game. Lens is the camera under test: it derives from ZoomableCamera, wires itself up in AddTo
 * and notes the calls to the two limit hooks. After a wheel turn the tests run the host for a
 * second, so that the zoom has settled before it is read.
 */
namespace Palvane.Game.Tests;

public class ZoomableCameraTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2f, true)]
    public void A_slight_zoom_springs_back(float notches, bool staysZoomed) =>
        Sandbox.Run(host =>
        {
            Lens lens = Lens.AddTo(host);

            host.Player.TurnWheel(Middle, notches);
            host.RunFor(1f);

            Assert.Equal(staysZoomed, lens.IsZoomedIn);
            // Zoom is movement along the local Z axis, so a camera that sprang back must be at 0
            // there, and not merely report itself as zoomed out.
            Assert.Equal(staysZoomed, lens.Transform.LocalPosition.Z > 0f);
        });

    [Fact]
    public void The_zoom_stops_at_either_end_and_says_so_once() =>
        Sandbox.Run(host =>
        {
            Lens lens = Lens.AddTo(host);

            // Twenty notches are far more than the range takes, so the zoom has to stop at exactly
            // 25 and report the limit a single time.
            host.Player.TurnWheel(Middle, 20f);
            host.RunFor(1f);
            Assert.Equal(25f, lens.Transform.LocalPosition.Z);

            host.Player.TurnWheel(Middle, -20f);
            host.RunFor(1f);
            Assert.Equal(["max", "min"], lens.Notices);
        });

    [Fact]
    public void A_drag_pans_against_the_pointer_only_while_zoomed_in() =>
        Sandbox.Run(host =>
        {
            Lens lens = Lens.AddTo(host);
            Vector2 rightAndDown = Middle + new Vector2(100f, -50f);
            // Not zoomed in yet, so this drag must not move the camera at all.
            host.Player.Drag(Middle, rightAndDown);
            Assert.Equal(Vector3.Zero, lens.Transform.LocalPosition);

            host.Player.TurnWheel(Middle, 2f);
            host.RunFor(1f);
            host.Player.Drag(Middle, rightAndDown);
            host.Player.Drag(Middle, Middle + new Vector2(0f, 80f));

            // Position after both drags: X is negative because the pointer went right, and the
            // second drag, straight up, has no sideways part to change it.
            Assert.Equal(-1f, lens.Transform.LocalPosition.X, tolerance: 0.001f);
            Assert.Equal(0.5f, lens.Transform.LocalPosition.Y, tolerance: 0.001f);
        });

    private sealed class Lens : ZoomableCamera
    {
        public List<string> Notices { get; } = [];

        /// <summary>
        /// Sets the protected fields in the initializer, so the lens has its camera and transform
        /// before it is added to the scene object.
        /// </summary>
        public static Lens AddTo(HeadlessHost host)
        {
            Scene.Add(ShoeGestureManager.Build().SceneObject);
            Camera camera = host.Spawn(new Camera());
            return camera.SceneObject.Add(new Lens { _camera = camera, _transform = camera.Transform });
        }

        protected override void MaxZoomReached() => Notices.Add("max");

        protected override void MinZoomReached() => Notices.Add("min");
    }
}
