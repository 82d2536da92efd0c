/*
 * Drives the item trays of a level through the simulated player and checks what a pick costs,
 * which selection it replaces and what ends up in the player's record. WorkshopVisit.Begin or
 * Playthrough.StartExperienced first brings the game to a known state, with cash or unlocked items
 * prepared in the record. The tests then compare the tray's own selection with the recorded one,
 * because the two can rightly differ, as in a repair. The host's clock has to be run on before
 * anything that fades, scrolls or loads is looked at.
 */
using static Palvane.UI.InGameTabType;

namespace Palvane.Game.Tests;

public class ToolTrayTests
{
    [Fact]
    public void Cash_buys_and_picks_an_item_only_when_it_covers_the_price() =>
        Sandbox.Run(host =>
        {
            // The paintbrush costs 150, so 149 leaves the player one dollar short. The dollar
            // added later brings the cash to exactly the price, and the purchase leaves $0.00.
            Playthrough game = WorkshopVisit.Begin(host, record => record.AddCurrency(149f));
            var brushes = game.OnLevelScreen<BrushTray>();
            var banner = game.OnLevelScreen<InsufficientFundsWidget>().RequireComponent<CanvasGroup>();
            Label cash = game.OnLevelScreen<CurrencyCounter>().RequireComponent<Plaque>().Label;
            Image price = game.TrayCellOf("Brush_Paintbrush").Price.Face;
            GameConstants constants = ContentManager.Instance.GameLibrary.Constants;

            game.PickItem(Brushes, "Brush_Paintbrush");
            // The second refusal comes while the first is still being shown. The banner must be
            // fully visible after half a second and gone one second later, with the cash untouched
            // and white again.
            game.PickItem(Brushes, "Brush_Paintbrush");
            host.RunFor(0.5f);
            Assert.Equal("Brush_SprayCan", brushes.SelectedValue!.Id);
            Assert.Equal((1f, constants.CantAffordColour), (banner.Alpha, price.Color));
            host.RunFor(1f);
            Assert.Equal((0f, "$149.00", Color.White), (banner.Alpha, cash.Text, cash.Color));

            // The last dollar arrives while the tray is closed.
            game.PickTab(Colours);
            game.Record.AddCurrency(1f);
            game.PickTab(Brushes);
            // The cash changed while another tab was open, so the price gets its new colour only
            // if the tray catches up by the time it is shown again.
            Assert.Equal(constants.CanAffordColour, price.Color);

            game.PickItem(Brushes, "Brush_Paintbrush");
            Assert.Equal("Brush_Paintbrush", brushes.SelectedValue!.Id);
            Assert.Equal(("Brush_Paintbrush", "$0.00"), (game.Record.SelectedBrushTypeId, cash.Text));
            // An item that has been bought no longer shows a price.
            Assert.False(price.IsActiveAndEnabled);
        });

    [Fact]
    public void A_cleaning_brush_picked_in_a_repair_leaves_the_painting_brush_as_it_was() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(
                host,
                record =>
                {
                    record.UnlockBrush("Brush_Paintbrush");
                    // The selected brush differs from the spray can that a player otherwise starts
                    // with. With the spray can, a fall back to the default would look like a brush
                    // that was kept.
                    record.SetSelectedBrush("Brush_Paintbrush");
                }
            );
            var brushes = game.OnLevelScreen<BrushTray>();
            GameManager.Instance.LoadFirstRepairOrder();
            game.WaitForTrays();

            game.PickItem(Brushes, "Cleaning_Foamer");
            // The foamer is picked only after a video, while the scrubber below is selected by the
            // click alone.
            game.WatchVideo();
            Assert.Equal("Cleaning_Foamer", brushes.SelectedValue!.Id);
            game.PickItem(Brushes, "Cleaning_Scrubber");
            Assert.Equal("Cleaning_Scrubber", brushes.SelectedValue!.Id);
            // The tray now holds a cleaning brush, yet the record must still name the painting
            // brush, since that is what the tray returns to after the repair.
            Assert.Equal("Brush_Paintbrush", game.Record.SelectedBrushTypeId);

            // Full progress is reported by a direct call in place of scrubbing the shoe. The
            // submit then leads from the cleaning to the painting state.
            LevelManager.Instance.OnShoePaintUpdated(1f);
            game.Submit();
            host.RunUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
            game.WaitForTrays();
            Assert.Equal("Brush_Paintbrush", brushes.SelectedValue!.Id);
        });

    [Fact]
    public void Laces_or_a_box_picked_once_they_are_in_use_are_neither_kept_nor_saved_with_the_design() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(
                host,
                record =>
                {
                    // Both items are unlocked beforehand, so a refusal further down can only come
                    // from the moment of the pick and not from a missing unlock.
                    record.UnlockAccessory("Laces_Black");
                    record.UnlockAccessory("Box_Stripes");
                }
            );
            game.Record.SetLevelUnlocked(GameManager.Instance.LevelLibrary.GetLevelFromId("Courtyard")!);
            game.StartLevel("StoreSlot4", "Courtyard");
            game.PaintEverything();
            game.Submit();
            // Taking and pulling a lace puts the white laces in use, which is the state in which a
            // pick of black ones has to be ignored.
            game.TakeLace();
            game.PullLace();
            game.Player.Release();

            // The screen takes no presses once the first lace is in, so this one comes the way the tray's own would.
            game.TrayCellOf("Laces_Black").RaiseClick();
            game.LaceUp();
            game.AcceptDesign();

            // The tray is still sliding away from the opened box.
            game.BoxPair(asTheBoxOpens: () => game.Click(game.TrayCellOf("Box_Stripes")));
            // The selection in the record and the design saved on leaving the result are separate
            // data, so both are checked. A late pick could spoil either one alone.
            Assert.Equal(("Laces_White", "Box_Coral"), (game.Record.SelectedLacesId, game.Record.SelectedShoeBoxId));
            game.LeaveResult();
            UserLevelDesignData design = game.Record.GetCompletedLevelInSlot("StoreSlot4")!.Designs[0];
            Assert.Equal(("Laces_White", "Box_Coral"), (design.LacesId, design.BoxId));
        });

    [Fact]
    public void A_video_item_waits_for_a_video_until_one_has_been_watched_for_it() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host);
            var patterns = game.OnLevelScreen<PatternPaintTray>();
            TrayCell stripes = game.TrayCellOf("Pattern_Stripes");
            TrayCell hearts = game.TrayCellOf("Pattern_Hearts");

            game.PickItem(Patterns, "Pattern_Stripes");
            game.CloseAdvert();
            // A closed advert leaves nothing selected, so the second attempt starts from the same
            // state and differs only in the video being watched.
            Assert.Null(patterns.Selected);

            game.PickItem(Patterns, "Pattern_Stripes");
            game.WatchVideo();
            Assert.Equal("Pattern_Stripes", patterns.SelectedValue!.Id);
            Assert.Contains("Pattern_Stripes", game.Record.GetUnlockedAccessoryIds());

            Application.IsNetworkReachable = false;
            host.RunFor(0.5f);
            // Without a network only the item that still needs a video is held back. Stripes has
            // had its video and stays clickable, while hearts is blocked and shows its loading
            // sign.
            Assert.True(stripes.IsInteractable);
            Assert.Equal((false, true), (hearts.IsInteractable, hearts.Loading.IsActiveSelf));

            Application.IsNetworkReachable = true;
            host.RunUntil(() => hearts.IsInteractable && !hearts.Loading.IsActiveSelf);
        });

    [Fact]
    public void Plain_colours_and_special_paints_clear_each_other_and_a_new_level_starts_plain() =>
        Sandbox.Run(host =>
        {
            Playthrough game = WorkshopVisit.Begin(host, record => record.AddCurrency(1000f));
            var colours = game.OnLevelScreen<ColorTray>();
            var premium = game.OnLevelScreen<PremiumPaintTray>();
            var patterns = game.OnLevelScreen<PatternPaintTray>();
            // Read before any pick, because this is the colour that the next level has to start
            // with again.
            string firstColour = colours.SelectedValue!.Id;

            game.PickItem(Patterns, "Pattern_Dots");
            game.PickItem(PremiumPaints, "Paint_MetallicGold");
            // A special paint clears the plain colour but leaves the pattern. The plain colour
            // picked next clears both of them.
            Assert.Equal((null, "Paint_MetallicGold", "Pattern_Dots"), Selections());

            game.PickColour("Black");
            Assert.Equal(("Black", null, null), Selections());

            // The special paint is chosen again so that the level is left with a selection that
            // the next level must visibly undo.
            game.PickItem(PremiumPaints, "Paint_MetallicGold");
            GameManager.Instance.GoToStore(changesWereMade: false);
            game.WaitFor(game.Screens.MainMenuScreen);
            WorkshopVisit.LoadFirstShoe(game);
            Assert.Equal((firstColour, null, null), Selections());
            // The tray object found in the first level is used again in the second. Equal counts
            // show that loading did not add a second set of buttons, and the check below that no
            // old highlight was left on.
            Assert.Equal(colours.Items.Count, colours.GetComponentsInChildren<ColorTrayButton>().Count);
            Assert.Single(colours.GetComponentsInChildren<TrayCell>(), cell => cell.Selection.Alpha > 0f);

            (string?, string?, string?) Selections() =>
                (colours.SelectedValue?.Id, premium.SelectedValue?.Id, patterns.SelectedValue?.Id);
        });

    [Fact]
    public void Selecting_an_item_by_code_scrolls_it_to_the_middle_as_far_as_the_row_goes() =>
        Sandbox.Run(host =>
        {
            var colours = WorkshopVisit.Begin(host).OnLevelScreen<ColorTray>();

            // The ninth colour has enough neighbours on both sides to be brought to the middle of
            // the display.
            colours.SelectItemData(colours.Items[8].Value);
            host.RunFor(0.5f);
            Assert.Equal(Display.Width / 2f, Player.PointOf(colours.Items[8]).X, tolerance: 1f);

            // The last colour has nothing after it, so the row stops at its end, position 1,
            // before the item could reach the middle.
            colours.SelectItemData(colours.Items[^1].Value);
            host.RunFor(0.5f);
            Assert.Equal(
                1f,
                colours.GetComponentInChildren<ScrollView>()!.HorizontalNormalizedPosition,
                tolerance: 0.001f
            );
        });
}
