using Xunit.Abstractions;

namespace Palvane.Game.Tests;

/// <summary>
/// For a longer or another run, set PALVANE_SHAKE_FRAMES or PALVANE_SHAKE_DRAWN_FRAMES (for each save) and
/// PALVANE_SHAKE_SEED.
/// </summary>
public class RandomInputTests(ITestOutputHelper output)
{
    private const int FramesADay = 4000;
    private const int DrawnFramesInTheUsualRun = 150;
    private const int FramesAfterTheLastReturn = 600;
    private const string DrawnFramesSetting = "PALVANE_SHAKE_DRAWN_FRAMES";
    private const int BurstsBetweenReturns = 12;
    private const int MostMovesInABurst = 24;
    private const int SlotsFilledForAVip = 12;

    /// <summary>Keeps the drawn shaking from repeating the moves of the undrawn.</summary>
    private const int DrawnSeedOffset = 50;

    [Theory]
    [InlineData(0)]
    [InlineData(SlotsFilledForAVip)] // Half way, with a VIP at the door.
    [InlineData(27)]
    public void Random_input_raises_no_error_and_never_cuts_off_the_way_to_the_shop(int filledSlots) =>
        ShakeAllDays(new SandboxOptions(), filledSlots, TestSettings.Number("PALVANE_SHAKE_FRAMES", FramesADay));

    /// <summary>The usual run draws only the new save, which needs no stocking; a long one draws every save.</summary>
    public static TheoryData<int> DrawnSaves =>
        Environment.GetEnvironmentVariable(DrawnFramesSetting) is null ? new() { 0 } : new() { 0, 12, 27 };

    /// <summary>Every frame is drawn, so that drawing, texture uploads and resizes of the picture are shaken too.</summary>
    [Theory]
    [MemberData(nameof(DrawnSaves))]
    public void Random_input_raises_no_error_from_the_real_renderer(int filledSlots) =>
        ShakeAllDays(
            new SandboxOptions { DrawsEveryFrame = true, Seed = DrawnSeedOffset },
            filledSlots,
            TestSettings.Number(DrawnFramesSetting, DrawnFramesInTheUsualRun)
        );

    /// <summary>
    /// Random moves may leave a build begun, here in the guided builder, which has moved on from the bodies and offers
    /// none of them again: the way back goes on from what they put on the shoe.
    /// </summary>
    [Fact]
    public void The_way_back_finishes_a_build_that_random_moves_began() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            game.MakeOpeningMovesUntil(() => HasOpenedBuilder(game));
            game.PlacePart("BodyHigh");
            game.PlacePart("SoleWedge");

            game.ReturnToShop();

            SneakerBlueprint build = Assert.Single(game.Record.BluePrints);
            Assert.Equal("BodyHigh", build.Body);
            Assert.Contains("SoleWedge", build.Parts);
        });

    /// <summary>
    /// A VIP's level begins a moment after its video: the invitation closes, the shop floor shows for a few frames,
    /// and then the cover fades in. A move of the test's own made in those frames, with an order on the phone, lets
    /// the level take the screen.
    /// </summary>
    [Fact]
    public void A_move_between_bursts_waits_for_the_VIP_level_that_a_video_began()
    {
        using var folder = new TempFolder();
        var options = new SandboxOptions { DataFolder = folder.Path };
        Stock(options, SlotsFilledForAVip);
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                game.PassShoeProgress();
                game.Click(game.WaitFor(game.Screens.VIPLevelScreen).AcceptButton);
                game.WatchVideo();
                host.RunUntil(() => game.Screens.VIPLevelScreen.HasFinishedClosing);
                Assert.True(game.IsOnShopFloor);
                Assert.NotEmpty(MessagesManager.Instance.GetUnhandledMessages());

                MoveOn(game);

                game.WaitFor(game.Screens.BuildVipShoeScreen);
            }
        );
    }

    /// <summary>The builder opens a moment after the click on its slot.</summary>
    private static bool HasOpenedBuilder(Playthrough game)
    {
        game.Host.RunFor(1f);
        return game.Screens.IsInValidBuildView;
    }

    private void ShakeAllDays(SandboxOptions options, int filledSlots, int frames)
    {
        int seed = TestSettings.Number("PALVANE_SHAKE_SEED", 1) * 100 + options.Seed + filledSlots;
        using var folder = new TempFolder();
        options = options with { DataFolder = folder.Path, Seed = seed };
        if (filledSlots > 0)
        {
            // Drawing adds nothing to the stocking but time.
            Stock(options with { DrawsEveryFrame = false }, filledSlots);
        }

        int framesADay = Math.Min(frames, FramesADay);
        var made = Enum.GetValues<RandomPlayer.Move>().ToDictionary(move => move, _ => 0);
        long framesRun = 0;
        for (int day = 1; day <= Maths.CeilToInt((float)frames / framesADay); day++)
        {
            (long dayFrames, Dictionary<RandomPlayer.Move, int> dayMoves) = ShakeForADay(
                options with
                {
                    StartsAt = options.StartsAt.AddDays(day),
                },
                seed * 1000 + day,
                framesADay
            );
            framesRun += dayFrames;
            foreach ((RandomPlayer.Move move, int count) in dayMoves)
            {
                made[move] += count;
            }
        }

        output.WriteLine($"Seed {seed}, {filledSlots} slots filled: {framesRun} frames; {string.Join(", ", made)}");
        if (frames >= FramesADay)
        {
            Assert.All(made, kind => Assert.True(kind.Value > 0, $"No {kind.Key} was made."));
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
    /// <returns>The frames that the day took, and the moves made in it.</returns>
    private static (long Frames, Dictionary<RandomPlayer.Move, int> Made) ShakeForADay(
        SandboxOptions options,
        int seed,
        int frames
    )
    {
        long framesRun = 0;
        Dictionary<RandomPlayer.Move, int> made = [];
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                var hands = new RandomPlayer(host, seed);
                bool draws = host.DrawsEveryFrame;
                while (Time.FrameCount < frames)
                {
                    Shake(game, hands, until: frames);

                    // A short run draws only the random moves, and is the quicker for it.
                    host.DrawsEveryFrame = draws && frames >= FramesADay;
                    game.ReturnToShop();
                    CheckShop(game);
                    host.DrawsEveryFrame = draws;
                }

                Shake(game, hands, until: Time.FrameCount + Math.Min(frames, FramesAfterTheLastReturn));
                framesRun = Time.FrameCount;
                made = hands.Made;
            }
        );
        return (framesRun, made);
    }

    /// <summary>Sensible moves between the bursts carry the shaking into the late stages of a level.</summary>
    private static void Shake(Playthrough game, RandomPlayer hands, long until)
    {
        for (int burst = 0; burst < BurstsBetweenReturns && Time.FrameCount < until; burst++)
        {
            if (burst % 2 == 0)
            {
                game.Host.RunFor(1f);
                MoveOn(game);
            }

            hands.MakeMoves(MostMovesInABurst);
        }
    }

    /// <summary>An order that was not taken is left to the next move, from wherever the game has gone.</summary>
    private static void MoveOn(Playthrough game)
    {
        if (game.SettlesOnShopFloor() && MessagesManager.Instance.GetUnhandledMessages().Any())
        {
            game.TryAcceptFirstOrder();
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
