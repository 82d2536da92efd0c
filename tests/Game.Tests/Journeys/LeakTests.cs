namespace Palvane.Game.Tests;

public class LeakTests
{
    private const string Slot = "StoreSlot4";
    private const string BuildSlot = "BuildSlot0";

    /// <summary>The VIP's and the repair order's.</summary>
    private const int ShoesACustomerRound = 2;

    /// <summary>
    /// A shoe that is painted for the first time leaves its meshes' search trees and texel tiles behind, to be used
    /// again: about 1.4 MB, measured.
    /// </summary>
    private const long PaintedShoeData = 3 << 19;

    [Fact]
    public void Objects_textures_and_subscribers_do_not_grow_from_level_to_level() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, Prepare);
            MakeThePartsArt(ContentManager.Instance.SneakerPartsLibrary.Content.Select(part => part.Id));
            Census settled = CountAfter(game, rounds: 2);

            Census later = CountAfter(game, rounds: 3);

            Assert.Empty(later.GrowthSince(settled).ToList());
        });

    /// <summary>Every VIP comes once, so the rounds are as many as the VIPs, each with a repair order too.</summary>
    [Fact]
    public void Objects_textures_and_subscribers_do_not_grow_from_customer_to_customer() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host, Prepare);
            int rounds = ContentManager.Instance.LevelLibrary.VIPLevelData.Count / 2;
            MakeTheCustomersArt();
            Census settled = ServeCustomers(game, rounds);

            Census later = ServeCustomers(game, rounds);

            long newShoesArt = rounds * ShoesACustomerRound * PaintedShoeData;
            Assert.Empty(later.GrowthSince(settled, newShoesArt).ToList());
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

    /// <summary>
    /// Each round meets new shoes, whose art is made once and kept. Made here, it is in both counts, as the
    /// catalogue's own art is in those of the levels.
    /// </summary>
    private static void MakeTheCustomersArt()
    {
        LevelLibrary levels = ContentManager.Instance.LevelLibrary;
        foreach (RepairOrder order in ContentManager.Instance.SpecialOrderLibrary.RepairOrders)
        {
            LevelData level = levels.GetLevelFromId(order.LevelId)!;
            _ = (level.PaintingPrefab, level.ShopPrefab);
        }

        MakeThePartsArt(levels.VIPLevelData.SelectMany(vip => vip.Parts).Select(part => part.PartId));
    }

    /// <summary>
    /// A part's model, fitted to each shoe, is made when the builder first shows the part, and then kept: which
    /// parts the trays show, and so make, is not the same from round to round.
    /// </summary>
    private static void MakeThePartsArt(IEnumerable<string> partIds)
    {
        foreach (string partId in partIds)
        {
            var model = ShoeTemplates.Parts[partId].RequireComponent<PartModel>();
            model.FitTo(ShoeModel.Low);
            model.FitTo(ShoeModel.High);
        }
    }

    /// <summary>A repair order is served, and on the way back the count of designs brings the next VIP.</summary>
    private static Census ServeCustomers(Playthrough game, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            VIPLevelData vip = ContentManager.Instance.LevelLibrary.VIPLevelData.First(level =>
                !game.Record.HasOfferedVIPLevel(level.Id)
            );
            game.PassPopUps();
            game.Record.UpdateDesignCount(vip.DesignsToUnlock - game.Record.GetCompletedDesignCount());
            Assert.Equal(5, game.ServeFirstOrder());
            game.TakeUpOffers();
            Assert.True(game.Record.HasUnlockedVIPDesign(vip.Id), $"{vip.Id} was not served.");
        }

        game.PassPopUps();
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
