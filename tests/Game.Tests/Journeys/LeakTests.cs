namespace Palvane.Game.Tests;

public class LeakTests
{
    private const string Slot = "StoreSlot4";
    private const string BuildSlot = "BuildSlot0";

    [Fact]
    public void Objects_textures_and_subscribers_do_not_grow_from_level_to_level() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, Prepare);
            Census settled = CountAfter(game, rounds: 2);

            Census later = CountAfter(game, rounds: 3);

            Assert.Empty(later.GrowthSince(settled).ToList());
        });

    /// <summary>Every round meets the same catalogue, and the first already meets a VIP's invitation.</summary>
    private static void Prepare(UserData record)
    {
        LevelLibrary levels = ContentManager.Instance.LevelLibrary;
        levels.NormalLevelData.ForEach(record.SetLevelUnlocked);
        record.UpdateDesignCount(levels.VIPLevelData[0].DesignsToUnlock - 1);
    }

    private static Census CountAfter(Playthrough game, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            PaintAndDeleteADesign(game);
            PaintAndDeleteABuild(game);
            BrowseAndAbandonALevel(game);
        }

        game.Host.RunFor(10f);
        return Census.Take();
    }

    private static void PaintAndDeleteADesign(Playthrough game)
    {
        game.PassPopUps();
        game.FillSlot(Slot, "Courtyard");
        game.PassPopUps();
        game.Repaint(Slot, "Teal");
        game.PassPopUps();
        game.OpenSlot(Slot);
        game.Delete(game.Screens.EditShoeScreen);
    }

    private static void PaintAndDeleteABuild(Playthrough game)
    {
        game.BuildInSlot(BuildSlot, game.FreeParts(count: 4));
        game.PassPopUps();
        game.FillSlot(Slot, game.Record.BluePrints.Single().Id);
        game.PassPopUps();
        game.OpenSlot(BuildSlot);
        game.Delete(game.Screens.EditShoeBuildScreen);
        Assert.Empty(game.FilledSlots());
    }

    private static void BrowseAndAbandonALevel(Playthrough game)
    {
        game.StartLevel(Slot, "Courtyard");
        game.PickTab(InGameTabType.Patterns);
        game.Click(game.SeeAllButton);
        game.WaitFor(game.Screens.AccessoriesScreen);
        game.PickTab(InGameTabType.Colours);
        game.Click(game.LevelButton("Settings"));
        game.Click(game.WaitFor(game.Screens.SettingsScreen).ReturnToStoreButton);
        game.WaitForShop();
    }
}
