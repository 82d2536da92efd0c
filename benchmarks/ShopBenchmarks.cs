using System.Diagnostics;

namespace Palvane.Benchmarks;

/// <summary>The shop with a premium design on every shop slot and a sneaker on every build slot.</summary>
public static class ShopBenchmarks
{
    private const int Swipes = 12;
    private const double BytesPerMegabyte = 1 << 20;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder, host => FillShop(host));

        // Nobody fills a shop without having started the game in its window before, which makes the next start quicker.
        var inWindow = new SandboxOptions { DataFolder = folder.Path, ShowsWindow = true };
        Sandbox.Run(inWindow, host => Playthrough.Start(host).SettleInShop());

        (double start, double panning, double returning, double memory) = (0, 0, 0, 0);
        Sandbox.Run(
            inWindow,
            host =>
            {
                GameScene.LoadInParallel();
                host.RunUntil(UIManager.Instance.MainMenuScreen.IsActiveView);
                start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

                Playthrough game = Playthrough.Join(host).SettleInShop();
                panning = FrameMeter.Measure(host, () => SwipeToAndFro(game)).P95Ms;
                returning = Enumerable.Range(0, 3).Max(_ => VisitWorkshop(game));
                SwipeToAndFro(game);
                memory = Environment.WorkingSet / BytesPerMegabyte;
            }
        );

        yield return ("full_shop_frame_p95_ms", panning);
        yield return ("full_shop_rss_mb", memory);
        yield return ("return_to_shop_ms", returning);
        yield return ("start_to_shop_ms", start);
    }

    /// <summary>One design is painted; every slot gets its own copy of the files, on a model of its own.</summary>
    private static void FillShop(HeadlessHost host)
    {
        Playthrough game = Playthrough.StartWellEquipped(host);
        game.StartLevel("StoreSlot0", "Skylark");
        game.PickPremiumPaint();
        game.PlayLevel();
        game.LeaveResult();
        StockedShop.Fill(game.Record, game.Record.GetCompletedDesign("StoreSlot0")!, slotCount: int.MaxValue);
    }

    private static void SwipeToAndFro(Playthrough game)
    {
        for (int swipe = 0; swipe < Swipes; swipe++)
        {
            var way = new Vector2((swipe / 3 % 2 == 0 ? 0.3f : -0.3f) * Display.Width, 0f);
            game.Player.Drag(Display.Size / 2f + way, Display.Size / 2f - way);
            game.WaitForShop();
        }
    }

    /// <returns>The longest frame of the way back.</returns>
    private static double VisitWorkshop(Playthrough game)
    {
        GameManager.Instance.LoadFirstRepairOrder();
        game.WaitForTrays();
        game.Click(game.LevelButton("Settings"));
        Button back = game.WaitFor(game.Screens.SettingsScreen).ReturnToStoreButton;
        FrameMeter way = FrameMeter.Measure(
            game.Host,
            () =>
            {
                game.Click(back);
                game.Host.RunFor(1f);
            }
        );
        game.GoBack();
        game.SettleInShop();
        return way.WorstMs;
    }
}
