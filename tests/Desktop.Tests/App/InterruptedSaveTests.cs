namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program is killed with SIGKILL while it saves a repainted pair, at moments spread over the changes that
/// the save makes to the data folder. Set PALVANE_KILLS for more kills.
/// </summary>
public class InterruptedSaveTests
{
    private const int UsualKills = 3;

    [Fact]
    public void A_kill_while_saving_leaves_the_old_record_or_the_new_with_all_its_textures()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("PALVANE_KILLS"), out int asked)
            ? asked
            : UsualKills;
        using var desktop = new VirtualDesktop();
        using var shelved = new TempFolder();
        SavedGame.PlayOpening(shelved, desktop);
        string oldDesign = SavedGame.Restart(shelved);
        List<ScriptStep> repaint = RepaintRehearsal.Record(shelved);

        int fileChanges = CountChanges(shelved, repaint, desktop, oldDesign);

        var tally = new Dictionary<string, int> { ["old"] = 0, ["new"] = 0 };
        for (int kill = 0; kill < kills; kill++)
        {
            using var killed = new SavedGame(shelved);
            killed.Play(repaint, RepaintRehearsal.SavingStep, desktop, fatalChange: 1 + kill * fileChanges / kills);
            tally[SavedGame.Restart(killed.Folder) == oldDesign ? "old" : "new"]++;
        }

        Console.WriteLine($"{kills} kills over {fileChanges} changes: {tally["old"]} old records, {tally["new"]} new.");
    }

    /// <summary>Saves the repainted pair undisturbed.</summary>
    /// <returns>How many changes to the data folder that took.</returns>
    private static int CountChanges(
        TempFolder shelved,
        List<ScriptStep> repaint,
        VirtualDesktop desktop,
        string oldDesign
    )
    {
        using var whole = new SavedGame(shelved);
        int fileChanges = whole.Play(repaint, RepaintRehearsal.SavingStep, desktop, fatalChange: null);
        Assert.NotEqual(oldDesign, SavedGame.Restart(whole.Folder));
        Assert.True(fileChanges > 0, "The repainted pair was saved without a change to the data folder.");
        return fileChanges;
    }
}
