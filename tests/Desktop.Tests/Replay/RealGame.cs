using System.Diagnostics;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program, started as the play script starts it, in a window at the top left of a desktop of its own.
/// It is driven only from outside: xdotool for the hands, and the screen's pixels to know when to act.
/// </summary>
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
    private readonly ChildProcess game;
    private readonly bool ownsDesktop;

    /// <param name="searchPath">Where the game finds the programs it runs, such as the one that opens links.</param>
    /// <param name="program">The game's assembly, if not the one built beside the tests.</param>
    public RealGame(
        string dataFolder,
        VirtualDesktop? desktop = null,
        string? searchPath = null,
        string? program = null
    )
    {
        ownsDesktop = desktop is null;
        this.desktop = desktop ?? new VirtualDesktop();
        game = new ChildProcess(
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
            this.desktop.Display,
            searchPath
        );
        this.desktop.DoToWindow("windowmove 0 0");
        this.desktop.DoToWindow("windowfocus --sync");
    }

    public ChildProcess Process => game;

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
                desktop.Do(step.Command);
            }
        }
    }

    /// <summary>Asks the game to end, as the system does at logout, and returns its exit code.</summary>
    public int Quit()
    {
        game.Signal("TERM");
        return game.AwaitExitCode();
    }

    public void Dispose()
    {
        game.Dispose();
        if (ownsDesktop)
        {
            desktop.Dispose();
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

            if (game.HasExited)
            {
                Assert.Fail($"The game ended while waiting for {name}.\n{game.Errors}");
            }

            float agreement = cue.Agreement(desktop.Colours(cue.X, cue.Y, cue.Width, cue.Height));
            best = Math.Max(best, agreement);
            if (cue.IsSeenIn(agreement) && ++looks == LooksNeeded)
            {
                return true;
            }

            Thread.Sleep(PollInterval);
        }

        string pictures = KeepPictures(cue);
        throw new TimeoutException(
            $"The window never showed the cue for {name} ({cue}); at best {best:P0} agreed. See {pictures}."
        );
    }

    /// <summary>Keeps what was awaited and what the window showed instead, to look at.</summary>
    /// <returns>Their folder.</returns>
    private string KeepPictures(Cue cue)
    {
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "replay-failures")).FullName;
        (int width, int height) = (Rehearsal.Size.Width, Rehearsal.Size.Height);
        byte[] window = desktop.Colours(0, 0, width, height);
        File.WriteAllBytes(Path.Combine(folder, "awaited.png"), Cue.Encode(cue.Width, cue.Height, cue.Colours));
        File.WriteAllBytes(Path.Combine(folder, "shown.png"), Cue.Encode(width, height, window));
        return folder;
    }
}
