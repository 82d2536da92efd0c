/*
 * Buys accessories and room decorations through the shop's screens and checks the record, the
 * balance and the objects in the rooms afterwards. Patterns and Decor pick the items from the
 * loaded content libraries by unlock type or category, so no test depends on a particular item id.
 * Both read ContentManager.Instance, so a game must have been started before they are called.
 */
namespace Palvane.Game.Tests;

public class ShopScreenTests
{
    [Fact]
    public void An_item_is_charged_for_once_and_one_that_is_too_dear_stays_locked() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            AccessoryData[] items = [.. Patterns(AccessoryUnlockType.Cash).Take(2)];
            // Enough for the first pattern with 1 to spare, which leaves too little for the
            // second.
            game.Record.AddCurrency(items[0].Price + 1f);
            int failures = 0;
            AccessoriesScreen.OnPurchaseFailed += () => failures++;

            game.Click(game.ShowInSupplies(items[0]));
            // Showing a lace in between takes the screen off the bought pattern, so the next click
            // comes back to an item that is already owned.
            game.ShowInSupplies(ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData[0]);
            game.Click(game.ShowInSupplies(items[0]));
            game.Click(game.ShowInSupplies(items[1]));

            // A second charge for the first item could not leave this pair: with 1 in hand it
            // would either lower the balance or add another failure to the one from the dear item.
            Assert.Equal((1f, 1), (game.Record.CurrentCurrency, failures));
            Assert.Equal([true, false], items.Select(item => game.Record.GetAllUnlockedItemIds().Contains(item.Id)));
        });

    [Fact]
    public void A_video_unlocks_an_item_only_when_it_is_watched_to_its_end() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            AccessoryData item = Patterns(AccessoryUnlockType.RV).First();

            game.Click(game.ShowInSupplies(item));
            // Escape is pressed while the advert is up and must not close the accessories screen
            // beneath it, which is checked once the advert is gone.
            host.Player.PressKey(Key.Escape);
            game.CloseAdvert();
            Assert.True(game.Screens.AccessoriesScreen.IsActiveView());
            Assert.DoesNotContain(item.Id, game.Record.GetAllUnlockedItemIds());

            game.Click(game.ShowInSupplies(item));
            game.WatchVideo();

            Assert.Contains(item.Id, game.Record.GetAllUnlockedItemIds());
            // Both adverts count as started, but Single below allows one completion, so the closed
            // one must not have reported any.
            Assert.Equal(2, ServiceJournalReader.Events("ad_rewarded_start").Count);
            Assert.Equal(
                """{"ad_type":"rewarded","result":"watched","connection":true,"placement":"ClaimBrushAccessory"}""",
                ServiceJournalReader.Events("ad_rewarded_complete").Single().ToString(Newtonsoft.Json.Formatting.None)
            );
        });

    [Fact]
    public void A_bought_decoration_takes_the_place_of_the_old_one_in_the_room() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, record => record.AddCurrency(5000f)).SettleInShop();
            UnlockableEnvironmentData[] walls = [.. Decor(EnvironmentUpgradeType.StoreWall)];
            UnlockableEnvironmentData old = walls.First(wall => wall.Id == game.Record.SelectedStoreWallId);
            UnlockableEnvironmentData bought = walls.First(wall => wall.UnlockedWithCash);
            // Counting before the purchase proves that the old wall was really there and that the
            // new one was not, so the reversed counts below can come only from the swap.
            Assert.Equal((1, 0), (Playthrough.CountInRooms(old), Playthrough.CountInRooms(bought)));

            game.Click(game.ShowInDecorShop(EnvironmentUpgradeScene.Store, bought.Id));
            host.RunFor(1f);

            Assert.Equal((0, 1), (Playthrough.CountInRooms(old), Playthrough.CountInRooms(bought)));
            Assert.Equal(5000f - bought.Price, game.Record.CurrentCurrency);
        });

    [Fact]
    public void An_optional_decoration_is_taken_off_by_pressing_it_again() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, record => record.AddCurrency(5000f)).SettleInShop();
            UnlockableEnvironmentData item = Decor(EnvironmentUpgradeType.WorkshopLeftItem)
                .First(each => each.UnlockedWithCash);
            // Workshop decorations are reached through the Decor button inside a level, so a level
            // is loaded and its trays awaited first.
            GameManager.Instance.LoadLevel(
                "Courtyard",
                GameManager.Instance.LevelLibrary.GetLevelFromId("Courtyard")!.Designs[0].Id
            );
            game.WaitForTrays();
            game.Click(game.LevelButton("Decor"));

            game.Click(game.ShowInDecorShop(EnvironmentUpgradeScene.Workshop, item.Id));
            Assert.Equal(1, Playthrough.CountInRooms(item));
            // The same click that bought and placed the item now removes it. Room and record are
            // checked together, since clearing one alone would leave them in disagreement.
            game.Click(game.ShowInDecorShop(EnvironmentUpgradeScene.Workshop, item.Id));

            Assert.Equal((0, ""), (Playthrough.CountInRooms(item), game.Record.SelectedWorkshopLeftId));
        });

    /// <summary>
    /// The filter runs when the result is enumerated, and again on each enumeration; callers take
    /// what they need at once.
    /// </summary>
    private static IEnumerable<AccessoryData> Patterns(AccessoryUnlockType unlockType) =>
        ContentManager.Instance.AccessoriesLibrary.PatternPaintAccessoryData.Where(item =>
            item.UnlockType == unlockType
        );

    /// <summary>
    /// First throws if the library has no category of this type, so a missing category fails the
    /// test here.
    /// </summary>
    private static List<UnlockableEnvironmentData> Decor(EnvironmentUpgradeType type) =>
        ContentManager.Instance.EnvironmentLibrary.Categories.First(category => category.Type == type).Items;
}
