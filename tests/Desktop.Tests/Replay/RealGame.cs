using System.Diagnostics;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program, started as the play script starts it, in a window on a desktop of its own.
/// It is driven only from outside: xdotool for the hands, and the screen's pixels to know when to act.
/// </summary>
/// <remarks>
/// The window is left where the game places it. The game places it once the system has shown it, so a move of the
/// replay's own could come first and be undone. Each look for a cue finds the window where it is then, and the pointer
/// moves relative to the window.
/// </remarks>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan CuePatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// A cue must be seen in this many looks, so that a picture passing through on its way is not taken for it. They
    /// need not follow each other: a control that pulses matches only now and then.
    /// </summary>
    private const int LooksNeeded = 6;

    private readonly VirtualDesktop desktop;
    private readonly ChildProcess? game;
    private readonly bool ownsDesktop;

    /// <summary>Starts the game and focuses its window; a start that fails ends what it started, and says why.</summary>
    /// <param name="desktop">The caller's, which is left running; with none, the game has a desktop of its own.</param>
    /// <param name="searchPath">Where the game finds the programs it runs, such as the one that opens links.</param>
    /// <param name="program">The game's assembly, if not the one built beside the tests.</param>
    /// <param name="inputTool">What sends the input to a desktop of the game's own, if not xdotool.</param>
    public RealGame(
        string dataFolder,
        VirtualDesktop? desktop = null,
        string? searchPath = null,
        string? program = null,
        string inputTool = "xdotool"
    )
    {
        ownsDesktop = desktop is null;
        this.desktop = desktop ?? new VirtualDesktop(inputTool);
        try
        {
            game = Start(dataFolder, searchPath, program);
            this.desktop.AwaitWindow(game);
            this.desktop.DoToWindow("windowfocus --sync %1");
        }
        catch (Exception failure)
        {
            EndAfter(failure);
            throw;
        }
    }

    public ChildProcess Process => game!;

    /// <param name="stopWhen">Ends the replay early, before any step or while waiting for a cue.</param>
    /// <param name="beforeEach">Is told of each step just before it is sent.</param>
    public void Play(IEnumerable<ScriptStep> steps, Func<bool>? stopWhen = null, Action<ScriptStep>? beforeEach = null)
    {
        stopWhen ??= () => false;
        foreach (ScriptStep step in steps)
        {
            if (stopWhen() || step.Cue is { } cue && !AwaitCue(cue, step.Name, stopWhen))
            {
                return;
            }

            beforeEach?.Invoke(step);
            if (step.Command.Length > 0)
            {
                desktop.DoToWindow(step.Command);
            }
        }
    }

    /// <summary>Moves the window, as a player or the system may.</summary>
    public void MoveWindow(int x, int y) => desktop.DoToWindow($"windowmove %1 {x} {y}");

    /// <summary>Asks the game to end, as the system does at logout, and returns its exit code.</summary>
    public int Quit()
    {
        Process.Signal("TERM");
        return Process.AwaitExitCode();
    }

    /// <summary>Ends the game, and then the desktop if it is the game's own.</summary>
    public void Dispose()
    {
        game?.Dispose();
        if (ownsDesktop)
        {
            desktop.Dispose();
        }
    }

    private ChildProcess Start(string dataFolder, string? searchPath, string? program) =>
        new(
            "bash",
            [
                "-c",
                "source \"$0\" && exec dotnet \"$@\"",
                Path.Combine(RepositoryRoot.Path, "scripts", "memory-settings"),
                program ?? Path.Combine(AppContext.BaseDirectory, "Palvane.dll"),
                "--data-dir",
                dataFolder,
                "--size",
                $"{Rehearsal.Size.Width}x{Rehearsal.Size.Height}",
            ],
            desktop.Display,
            searchPath
        );

    /// <summary>Ends what the failed start had started, keeping its failure as the one told.</summary>
    private void EndAfter(Exception failure)
    {
        try
        {
            Dispose();
        }
        catch (Exception cleanup)
        {
            throw new AggregateException(failure, cleanup);
        }
    }

    /// <returns>Whether the cue came, rather than the end.</returns>
    private bool AwaitCue(Cue cue, string name, Func<bool> stopWhen)
    {
        var clock = Stopwatch.StartNew();
        int looks = 0;
        float best = 0f;
        while (clock.Elapsed < CuePatience)
        {
            if (stopWhen())
            {
                return false;
            }

            if (Process.HasExited)
            {
                Assert.Fail($"The game ended while waiting for {name}.\n{Process.Errors}");
            }

            float agreement = ShownUnder(cue) is { } shown ? cue.Agreement(shown) : 0f;
            best = Math.Max(best, agreement);
            if (cue.IsSeenIn(agreement) && ++looks == LooksNeeded)
            {
                return true;
            }

            Thread.Sleep(PollInterval);
        }

        PixelRect? window = desktop.WindowPlace();
        string pictures = KeepPictures(cue, window);
        throw new TimeoutException(
            $"The window never showed the cue for {name} ({cue}); at best {best:P0} agreed; {PlaceOf(window)}. "
                + $"See {pictures}."
        );
    }

    /// <summary>What the window shows now in the cue's block, unless the block is not on the screen.</summary>
    private byte[]? ShownUnder(Cue cue)
    {
        if (desktop.WindowPlace() is not { } window)
        {
            return null;
        }

        var block = new PixelRect(window.X + cue.X, window.Y + cue.Y, cue.Width, cue.Height);
        return block.Intersection(VirtualDesktop.Screen) == block ? Colours(block) : null;
    }

    /// <summary>Keeps what was awaited, what the window and the whole screen showed instead, and the window's place.</summary>
    /// <returns>Their folder.</returns>
    private string KeepPictures(Cue cue, PixelRect? window)
    {
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "replay-failures")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "awaited.png"), Cue.Encode(cue.Width, cue.Height, cue.Colours));
        File.WriteAllBytes(Path.Combine(folder, "screen.png"), Picture(VirtualDesktop.Screen));
        File.WriteAllText(Path.Combine(folder, "window.txt"), $"{PlaceOf(window)}\n");

        // A window that is not on the screen shows nothing, and the picture of an earlier failure must not stand for it.
        string shown = Path.Combine(folder, "shown.png");
        File.Delete(shown);
        if (window?.Intersection(VirtualDesktop.Screen) is { IsEmpty: false } onScreen)
        {
            File.WriteAllBytes(shown, Picture(onScreen));
        }

        return folder;
    }

    private byte[] Colours(PixelRect block) => desktop.Colours(block.X, block.Y, block.Width, block.Height);

    private byte[] Picture(PixelRect block) => Cue.Encode(block.Width, block.Height, Colours(block));

    private static string PlaceOf(PixelRect? window) =>
        window is { } place
            ? $"the window is at {place.X},{place.Y} and {place.Width}x{place.Height}"
            : "no window of the game is shown";
}
