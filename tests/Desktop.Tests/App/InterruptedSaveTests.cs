using Palvane.Game;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The shipped program is killed with SIGKILL while it saves a repainted pair, at moments spread over the changes that
/// the save makes to the data folder. Set PALVANE_KILLS for more kills.
/// </summary>
public class InterruptedSaveTests
{
    private const int UsualKills = 3;

    /// <summary>The click after which the pair's textures and the record are written.</summary>
    private const string SavingStep = "painting";

    [Fact]
    public void A_kill_while_saving_leaves_the_old_record_or_the_new_with_all_its_textures()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("PALVANE_KILLS"), out int asked) ? asked : UsualKills;
        using var desktop = new VirtualDesktop();
        using var shelved = new TempFolder();
        PlayOpening(shelved, desktop);
        string oldDesign = Restart(shelved);
        List<ScriptStep> repaint = RehearseRepaint(shelved);

        using (var whole = new SavedGame(shelved))
        {
            int fileChanges = whole.Play(repaint, SavingStep, desktop, fatalChange: null);
            Assert.NotEqual(oldDesign, Restart(whole.Folder));
            Assert.True(fileChanges > 0, "The repainted pair was saved without a change to the data folder.");

            var tally = new Dictionary<string, int> { ["old"] = 0, ["new"] = 0 };
            for (int kill = 0; kill < kills; kill++)
            {
                using var killed = new SavedGame(shelved);
                killed.Play(repaint, SavingStep, desktop, fatalChange: 1 + kill * fileChanges / kills);
                tally[Restart(killed.Folder) == oldDesign ? "old" : "new"]++;
            }

            Console.WriteLine(
                $"{kills} kills over {fileChanges} changes: {tally["old"]} old records, {tally["new"]} new."
            );
        }
    }

    private static void PlayOpening(TempFolder data, VirtualDesktop desktop)
    {
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                Display.Resize(Rehearsal.Size.Width, Rehearsal.Size.Height);
                var rehearsal = new Rehearsal(host);
                OpeningRehearsal.Play(rehearsal);
                script = rehearsal.Steps;
            }
        );

        using var game = new RealGame(data.Path, desktop);
        game.Play(script);
        Assert.Equal(0, game.Quit());
    }

    /// <summary>On a copy, so that the rehearsal's own saves are not what the replays start from.</summary>
    private static List<ScriptStep> RehearseRepaint(TempFolder shelved)
    {
        using var copy = new SavedGame(shelved);
        List<ScriptStep> script = [];
        Sandbox.Run(
            new SandboxOptions
            {
                Draws = true,
                DataFolder = copy.Folder.Path,
                StartsAt = DateTime.Now,
            },
            host =>
            {
                Display.Resize(Rehearsal.Size.Width, Rehearsal.Size.Height);
                var rehearsal = new Rehearsal(host);
                RepaintRehearsal.Play(rehearsal);
                script = rehearsal.Steps;
            }
        );
        return script;
    }

    /// <summary>Starts the game on the folder, checks that nothing was damaged and that the design's textures open.</summary>
    /// <returns>The file of the shelved design's colours.</returns>
    private static string Restart(TempFolder folder)
    {
        string? found = null;
        Sandbox.Run(
            folder,
            host =>
            {
                GameScene.Load();
                host.RunFor(1f);
                SavedShoeTexturePaths files = GameManager
                    .Instance.UserData.GetCompletedDesign(RepaintRehearsal.Slot)!
                    .GetTexturePaths();
                string?[] named = [files.AlbedoFilePath, files.MetallicFilePath, files.NormalFilePath];
                Assert.All(
                    named.OfType<string>(),
                    file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file))
                );
                found = files.AlbedoFilePath;
            }
        );

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*", SearchOption.AllDirectories));
        return found!;
    }
}
