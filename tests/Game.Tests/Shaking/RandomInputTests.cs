namespace Palvane.Game.Tests;

/// <summary>For a longer or another run, set PALVANE_SHAKE_FRAMES (for each save) and PALVANE_SHAKE_SEED.</summary>
public class RandomInputTests
{
    private const int FramesADay = 4000;
    private const int BurstsBetweenReturns = 12;
    private const int MostMovesInABurst = 24;

    [Theory]
    [InlineData(0)]
    [InlineData(12)] // Half way, with a VIP at the door.
    [InlineData(27)]
    public void Random_input_raises_no_error_and_never_cuts_off_the_way_to_the_shop(int filledSlots)
    {
        int frames = TestSettings.Number("PALVANE_SHAKE_FRAMES", usual: FramesADay);
        int seed = TestSettings.Number("PALVANE_SHAKE_SEED", 1) * 100 + filledSlots;
        using var folder = new TempFolder();
        var options = new SandboxOptions { DataFolder = folder.Path, Seed = seed };
        if (filledSlots > 0)
        {
            Stock(options, filledSlots);
        }

        for (int day = 1; day <= frames / FramesADay; day++)
        {
            ShakeForADay(options with { StartsAt = options.StartsAt.AddDays(day) }, seed * 1000 + day);
        }
    }

    private static void Stock(SandboxOptions options, int filledSlots) =>
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                game.FillSlot("StoreSlot0", "Courtyard");
                StockedShop.Fill(game.Record, game.Record.GetCompletedDesign("StoreSlot0")!, filledSlots - 1);
                game.Record.AddCurrency(filledSlots * 500f);
            }
        );

    /// <summary>The game is quit wherever the last moves have left it.</summary>
    private static void ShakeForADay(SandboxOptions options, int seed) =>
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                var hands = new RandomPlayer(host, seed);
                Console.WriteLine($"Seed {seed}");
                while (Time.FrameCount < FramesADay)
                {
                    Shake(game, hands);
                    game.ReturnToShop();
                    CheckShop(game);
                }

                Shake(game, hands);
            }
        );

    /// <summary>Sensible moves between the bursts carry the shaking into the late stages of a level.</summary>
    private static void Shake(Playthrough game, RandomPlayer hands)
    {
        for (int burst = 0; burst < BurstsBetweenReturns; burst++)
        {
            if (burst % 2 == 0)
            {
                game.Host.RunFor(1f);
                MoveOn(game);
            }

            hands.MakeMoves(MostMovesInABurst);
        }
    }

    private static void MoveOn(Playthrough game)
    {
        if (game.IsOnShopFloor && MessagesManager.Instance.GetUnhandledMessages().Any())
        {
            game.AcceptFirstOrder();
        }
        else
        {
            game.MoveTowardsShop();
        }
    }

    private static void CheckShop(Playthrough game)
    {
        Assert.Equal(1f, Time.Scale);
        Assert.False(game.Shop.IsMovingItems);
        Assert.True(game.Record.CurrentCurrency >= 0f);
        foreach (StoreItem slot in game.Shop.AllStoreItems)
        {
            if (game.Record.GetCompletedDesign(slot.Id) is { } design)
            {
                Assert.True(slot.ContainsShoe, $"{slot.Id} does not show its design.");
                Assert.True(File.Exists(ShoeTextureManager.GetFullTexturePath(design.SavedTexturePath)));
            }
        }
    }
}
