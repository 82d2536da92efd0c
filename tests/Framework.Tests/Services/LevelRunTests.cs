/*
 * Checks how a session manager times a run and stores level progress, in a headless sandbox. Each
 * test starts the sandbox more than once over one temporary folder, so a later run learns of
 * earlier levels through what was stored there. Director supplies the file path, and SpawnDirector
 * gives it two levels in a fixed order.
 */
using Quendra.Helpers;
using Quendra.Services;

namespace Palvane.Framework.Tests;

public class LevelRunTests
{
    [Fact]
    public void A_run_is_timed_without_its_pauses_and_the_furthest_level_survives_a_restart()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Director director = SpawnDirector(host);
                GameSessionBase<GenericLevelSetup> run = director.CreateNewSession("Second", startSession: true);
                host.RunFor(2f);
                // Two pauses are ended by one Resume. The time counted is 2 s before them plus 1 s
                // after, which makes 3; the 5 s between are left out.
                director.Pause();
                host.RunFor(5f);
                director.Pause();
                director.Resume();
                host.RunFor(1f);
                director.ConfirmSessionCompleted();
                Assert.Equal(3f, run.ElapsedSeconds, tolerance: 0.05f);

                // "First" has index 0 and is finished after "Second", which has index 1. The next
                // run must still find index 1, so finishing a lower level may not replace a higher
                // one.
                director.CreateNewSession("First", startSession: true);
                director.ConfirmSessionCompleted();
            }
        );
        Sandbox.Run(
            folder,
            host =>
            {
                Director director = SpawnDirector(host);
                Assert.Equal(
                    ("Second", 1),
                    (director.CurrentProgress!.LevelPassed, director.CurrentProgress.LevelIndexPassed)
                );
                director.ClearProgress();
                Assert.False(director.HasStoredProgress);
            }
        );
    }

    [Fact]
    public void The_stored_progress_tells_when_it_was_last_saved()
    {
        using var folder = new TempFolder();
        DateTime firstDay = new SandboxOptions().StartsAt;
        // Moves the starting clock while the folder stays the same, so a save on day 0 is one day
        // old on day 1.
        SandboxOptions DayAfter(int days) => new() { DataFolder = folder.Path, StartsAt = firstDay.AddDays(days) };

        Sandbox.Run(DayAfter(0), host => Complete(SpawnDirector(host), "First"));
        Sandbox.Run(
            DayAfter(1),
            host =>
            {
                Director director = SpawnDirector(host);
                Assert.Equal(1, director.CurrentProgress!.TimeSinceSaved.TotalDays, tolerance: 0.01);
                Complete(director, "Second");
                Assert.Equal(0, director.CurrentProgress!.TimeSinceSaved.TotalDays, tolerance: 0.01);
            }
        );
        // The save on day 1 replaced the time from day 0, so on day 3 the age is 3 - 1 = 2 days.
        Sandbox.Run(
            DayAfter(3),
            host => Assert.Equal(2, SpawnDirector(host).CurrentProgress!.TimeSinceSaved.TotalDays, tolerance: 0.01)
        );

        static void Complete(Director director, string level)
        {
            director.CreateNewSession(level, startSession: true);
            director.ConfirmSessionCompleted();
        }
    }

    private static Director SpawnDirector(HeadlessHost host) =>
        host.Spawn(new Director { LevelLibrary = new([new() { Name = "First" }, new() { Name = "Second" }]) });

    private sealed class Director
        : SessionGameManager<
            Director,
            GameSessionBase<GenericLevelSetup>,
            GenericLevelSetup,
            GenericLevelLibrary<GenericLevelSetup>,
            ProgressData
        >
    {
        protected override FileInfo ProgressFile => new(Path.Combine(Application.DataFolder, "progress.json"));
    }
}
