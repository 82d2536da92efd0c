/*
 * Tests that input events queued at one instant are spread over frames, so that no click is lost.
 * The test queues two whole clicks, then steps the host until the queue is empty and notes one
 * phase and position per frame.
 */
namespace Palvane.Engine.Tests;

public class InputTests
{
    [Fact]
    public void Clicks_queued_in_one_instant_are_each_pressed_held_and_released_where_they_fell() =>
        Sandbox.Run(host =>
        {
            foreach (int x in (int[])[10, 20])
            {
                Input.Enqueue(new InputEvent.PointerMoved(new Vector2(x, 0)));
                Input.Enqueue(new InputEvent.PointerPressed());
                Input.Enqueue(new InputEvent.PointerReleased());
            }

            List<string> frames = [];
            while (Input.HasPendingEvents)
            {
                host.Step();
                string phase = Input.IsHeld ? "held" : "released";
                frames.Add($"{(Input.WasPressed ? "pressed" : phase)} {Input.PointerPosition.X}");
            }

            // Six events become six frames: a move shares its frame with the press that follows,
            // and a held frame comes between press and release. The pointer must stay at 10 until
            // the first release has been seen.
            Assert.Equal(["pressed 10", "held 10", "released 10", "pressed 20", "held 20", "released 20"], frames);
        });
}
