/*
 * Opens the shoe catalogue in a started game and checks, tab by tab, that a list scrolled to its
 * end leaves its last row in full view. The test body clicks a tab, DragToTheEnd scrolls its list
 * and waits for it to settle, and LastRowOf then finds the cell to compare with the banner strip
 * and the viewport. Rects are in screen space with Y growing upwards, so the lowest row has the
 * smallest Min.Y.
 */
namespace Palvane.Game.Tests;

public class ShoeCatalogueTests
{
    /// <summary>Drags enough to pass the end of the longest tab.</summary>
    private const int DragsToTheEnd = 4;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    [InlineData(720, 960)]
    public void Every_tab_comes_to_rest_with_its_last_row_clear_of_the_strip_at_the_foot(int width, int height) =>
        Sandbox.Run(host =>
        {
            host.Player.ResizeWindow(width, height);
            Playthrough game = Playthrough.StartWellEquipped(host).SettleInShop();
            game.OpenSlot("StoreSlot0");
            ShoeCatalogueScreen catalogue = game.WaitFor(game.Screens.ShoeCatalogueScreen);
            Rect strip = Scene
                .FindAll<Image>()
                .Single(image => image.Sprite == Backdrops.Banner)
                .RectTransform.ScreenRect();
            // Failures are gathered rather than asserted in the loop, so one run names all the
            // tabs that hide a row.
            var hidden = new List<string>();

            foreach (ShoeCatalogueTabItem tab in catalogue.GetComponentsInChildren<ShoeCatalogueTabItem>())
            {
                game.Click(tab.Button);
                ScrollView list = catalogue.GetComponentsInChildren<ScrollView>().Single();
                // An empty tab has no last row to measure.
                if (list.Content.Children.Count == 0)
                {
                    continue;
                }

                DragToTheEnd(game, list);
                Rect last = LastRowOf(list);
                Rect view = list.Viewport.ScreenRect();
                // The row's bottom must not be under the strip's top, nor its top over the
                // viewport's: with a strip ending at 100, a row starting at 90 is reported.
                if (last.Min.Y < strip.Max.Y || last.Max.Y > view.Max.Y)
                {
                    hidden.Add($"{tab.Group}: {last} in {view}, over {strip}");
                }
            }

            Assert.Empty(hidden);
        });

    private static void DragToTheEnd(Playthrough game, ScrollView list)
    {
        Rect view = list.Viewport.ScreenRect();
        Vector2 low = new(view.Center.X, view.Min.Y + view.Height / 8f);
        Vector2 high = new(view.Center.X, view.Max.Y - view.Height / 8f);
        // One drag covers three quarters of the viewport's height, so four move the pointer three
        // heights in all.
        for (int drag = 0; drag < DragsToTheEnd; drag++)
        {
            game.Player.Drag(low, high, seconds: 0.2f);
        }

        // The list can still be moving after the release, and rects read then would not be its
        // resting place.
        game.Host.RunUntil(() => !list.IsMoving, description: "the list to come to rest");
    }

    /// <summary>The lowest of the cells, on the screen.</summary>
    private static Rect LastRowOf(ScrollView list) =>
        list.Content.Children.OfType<RectTransform>().Select(cell => cell.ScreenRect()).MinBy(cell => cell.Min.Y);
}
