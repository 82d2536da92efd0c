/*
 * Checks scrolling by drag, flick, wheel and code, on lists built by Stage.AddList. Such a list
 * shows 300 units of a line of buttons that are 100 long, so the overflow is the number of buttons
 * x 100 less 300, and the expected positions follow from that. Tests that depend on the laid-out
 * size step a frame before they touch the list. After a gesture they run until IsMoving is false,
 * so that the resting place is measured and not a point on the way.
 */
namespace Palvane.Engine.Tests;

public class ScrollViewTests
{
    [Fact]
    public void A_flick_cancels_the_click_and_coasts_and_a_pull_past_the_end_springs_back() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            ScrollView list = canvas.AddList(Axis.Vertical, buttons: 20);
            // Both drags start on top of a button, so any click that gets through fails the test.
            list.GetComponentsInChildren<Button>().ForEach(button => button.Clicked += () => Assert.Fail("Clicked."));
            host.Step();

            // Pulls the list 200 units down while it is already at the top. The content follows by
            // only 40 to 120 units, because the pull past the end is resisted, and then returns to
            // 1, the top.
            host.Player.Drag(canvas.Point(150f, 50f), canvas.Point(150f, 250f));
            Assert.InRange(list.Content.AnchoredPosition.Y, -120f, -40f);
            host.RunUntil(() => !list.IsMoving);
            Assert.Equal(1f, list.VerticalNormalizedPosition, precision: 3);

            // Inside the range the content follows the pointer by about the full 200 units. It
            // then coasts on to between 350 and 700, well short of the end at 1700, so it stops by
            // slowing down and not by hitting the end.
            host.Player.Drag(canvas.Point(150f, 250f), canvas.Point(150f, 50f));
            Assert.InRange(list.Content.AnchoredPosition.Y, 180f, 215f);
            host.RunUntil(() => !list.IsMoving);
            Assert.InRange(list.Content.AnchoredPosition.Y, 350f, 700f);
        });

    [Fact]
    public void The_wheel_is_used_up_and_stops_at_the_end() =>
        Sandbox.Run(host =>
        {
            ScrollView list = Stage.Screen().AddList(Axis.Horizontal, buttons: 5);
            host.Step();

            // Five buttons overflow by only 200 units, so 30 notches ask for more than there is.
            // The view takes the notches, and other readers see 0 afterwards.
            host.Player.TurnWheel(Player.PointOf(list), notches: -30f);
            Assert.Equal(0f, Input.WheelNotches);
            host.RunUntil(() => !list.IsMoving);

            Assert.Equal(1f, list.HorizontalNormalizedPosition, precision: 3);
        });

    [Fact]
    public void A_position_set_before_the_first_layout_holds_and_the_mask_hides_the_rest() =>
        Sandbox.Run(host =>
        {
            Canvas canvas = Stage.Screen();
            ScrollView list = canvas.AddList(Axis.Vertical, buttons: 13);

            // Thirteen buttons overflow by 1000 units, so 0.5 shows 500 to 800. Setting it before
            // any step means the position has to survive the layout that follows.
            list.VerticalNormalizedPosition = 0.5f;
            host.Step(frames: 5);

            // 290 in the view is 790 in the content, which is Item 7. At 310 Item 8 would be hit
            // if the mask did not cut it off at 300.
            Assert.Equal("Item 7", EventSystem.Current.Raycast(canvas.Point(150f, 290f))?.Name);
            Assert.Null(EventSystem.Current.Raycast(canvas.Point(150f, 310f)));
            Assert.Equal(list.Viewport.ScreenRect(), canvas.Drawn().Batches[0].Clip);
        });

    [Fact]
    public void A_row_inside_a_list_hands_on_the_drags_that_run_across_it() =>
        Sandbox.Run(host =>
        {
            ScrollView list = Stage.Screen().AddList(Axis.Vertical, buttons: 0);
            ScrollView[] rows = [.. Enumerable.Range(0, 4).Select(_ => list.Content.AddList(Axis.Horizontal, 9))];
            // The last button of the last row starts outside both the row and the list, so
            // reaching it takes scrolling along both axes.
            Button farthest = rows[^1].GetComponentsInChildren<Button>()[^1];
            int clicks = 0;
            farthest.Clicked += () => clicks++;

            host.Player.Click(farthest);

            Assert.Equal(1, clicks);
            // The first row has not moved sideways, so the vertical drags passed through to the
            // list around it.
            Assert.Equal(0f, rows[0].HorizontalNormalizedPosition, precision: 3);
        });
}
