namespace Palvane.Desktop.Tests;

/// <summary>The disk fills up just as the shipped program saves a repainted pair.</summary>
public class FullDiskTests
{
    /// <summary>How soon a draft that the game removed is linked again.</summary>
    private static readonly TimeSpan RelinkInterval = TimeSpan.FromMilliseconds(10);

    [Fact]
    public void The_player_sees_Save_Failed_and_the_old_save_stays_whole()
    {
        using var desktop = new VirtualDesktop();
        using var shelved = new TempFolder();
        SavedGame.PlayOpening(shelved, desktop);
        string oldDesign = SavedGame.Restart(shelved);
        List<ScriptStep> script = RepaintRehearsal.Record(shelved, diskIsFull: true);

        using var full = new SavedGame(shelved);
        string data = full.Folder.Path;
        string recordDraft = Path.Combine(data, RepaintRehearsal.Drafts[0]);
        using (var game = new RealGame(data, desktop))
        // The game removes a draft that it failed to write, and a full disk stays full: the link comes back.
        using (var relinking = new Timer(_ => RepaintRehearsal.LinkDrafts(data)))
        {
            game.Play(
                script,
                beforeEach: step =>
                {
                    if (step.Name == RepaintRehearsal.SavingStep)
                    {
                        RepaintRehearsal.LinkDrafts(data);
                        relinking.Change(TimeSpan.Zero, RelinkInterval);
                    }
                }
            );
            using (var stopped = new ManualResetEvent(false))
            {
                relinking.Dispose(stopped);
                stopped.WaitOne();
            }

            // The record still cannot be written when the game quits, so its last save fails, and with it the run.
            File.Delete(recordDraft);
            Directory.CreateDirectory(recordDraft);
            Assert.NotEqual(0, game.Quit());
        }

        Directory.Delete(recordDraft);
        string errors = string.Concat(
            Directory.GetFiles(data, "Errors.log", SearchOption.AllDirectories).Select(File.ReadAllText)
        );
        Assert.Contains("Save Failed", errors);
        Assert.Contains("The game could not be saved", errors);
        Array.ForEach(RepaintRehearsal.Drafts, draft => File.Delete(Path.Combine(data, draft)));
        Assert.Equal(oldDesign, SavedGame.Restart(full.Folder));
    }
}
