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
                director.Pause();
                host.RunFor(5f);
                director.Pause();
                director.Resume();
                host.RunFor(1f);
                director.ConfirmSessionCompleted();
                Assert.Equal(3f, run.ElapsedSeconds, tolerance: 0.05f);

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
