/*
 * Checks the placing helpers and the row, column and grid layouts against sums done by hand.
 * Stage.AssertPlace takes left, top, width and height, measured from the parent's top left corner.
 * The helpers are checked straight after the call, while layout groups arrange their children
 * during host.Step, so those tests step before they look.
 */
namespace Palvane.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void Placing_counts_from_the_top_left_whatever_the_pivot() =>
        Sandbox.Run(_ =>
        {
            RectTransform panel = Stage.Screen().AddChild("Panel").Centre(200f, 100f);

            // The pivot is set after placing here and before stretching in the next line; neither
            // order may move the rectangle.
            Stage.AssertPlace(panel.AddChild("A").Place(10f, 20f, 30f, 40f).WithPivot(0f, 1f), 10f, 20f, 30f, 40f);
            // The four numbers are the distances from left, top, right and bottom: 200 - 1 - 3 =
            // 196 wide and 100 - 2 - 4 = 94 high.
            Stage.AssertPlace(panel.AddChild("B").WithPivot(1f, 0f).Stretch(1f, 2f, 3f, 4f), 1f, 2f, 196f, 94f);
            // Negative offsets move inwards from the bottom right corner: 200 - 20 - 5 = 175 and
            // 100 - 10 - 6 = 84.
            Stage.AssertPlace(panel.AddChild("C").Pin(Alignment.BottomRight, 20f, 10f, -5f, -6f), 175f, 84f, 20f, 10f);
            // The inset is the distance from the docked edge, and the margin is taken off both
            // ends: 200 - 2 * 10 = 180.
            Stage.AssertPlace(panel.AddChild("D").DockTop(30f, inset: 4f, margin: 10f), 10f, 4f, 180f, 30f);
            Stage.AssertPlace(panel.AddChild("E").DockLeft(30f, inset: 4f, margin: 10f), 4f, 10f, 30f, 80f);
        });

    [Fact]
    public void A_row_shares_its_spare_room_and_moves_children_only_when_something_changes() =>
        Sandbox.Run(host =>
        {
            var row = new RowLayout
            {
                Spacing = 10f,
                Padding = new Margins(5f),
                ChildAlignment = Alignment.Left,
            };
            Stage.Screen().AddChild("Row", row).Place(0f, 0f, 300f, 60f);
            RectTransform first = row.AddChild("First").Sized(40f, 20f);
            RectTransform flexible = row.AddChild("Flexible").Sized(0f, 50f).With(new LayoutElement { Flexible = 1f });
            host.Step();
            // Of 300, the padding takes 10, the first child 40 and the spacing 10, which leaves
            // 240. The left edge is 5 + 40 + 10 = 55.
            Stage.AssertPlace(flexible, 55f, 5f, 240f, 50f);

            // Moving a child by hand is no reason for a new layout, so it stays at 5 + 7 = 12
            // after the step.
            first.AnchoredPosition += new Vector2(7f, 0f);
            host.Step();
            Stage.AssertPlace(first, 12f, 20f, 40f, 20f);

            first.Inactive();
            host.Step();
            // The inactive child gives up its spacing as well as its width, so 300 - 10 = 290
            // remain.
            Stage.AssertPlace(flexible, 5f, 5f, 290f, 50f);
        });

    [Fact]
    public void Heights_follow_from_widths_through_nested_groups_in_one_pass() =>
        Sandbox.Run(host =>
        {
            ColumnLayout column = Stage.Screen().AddChild("Column", new ColumnLayout { StretchesChildren = true });
            // With the pivot at the top left, the column grows downwards from its place as its
            // height is fitted.
            column.Place(0f, 0f, 110f, 0f).WithPivot(0f, 1f).With(new ContentSizeFitter { FitsHeight = true });
            var text = new Label
            {
                Text = "Sneakers sneakers",
                FontSize = 20f,
                LineSpacing = 1f,
                Wraps = true,
            };
            column.AddChild("Text", text).Sized(0f, 0f).With(new ContentSizeFitter { FitsHeight = true });
            var grid = new GridLayout { CellSize = new Vector2(50f, 30f), Spacing = new Vector2(10f) };
            column.AddChild("Grid", grid).With(new ContentSizeFitter { FitsHeight = true });
            RectTransform[] cells = [.. Enumerable.Range(0, 5).Select(i => grid.AddChild($"Cell {i}"))];

            // One step has to settle three levels, since the text's height depends on its width
            // and the column's height on both children.
            host.Step();

            // The text wraps to two lines of 20, making 40. The grid fits two cells of 50 and a
            // gap of 10 into 110, so five cells need three rows: 3 * 30 + 2 * 10 = 110. Together
            // that is 150.
            Stage.AssertPlace(column, 0f, 0f, 110f, 150f);
            Stage.AssertPlace(grid, 0f, 40f, 110f, 110f);
            // The fourth cell is second in the second row: x = 50 + 10 and y = 30 + 10, counted
            // within the grid.
            Stage.AssertPlace(cells[3], 60f, 40f, 50f, 30f);
        });
}
