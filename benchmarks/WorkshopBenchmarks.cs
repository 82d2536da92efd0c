/*
 * Measures the workshop: an empty frame, a paint stroke with and without a window, and the opening
 * and submitting of levels. Run is an iterator, so a scenario starts only when its first figure is
 * asked for. Each scenario gives Sandbox.Run a callback that stores its figures in captured
 * locals, and the method returns those afterwards. FrameMeter times just the action passed to it,
 * so the setup around that action stays out of the figures.
 */
namespace Palvane.Benchmarks;

public static class WorkshopBenchmarks
{
    private const int Frames = 600;

    /// <summary>The brush crosses the shoe in a sixth of a second.</summary>
    private const int FramesPerCrossing = 10;

    private static readonly SandboxOptions InWindow = new() { ShowsWindow = true };
    private static readonly string[] Models = ["Courtyard", "Skylark", "Cloudhop", "Timberwolf"];

    public static IEnumerable<(string Name, double Value)> Run()
    {
        yield return ("empty_frame_ms", EmptyFrame());
        yield return ("paint_frame_p95_ms", Stroke(InWindow).P95);

        (_, double logic, double garbage) = Stroke(new SandboxOptions());
        yield return ("paint_logic_ms", logic);
        yield return ("paint_alloc_bytes", garbage);

        (double opening, double submitting) = OpenAndSubmit();
        yield return ("level_open_ms", opening);
        yield return ("submit_worst_frame_ms", submitting);
    }

    private static double EmptyFrame()
    {
        double mean = 0;
        Sandbox.Run(
            InWindow,
            host =>
            {
                // A picture that has not changed is not drawn at all, so keep it changing.
                Camera camera = host.Spawn(new Camera());
                host.FrameBegins += () => camera.Background = Time.FrameCount % 2 == 0 ? Color.Black : Color.White;
                mean = FrameMeter.Measure(host, () => host.Step(Frames)).MeanMs;
            }
        );
        return mean;
    }

    private static (double P95, double Mean, double Bytes) Stroke(SandboxOptions options)
    {
        (double, double, double) figures = default;
        Sandbox.Run(
            options,
            host =>
            {
                Playthrough game = Playthrough.StartWellEquipped(host);
                game.StartLevel("StoreSlot0", "Skylark");
                game.PickPremiumPaint();
                game.HoldSection(game.LookAtShoe().MaxBy(section => section.Count())!);
                FrameMeter stroke = FrameMeter.Measure(host, () => Scribble(game));
                figures = (stroke.P95Ms, stroke.MeanMs, stroke.BytesPerFrame);
            }
        );
        return figures;
    }

    private static void Scribble(Playthrough game)
    {
        // This makes 600 / 10 = 60 crossings of 10 frames each. Frames must stay a multiple of
        // FramesPerCrossing, or the division drops the rest.
        for (int crossing = 0; crossing < Frames / FramesPerCrossing; crossing++)
        {
            // The end changes sides each time while its height climbs from 0.4 to 1.6 in steps of
            // 0.2 and starts again: crossing 8 ends at (-1.4, 0.6). As seven heights is an odd
            // number, a height reached on one side is next reached on the other.
            var end = new Vector2(crossing % 2 == 0 ? -1.4f : 1.4f, 0.4f + crossing % 7 * 0.2f);
            game.SteerBrushTo(end, FramesPerCrossing);
        }
    }

    /// <summary>The longest frames over several models, the run's very first level among them.</summary>
    private static (double Opening, double Submitting) OpenAndSubmit()
    {
        (double opening, double submitting) = (0, 0);
        Sandbox.Run(
            InWindow,
            host =>
            {
                Playthrough game = Playthrough.StartWellEquipped(host);
                foreach (string model in Models)
                {
                    game.OpenSlot("StoreSlot0");
                    Button cell = game.ShowInCatalogue(model).Button;
                    host.RunFor(1f);
                    // Finding the cell and the second's run before this are not measured, only the
                    // click and the wait for the trays.
                    opening = Math.Max(opening, FrameMeter.Measure(host, () => Open(game, cell)).WorstMs);

                    game.PickPremiumPaint();
                    game.PaintEverything();
                    submitting = Math.Max(submitting, FrameMeter.Measure(host, () => Submit(game)).WorstMs);
                    // The next round opens the same slot again, so the play must be back in the
                    // shop first.
                    GameManager.Instance.GoToStore(changesWereMade: false);
                    game.SettleInShop();
                }
            }
        );
        return (opening, submitting);
    }

    private static void Open(Playthrough game, Button cell)
    {
        game.Click(cell);
        game.WaitForTrays();
    }

    private static void Submit(Playthrough game)
    {
        game.Submit();
        game.PassAdvertsUntil(game.Screens.LaceUpScreen.IsActiveView);
        // The extra time keeps the meter running past the moment the screen becomes active, so
        // slow frames just after it count too.
        game.Host.RunFor(1.5f);
    }
}
