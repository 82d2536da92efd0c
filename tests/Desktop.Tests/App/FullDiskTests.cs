namespace Palvane.Desktop.Tests;

/// <summary>The disk fills up just as the shipped program saves a repainted pair.</summary>
public class FullDiskTests
{
    [Fact]
    public void The_player_sees_Save_Failed_and_the_old_save_stays_whole()
    {
        using var desktop = new VirtualDesktop();
        using var shelved = new TempFolder();
        SavedGame.PlayOpening(shelved, desktop);
        string oldDesign = SavedGame.Restart(shelved);
        List<ScriptStep> script = RepaintRehearsal.Record(shelved, diskIsFull: true);

        // The logs stand on another disk, so that what the game logs while this one is full is kept.
        using var disk = new FullDisk(logsApart: true);
        using var full = new SavedGame(shelved, disk);
        string data = full.Folder.Path;
        using (var game = new RealGame(data, desktop))
        {
            game.Play(
                script,
                beforeEach: step =>
                {
                    if (step.Name == RepaintRehearsal.SavingStep)
                    {
                        FullDisk.Fill(data);
                    }
                }
            );

            // The disk is still full when the game quits, so its last save fails, and with it the run.
            Assert.NotEqual(0, game.Quit());
        }

        FullDisk.Free(data);
        string errors = string.Concat(
            Directory.GetFiles(data, "Errors.log", SearchOption.AllDirectories).Select(File.ReadAllText)
        );
        Assert.Contains("Save Failed", errors);
        Assert.Contains("The game could not be saved", errors);
        Assert.Equal(oldDesign, SavedGame.Restart(full.Folder));
    }
}
