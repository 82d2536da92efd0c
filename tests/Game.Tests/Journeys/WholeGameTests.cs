/*
 * Plays the whole game as a chain of sandbox runs, one a day, that share a data folder. The first
 * day is the opening; each later one goes through PlayADay, which takes up offers, serves waiting
 * orders and fills empty slots. The last day's game is handed to CheckEverythingIsDone while its
 * run is still open, since the checks need the live shop and screens.
 */
namespace Palvane.Game.Tests;

public class WholeGameTests
{
    /// <summary>
    /// Days 2 to 8 fill at most 7 times 4, or 28, slots, which must be enough for those that the
    /// opening leaves empty.
    /// </summary>
    private const int SlotsFilledADay = 4;
    private const int Days = 8;

    [Fact]
    public void The_game_is_played_from_a_first_start_to_a_full_shop_over_eight_days()
    {
        using var folder = new TempFolder();
        var day = new SandboxOptions { DataFolder = folder.Path };
        Sandbox.Run(day, host => Playthrough.Start(host).FinishOpening());

        for (int today = 2; today < Days; today++)
        {
            // Builds on the day before, so the dates add up while the folder stays the same. The
            // seed changes with the day.
            day = day with { StartsAt = day.StartsAt.AddDays(1), Seed = today };
            Sandbox.Run(day, host => PlayADay(host));
        }

        Sandbox.Run(day with { StartsAt = day.StartsAt.AddDays(1) }, host => CheckEverythingIsDone(PlayADay(host)));
    }

    private static Playthrough PlayADay(HeadlessHost host)
    {
        Playthrough game = Playthrough.Start(host);
        game.TakeUpOffers();
        // The list fixes the day's slots before any is filled; the query itself is lazy and reads
        // the slots' present mode.
        foreach (string slot in EmptySlots(game).Take(SlotsFilledADay).ToList())
        {
            // Taking up offers can bring another message, so this repeats until none is waiting,
            // before each slot is filled.
            while (MessagesManager.Instance.GetUnhandledMessages().Any())
            {
                game.WaitForShop();
                Assert.Equal(5, game.ServeFirstOrder());
                game.TakeUpOffers();
            }

            Assert.Equal(5, game.FillSlot(slot, ChooseModel(game)));
            game.TakeUpOffers();
        }

        return game;
    }

    private static IEnumerable<string> EmptySlots(Playthrough game) =>
        game.Shop.AllStoreItems.Where(slot => slot.Mode == StoreItemMode.EmptyStoreSlot).Select(slot => slot.Id);

    /// <summary>One that the player has not painted yet, and a catalogue model before a gift.</summary>
    private static string ChooseModel(Playthrough game)
    {
        LevelLibrary levels = GameManager.Instance.LevelLibrary;
        // Models are ranked by how many shelves show them. MinBy keeps the first of equals, so
        // with none painted a catalogue model beats a gift. A level without a slot does not count.
        return levels
            .NormalLevelData.Concat(levels.GiftLevelData)
            .Select(level => level.Id)
            .Where(game.Record.HasUnlockedLevel)
            .MinBy(id =>
                game.Record.GetCompletedLevels().Count(slot => slot.LevelID == id && slot.SlotId is not null)
            )!;
    }

    private static void CheckEverythingIsDone(Playthrough game)
    {
        LevelLibrary levels = GameManager.Instance.LevelLibrary;
        UserData record = game.Record;
        IEnumerable<string> models = levels.NormalLevelData.Where(level => !level.IsFakeData).Select(level => level.Id);

        game.WaitFor(game.Screens.GameCompleteScreen);
        Assert.Empty(EmptySlots(game));
        // Every model that is not fake must be on at least one shelf; repeats and other shoes are
        // allowed.
        Assert.Empty(models.Except(game.Shop.AllStoreItems.Select(slot => slot.Data.LevelId)));
        Assert.Equal(
            ContentManager.Instance.DailyGiftLibrary.Content.Select(gift => gift.ShoeId),
            record.UnlockedGiftIds
        );
        Assert.All(levels.VIPLevelData, level => Assert.True(record.HasUnlockedVIPDesign(level.Id)));
        // States after Handled count as well, so an order that has moved on is still included.
        Assert.Equal(
            ContentManager.Instance.SpecialOrderLibrary.RepairOrders.Count,
            record.Messages.Count(message => message.State >= MessageState.Handled)
        );

        game.Click(game.Screens.GameCompleteScreen.CloseButton);
        game.PassPopUps();
    }
}
