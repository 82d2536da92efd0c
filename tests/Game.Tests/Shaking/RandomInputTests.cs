namespace Palvane.Game.Tests;

/// <summary>For a longer or another run, set PALVANE_SHAKE_FRAMES (for each save) and PALVANE_SHAKE_SEED.</summary>
public class RandomInputTests
{
    private const int UsualFrames = 8000;
    private const int BurstsBetweenReturns = 12;
    private const int MostMovesInABurst = 24;

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    [InlineData(27)]
    public void Random_input_raises_no_error_and_never_cuts_off_the_way_to_the_shop(int filledSlots)
    {
        int frames = TestSettings.Number("PALVANE_SHAKE_FRAMES", UsualFrames);
        int seed = TestSettings.Number("PALVANE_SHAKE_SEED", 1) * 100 + filledSlots;
        using var folder = new TempFolder();
        var options = new SandboxOptions { DataFolder = folder.Path, Seed = seed };
        if (filledSlots > 0)
        {
            Stock(options, filledSlots);
        }

        Shake(options with { StartsAt = options.StartsAt.AddDays(1) }, seed, frames);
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

    private static void Shake(SandboxOptions options, int seed, int frames) =>
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                var hands = new RandomPlayer(host, seed);
                Console.WriteLine($"Seed {seed}");
                while (Time.FrameCount < frames)
                {
                    ShakeAndReturn(game, hands);
                }
            }
        );

    /// <summary>Sensible moves between the bursts carry the shaking into the late stages of a level.</summary>
    private static void ShakeAndReturn(Playthrough game, RandomPlayer hands)
    {
        for (int burst = 0; burst < BurstsBetweenReturns; burst++)
        {
            hands.MakeMoves(MostMovesInABurst);
            if (burst % 2 == 0)
            {
                game.Host.RunFor(1f);
                game.MoveTowardsShop();
            }
        }

        game.Host.RunFor(1f);
        game.ReturnToShop();
    }
}
