/*
 * Checks that a button raises either its tap or its hold, once, according to how long it stays
 * pressed.
 */
namespace Palvane.Game.Tests;

public sealed class HoldOrTapButtonTests
{
    /// <summary>
    /// The hold must set in between the two times: after 12 seconds the release may not add a tap
    /// to the hold.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "tap")]
    [InlineData(12f, "hold")]
    public void A_press_is_either_one_tap_or_one_hold(float seconds, string expected) =>
        Sandbox.Run(host =>
        {
            List<string> raised = [];
            Camera camera = Canvas.CreateCamera("Camera", order: 0, parent: null);
            Canvas canvas = Canvas.CreateScreen("Screen", camera, parent: null);
            var button = new HoldOrTapButton { onTap = () => raised.Add("tap"), onHold = () => raised.Add("hold") };
            canvas.AddChild("Button", button).With(new HitArea());
            Scene.Add(camera.SceneObject, canvas.SceneObject);
            host.Step();

            host.Player.Press(button);
            host.RunFor(seconds);
            host.Player.Release();
            // Steps on after the release, so a late second call would still reach the list.
            host.Step(2);

            Assert.Equal([expected], raised);
        });
}
