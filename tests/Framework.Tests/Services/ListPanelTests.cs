/*
 * Drives a list panel in a headless host with simulated clicks and pulls, and checks row reuse,
 * the placeholder for an empty list, pull-to-refresh and dividers. ShowPanel builds the whole
 * panel in code and shows it; the tests then fill it through CreateItems. NumberPanel records the
 * refresh states and counts the refreshes, and a refresh stays open until a test sets
 * IsRefreshDone. NumberRow and SlowPlaceholder make filling and slow hiding visible to the
 * assertions.
 */
using Quendra;
using Quendra.Panels;

namespace Palvane.Framework.Tests;

public class ListPanelTests
{
    private static readonly int[] Many = [.. Enumerable.Range(1, 30)];

    [Fact]
    public void Rows_are_filled_selected_pooled_and_cleared_on_cancel() =>
        Sandbox.Run(host =>
        {
            NumberPanel panel = ShowPanel(host);
            List<NumberRow> first = panel.CreateItems([1, 2, 3]);
            host.Step();
            host.Player.Click(first[1].SelectButton!);
            Assert.Equal(2, panel.GetResult()!.DataItem);

            List<NumberRow> second = panel.CreateItems([3, 3, 4]);
            // The row that showed 3 is taken again for the first 3. One row cannot stand in two
            // places, so the repeated 3 needs a row of its own.
            Assert.Same(first[2], second[0]);
            Assert.NotSame(second[0], second[1]);
            Assert.Equal([3, 3, 4], panel.GetComponentsInChildren<NumberRow>().Select(row => row.Shown));

            // Clearing the cache also takes rows on display out of Items: those for the first 3
            // and for 4 go, and the row made for the repeated 3 is left.
            panel.MainContainer.ClearCache();
            Assert.Same(second[1], Assert.Single(panel.MainContainer.Items!));

            host.Player.Click(panel.BackButton!);
            panel.Hidden();
            // Inactive rows are counted too, so a row that was merely hidden or pooled under the
            // panel would fail this check.
            Assert.Empty(panel.GetComponentsInChildren<NumberRow>(includeInactive: true));
        });

    [Fact]
    public void A_placeholder_that_is_already_leaving_is_removed_once() =>
        Sandbox.Run(host =>
        {
            NumberPanel panel = ShowPanel(host);
            panel.CreateItems([]);
            Assert.True(panel.MainContainer.HasPlaceholder());

            // The placeholder takes 0.5 s to hide, so it is still there beside the new row now,
            // and must be gone after the 1 s run below.
            panel.CreateItems([1]);
            Assert.NotNull(panel.GetComponentInChildren<SlowPlaceholder>());
            host.RunFor(1f);
            Assert.Null(panel.GetComponentInChildren<SlowPlaceholder>());
        });

    [Fact]
    public void A_long_pull_refreshes_and_the_spinner_ends_even_away_from_the_top() =>
        Sandbox.Run(host =>
        {
            NumberPanel panel = ShowPanel(host);
            panel.CreateItems(Many);
            host.RunFor(0.2f);

            // A pull over a quarter of the screen height starts a refresh and cancels it; half the
            // height carries it out. The count of 1 after both pulls shows that the short one
            // refreshed nothing.
            Pull(host, share: 0.25f);
            Assert.Equal([RefreshDragState.RefreshInitialized, RefreshDragState.Cancelled], panel.States);
            Pull(host, share: 0.5f);
            Assert.Equal(1, panel.Refreshes);
            Assert.True(panel.MainContainer.RefreshSpinner!.IsActiveAndEnabled);

            // Row 15 of 30 puts the list near its middle, where the normalized position is about
            // 0.5 (1 is the top, 0 the bottom). The end of the refresh must hide the spinner
            // without throwing the list back to the top.
            panel.ScrollRect!.FocusOnItem(panel.MainContainer.Items![15].RectTransform);
            panel.IsRefreshDone = true;
            host.RunFor(0.5f);
            Assert.InRange(panel.ScrollRect.VerticalNormalizedPosition, 0.3f, 0.7f);
            Assert.Equal(RefreshDragState.Done, panel.States[^1]);
            Assert.False(panel.MainContainer.RefreshSpinner.IsActiveAndEnabled);
        });

    [Theory]
    [InlineData(3, 1f, 1)] // Too short to scroll, so always at its top.
    [InlineData(15, 1f, 1)]
    [InlineData(15, 0.5f, 0)]
    [InlineData(15, 0f, 0)] // At the bottom.
    public void Only_a_pull_that_starts_at_the_top_refreshes(int rows, float startPosition, int refreshes) =>
        Sandbox.Run(host =>
        {
            NumberPanel panel = ShowPanel(host);
            panel.CreateItems(Many.Take(rows));
            host.RunFor(0.2f);
            panel.ScrollRect!.VerticalNormalizedPosition = startPosition;
            host.Step();

            // The pull runs from 0.9 down to 0.1 of the screen height. That is long enough to
            // bring even a list at its bottom to the top while still held, so the outcome depends
            // on where the pull began and not on where it ended.
            Vector2 start = Display.Size * new Vector2(0.5f, 0.9f);
            host.Player.Press(start);
            host.Player.GlideTo(start - new Vector2(0f, 0.8f * Display.Height), seconds: 0.5f);
            Assert.True(panel.ScrollRect.VerticalNormalizedPosition > 0.98f, "The pull must reach the top.");
            host.Player.Release();
            host.RunFor(1f);
            Assert.Equal(refreshes, panel.Refreshes);
            // A pull that began below the top must leave no state behind, not even a cancelled
            // one.
            Assert.Equal(refreshes > 0, panel.States.Count > 0);
        });

    [Fact]
    public void Dividers_go_with_the_rows_when_the_list_is_filled_again() =>
        Sandbox.Run(host =>
        {
            NumberPanel panel = ShowPanel(host);
            panel.CreateItems([1, 2]);
            panel.InsertDivider("Older");
            // ClearItems leaves the divider in place; it is the next CreateItems that removes it.
            // Were it to stay, the list of titles below would hold "Older" twice.
            panel.ClearItems();
            Assert.Single(panel.GetComponentsInChildren<ListPanelDividerItem>());

            panel.CreateItems([3, 4]);
            panel.InsertDivider("Older");
            Assert.Equal(["Older"], panel.GetComponentsInChildren<ListPanelDividerItem>().Select(Title));

            host.Player.Click(panel.BackButton!);
            panel.Hidden();
            Assert.Empty(panel.GetComponentsInChildren<ListPanelDividerItem>(includeInactive: true));

            static string Title(ListPanelDividerItem divider) => divider.DividerTitleLabel.Text;
        });

    /// <summary>
    /// Pulls down from 0.9 of the screen height by the given share of it, then lets a second pass
    /// so that the states and the refresh have come through before the caller asserts.
    /// </summary>
    private static void Pull(HeadlessHost host, float share)
    {
        Vector2 start = Display.Size * new Vector2(0.5f, 0.9f);
        host.Player.Drag(start, start - new Vector2(0f, share * Display.Height));
        host.RunFor(1f);
    }

    /// <summary>
    /// Builds the panel under an inactive root, so its parts are complete before it is shown. The
    /// row, divider and placeholder are built under a helper object and copied as templates for the
    /// container.
    /// </summary>
    private static NumberPanel ShowPanel(HeadlessHost host)
    {
        RectTransform root = Stage.CreateCanvas().AddChild("Panel").Inactive();
        RefreshableScrollRect scroll = ScrollView.Create(root, "List", Axis.Vertical, new RefreshableScrollRect());
        scroll.Content.With(new ColumnLayout()).With(new ContentSizeFitter { FitsHeight = true });

        RectTransform templates = root.AddChild("Templates").Inactive();
        Button rowButton = templates.AddChild("Row", new Button()).With(new HitArea()).Sized(300f, 50f);
        RectTransform divider = templates.AddChild("Divider").Sized(300f, 20f);
        var list = new ItemContainerConfiguration
        {
            ListItemPrefab = rowButton.With(new NumberRow { SelectButton = rowButton }).SceneObject.CopyAsTemplate(),
            ListItemDivider = divider
                .With(new ListPanelDividerItem { DividerTitleLabel = divider.AddChild("Title", new Label()) })
                .SceneObject.CopyAsTemplate(),
            NoItemsPrefab = templates.AddChild("Empty", new SlowPlaceholder()).SceneObject.CopyAsTemplate(),
            AutoShowNoItemsPrefab = true,
            ListItemRoot = scroll.Content,
            ScrollRect = scroll,
            RefreshSpinner = root.AddChild("Spinner", new Image()).Pin(Alignment.TopLeft, 30f, 30f),
            CacheItems = true,
        };
        // Removed at once, because the tests search the panel's children with inactive ones
        // included and would otherwise find the template rows and dividers.
        templates.SceneObject.DestroyNow();

        NumberPanel panel = root.SceneObject.Add(
            new NumberPanel { ContainerConfiguration = list, BackButton = root.AddButton(Alignment.BottomRight) }
        );
        // Set after the panel exists, since the function reads its flag. The flag is read anew at
        // each call, so a test ends the refresh by setting it.
        list.RefreshDelayFunction = () => panel.IsRefreshDone;
        panel.Show(previousPanelResult: null, theme: null, isBackNav: false);
        host.Step();
        return panel;
    }

    private sealed class NumberRow : UIListItem<int>
    {
        public int Shown { get; private set; }

        /// <summary>
        /// Shown changes nowhere else, so it proves that the panel refreshed the row and did not
        /// just hand it a new DataItem.
        /// </summary>
        public override void RefreshContent(int itemIndex) => Shown = DataItem;
    }

    private sealed class NumberPanel : UIListPanel<NumberRow, int>
    {
        public List<RefreshDragState> States { get; } = [];
        public int Refreshes { get; private set; }
        public bool IsRefreshDone { get; set; }

        protected override void RefreshItems() => Refreshes++;

        protected override void RefreshStateChanged(RefreshDragState newState) => States.Add(newState);
    }

    private sealed class SlowPlaceholder : QuendraBase, IContainerPlaceholder
    {
        public bool AnimateWhenHiding => true;

        public void Show(string label, bool animate) { }

        /// <summary>
        /// Reports the end late, which leaves a time in which the list is filled again while the
        /// placeholder is still on its way out.
        /// </summary>
        public void Hide(Action done) => Delay(0.5f, done);
    }
}
