/*
 * Plays the shop floor as a player would, with pointer, wheel and keys: moving shoes, panning,
 * zooming, editing, earning, decorating and sharing. All tests but the sale arithmetic begin with
 * Stocked, which fills StoreSlot0, StoreSlot8 and BuildSlot0 before play starts, and the expected
 * lists of slots follow from that. Gestures take game time, so the host has to run frames between
 * an input and the check of its effect.
 */
namespace Palvane.Game.Tests;

public class ShopFloorTests
{
    [Fact]
    public void Swapped_designs_and_builds_and_a_new_name_are_kept()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Stocked(host);
                // The first drag swaps two designs, as both slots are filled; the second moves the
                // build to an empty slot. The third must change nothing, so the build is still in
                // BuildSlot4 when it is renamed.
                game.DragSlot("StoreSlot0", "StoreSlot8");
                game.DragSlot("BuildSlot0", "BuildSlot4");
                game.DragSlot("BuildSlot4", "StoreSlot29");

                game.OpenSlot("BuildSlot4");
                // The click puts the focus in the name field, without which the typing would not
                // reach it.
                game.Click(game.WaitFor(game.Screens.EditShoeBuildScreen).NameInput);
                game.Player.Type("Zephyr");
                game.Click(game.Screens.EditShoeBuildScreen.BackButton);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                // A build has no level id, so its own name is listed instead. Courtyard and
                // Skylark have changed places from where Stocked put them.
                Assert.Equal(
                    ["StoreSlot0 Skylark", "StoreSlot8 Courtyard", "BuildSlot4 Zephyr"],
                    game.Shop.AllStoreItems.Where(slot => slot.ContainsShoe)
                        .Select(slot => $"{slot.Id} {slot.Data.LevelId ?? slot.Data.CurrentBlueprint!.DisplayName}")
                );
            }
        );
    }

    [Fact]
    public void A_swipe_a_hold_and_a_click_are_not_mistaken_for_each_other() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            Vector2 shoe = game.ShowSlot("StoreSlot0");

            game.Player.Press(shoe);
            // The pointer moves before it rests, so the second of holding that follows must not
            // lift the shoe.
            game.Player.GlideTo(shoe + new Vector2(60f, 0f), seconds: 0.2f);
            host.RunFor(1f);
            Assert.False(game.Shop.IsMovingItems);
            game.Player.Release();
            // The swipe may have moved the shelves, and the point stored for the shoe is right
            // again only when they have come to rest.
            game.WaitForShop();

            // The same second of holding, this time without moving first, does lift the shoe.
            // Letting go must then not count as a click, so the main menu stays the active view.
            game.Player.Press(shoe);
            host.RunFor(1f);
            Assert.True(game.Shop.IsMovingItems);
            game.Player.Release();
            host.RunFor(0.5f);
            Assert.True(game.Screens.MainMenuScreen.IsActiveView());

            // A hand is seldom quite still: a slip of about 4.5 pixels within a tenth of a second
            // must still open the slot.
            game.Player.Drag(shoe, shoe + new Vector2(4f, 2f), seconds: 0.1f);
            game.WaitFor(game.Screens.EditShoeScreen);
        });

    [Fact]
    public void A_shoe_dropped_outside_the_window_goes_back_to_its_shelf() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);

            game.DragSlot("StoreSlot8", "StoreSlot29");

            // The same three slots as Stocked filled, so the shoe was neither lost nor moved.
            Assert.Equal(["StoreSlot0", "StoreSlot8", "BuildSlot0"], game.FilledSlots());
        });

    [Fact]
    public void While_the_wheel_has_zoomed_in_a_drag_stays_in_the_section_and_a_click_opens_a_slot() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            Vector2 middle = game.ShowSlot("StoreSlot4");
            ZoomableCamera camera = CameraManager.Instance.StoreCamera;

            game.Player.TurnWheel(middle, 10f);
            host.RunFor(1f);
            Assert.True(camera.IsZoomedIn);

            float before = game.PointOfSlot("StoreSlot5").X;
            // Dragging left moves the slots left, hence the smaller X. The section index must stay
            // 0, because a zoomed drag pans within the section instead of going on to the next.
            game.Player.Drag(middle, middle with { X = 10f });
            game.WaitForShop();
            Assert.True(game.PointOfSlot("StoreSlot5").X < before);
            Assert.Equal(0, CameraManager.Instance.CurrentSectionIndex);

            // This slot is empty, so a click that gets through opens the catalogue rather than the
            // edit pop-up.
            game.OpenSlot("StoreSlot5");
            game.WaitFor(game.Screens.ShoeCatalogueScreen);
            game.GoBack();

            game.Player.TurnWheel(middle, -10f);
            host.RunFor(1f);
            Assert.False(camera.IsZoomedIn);
        });

    /// <summary>
    /// The drag begins as a pan of the zoomed view and goes on as a pan of the shelves once the zoom has sprung
    /// back, so its last step along the shelves comes after the release.
    /// </summary>
    [Fact]
    public void A_drag_that_outlasts_a_slight_zoom_leaves_the_camera_at_rest_and_the_slots_open() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            // Found before any zoom or pan and clicked at the end, so the click lands only if the
            // camera has come back to where it was.
            Vector2 slot = game.ShowSlot("StoreSlot5");
            Vector2 start = Display.Size / 2f;
            ZoomableCamera camera = CameraManager.Instance.StoreCamera;

            // So small a turn of the wheel springs back by itself, unlike the turn of 10 in the
            // test above, which still holds after a second.
            game.Player.TurnWheel(start, 0.5f);
            game.Player.Press(start);
            game.Player.GlideTo(start + new Vector2(0f, 40f), seconds: 0.1f);
            Assert.True(camera.IsPanning);
            host.RunUntil(() => !camera.IsZoomedIn, description: "the slight zoom to spring back");
            // Still the same press: the pointer has not been released since the view was zoomed,
            // and now moves sideways along the shelves.
            game.Player.GlideTo(start + new Vector2(-60f, 40f), seconds: 0.2f);
            game.Player.Release();

            host.RunFor(1f);
            Assert.False(CameraManager.Instance.IsPanningInStore);
            game.Player.Click(slot);
            game.WaitFor(game.Screens.ShoeCatalogueScreen);
        });

    [Fact]
    public void Only_painted_designs_have_crowns() =>
        Sandbox.Run(host =>
        {
            IEnumerable<StoreItem> crowned = Stocked(host)
                .Shop.AllStoreItems.Where(slot =>
                    slot.GetComponentInChildren<ShoeDesignCompletedDesignElement>() is not null
                );

            // The build in BuildSlot0 also fills a slot, but has no crown.
            Assert.Equal(["StoreSlot0", "StoreSlot8"], crowned.Select(slot => slot.Id));
        });

    [Fact]
    public void A_design_can_be_painted_over_and_deleted() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            game.OpenSlot("StoreSlot0");
            game.Click(game.WaitFor(game.Screens.EditShoeScreen).EditButton);
            game.PlayLevel();
            game.LeaveResult();
            game.PassPopUps();
            // The newest design comes first: 5 is the rating of the level just played, 3 the one
            // that ShelveDesign gave.
            Assert.Equal(
                [5, 3],
                game.Record.GetCompletedLevelInSlot("StoreSlot0")!.Designs.Select(each => each.Rating)
            );

            game.OpenSlot("StoreSlot0");
            // Deleting empties the slot altogether, although it held two designs by now.
            game.Delete(game.Screens.EditShoeScreen);
            game.OpenSlot("BuildSlot0");
            game.Delete(game.Screens.EditShoeBuildScreen);

            Assert.Equal(
                ["StoreSlot8"],
                game.Shop.AllStoreItems.Where(slot => slot.ContainsShoe).Select(slot => slot.Id)
            );
        });

    [Fact]
    public void Shelved_designs_earn_except_while_the_game_is_paused() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            float before = game.Record.CurrentCurrency;
            host.RunFor(10f);
            float after = game.Record.CurrentCurrency;
            Assert.InRange(after - before, 3f, 4f);

            TimeManager.Instance.Pause();
            host.RunFor(2f);
            // Compared exactly, so a paused game may not even add the smallest sale.
            Assert.Equal(after, game.Record.CurrentCurrency);
        });

    /// <summary>
    /// A price of 40 at a frequency of 100 gives 0.04 in a cycle of 0.1. With a price or a
    /// frequency of zero the sale is still 0.001, not nothing.
    /// </summary>
    [Theory]
    [InlineData(40f, 100, 0.04f)]
    [InlineData(0f, 100, 0.001f)]
    [InlineData(40f, 0, 0.001f)]
    public void A_sale_never_falls_below_the_floor(float price, int sellFrequency, float sale) =>
        Assert.Equal(sale, SalesManager.SaleOf(price, sellFrequency, cycleTime: 0.1f));

    [Fact]
    public void Each_room_has_its_decor_once_however_often_it_is_entered() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            Transform workshop = Scene.Find<WorkshopSet>()!.Normal.DecorParent;
            // The second visit is the one that matters: decor that was not cleared on leaving
            // would pile up, to 6 pieces in the workshop instead of 3.
            for (int visit = 0; visit < 2; visit++)
            {
                game.StartLevel("StoreSlot4", "Courtyard");
                Assert.Equal((3, 0), (workshop.ChildCount, game.Shop.Room.DecorParent.ChildCount));

                // The level is left unfinished, and the room that is left must hold no decor while
                // the other has its full set.
                GameManager.Instance.GoToStore(changesWereMade: false);
                game.PassPopUps();
                Assert.Equal((0, 7), (workshop.ChildCount, game.Shop.Room.DecorParent.ChildCount));
            }
        });

    [Fact]
    public void Sharing_a_design_writes_its_card_and_gives_back_the_sound_and_the_buttons() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Stocked(host);
            game.OpenSlot("StoreSlot0");
            EditShoeScreen popUp = game.WaitFor(game.Screens.EditShoeScreen);

            game.Click(popUp.GetComponentInChildren<ShareScreenshotButton>()!.shareButton);
            // The sound is muted while the dialog is open, and must be back once it has been
            // answered.
            Assert.True(PlaylistController.Bus.IsMuted);
            game.AnswerDialog();

            // Trouble with the picture would be logged as a warning that names its file, so the
            // log is searched before the file is read.
            Assert.DoesNotContain(
                host.LogEntries,
                entry => entry.Type == LogType.Warning && entry.Message.Contains(SharingManager.Shared_Image_Name)
            );
            byte[] card = File.ReadAllBytes(Path.Combine(Application.DataFolder, SharingManager.Shared_Image_Name));
            Assert.NotNull(Png.Decode(card));
            // The journal knows the level by another id than the Courtyard under which it was
            // shelved.
            Assert.Equal("Level001", (string?)ServiceJournalReader.Events("share_design").Single()["level_id"]);
            Assert.False(PlaylistController.Bus.IsMuted);
            Assert.Equal(2, popUp.GetComponentsInChildren<DisplayShoe>().Count);
            game.Click(popUp.BackButton);
        });

    /// <summary>Two designs, each worth 40, and one build.</summary>
    private static Playthrough Stocked(HeadlessHost host)
    {
        // The record is filled in the callback, ahead of play, so the shop finds the shoes already
        // there. The pop-ups are passed so that nothing covers the floor when a test begins.
        Playthrough game = Playthrough.StartExperienced(
            host,
            record =>
            {
                Shelve(record, "StoreSlot0", "Courtyard");
                Shelve(record, "StoreSlot8", "Skylark");
                record.BluePrints.Add(
                    new SneakerBlueprint
                    {
                        Body = "BodyLow",
                        DesignNumber = 1,
                        SlotId = "BuildSlot0",
                    }
                );
            }
        );
        game.PassPopUps();
        return game;
    }

    private static void Shelve(UserData record, string slotId, string levelId)
    {
        // Shelving comes first, because the price is set on the design that is in the slot, and
        // ShelveDesign gives it none.
        record.ShelveDesign(slotId, levelId);
        record.SetDesignPrice(slotId, 40f);
    }
}
