using System.Diagnostics;
using Palvane.Engine.Desktop;

namespace Palvane.Benchmarks;

/// <summary>The shop with a premium design on every shop slot and a sneaker on every build slot.</summary>
public static class ShopBenchmarks
{
    private const int Swipes = 12;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>A maximised window on a 16:9 display, whose sides show more of the shop.</summary>
    private static readonly WindowSize WideWindow = new(1920, 1080);

    private const int WideRounds = 3;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder, StockedShop.FillEverySlot);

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

        (double sidesP95, double barsP95, double sidesCost) = MeasureWideWindow(
            inWindow with
            {
                WindowSize = WideWindow,
            }
        );

        yield return ("full_shop_frame_p95_ms", panning);
        yield return ("wide_shop_frame_p95_ms", sidesP95);
        yield return ("wide_shop_bars_frame_p95_ms", barsP95);
        yield return ("wide_shop_sides_cost_pct", sidesCost);
        yield return ("full_shop_rss_mb", memory);
        yield return ("return_to_shop_ms", returning);
        yield return ("start_to_shop_ms", start);
    }

    /// <summary>
    /// The swipes with the shop carried on beside the picture and with plain bars there, in turn, a few times over: the
    /// machine's speed drifts by more than the sides cost.
    /// </summary>
    /// <returns>The medians of the two 95th percentiles, and of how much longer a frame with sides took on average.</returns>
    private static (double SidesP95Ms, double BarsP95Ms, double SidesCostPercent) MeasureWideWindow(
        SandboxOptions window
    )
    {
        List<(double Mean, double P95)> sides = [];
        List<(double Mean, double P95)> bars = [];
        for (int round = 0; round < WideRounds; round++)
        {
            sides.Add(MeasureSwipes(window, showsSides: true));
            bars.Add(MeasureSwipes(window, showsSides: false));
        }

        IEnumerable<double> costs = sides.Zip(bars, (with, without) => (with.Mean / without.Mean - 1) * 100);
        return (Median(sides.Select(run => run.P95)), Median(bars.Select(run => run.P95)), Median(costs));
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <param name="showsSides">Whether the shop carries on beside the picture, or the window has plain bars there.</param>
    /// <returns>The frames' mean and 95th percentile, in milliseconds, once the swipes have been made once.</returns>
    private static (double MeanMs, double P95Ms) MeasureSwipes(SandboxOptions window, bool showsSides)
    {
        (double mean, double p95) = (0, 0);
        Sandbox.Run(
            window,
            host =>
            {
                Playthrough game = Playthrough.Start(host).SettleInShop();
                foreach (Camera camera in Camera.Running)
                {
                    camera.ShowsPastPicture &= showsSides;
                }

                SwipeToAndFro(game);
                FrameMeter swipes = FrameMeter.Measure(host, () => SwipeToAndFro(game));
                (mean, p95) = (swipes.MeanMs, swipes.P95Ms);
            }
        );
        return (mean, p95);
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
