/*
 * Tries saving a repainted shoe against a kill and against a full disk, and checks what the next
 * start of the game finds. Each test shelves a first shoe, reads its texture name through Restart,
 * repaints it with the save made to fail, and restarts to compare names. That name stands for the
 * saved design, so both tests rest on it. The runs of a test share one data folder, which carries
 * the record from run to run.
 */
using System.Diagnostics;

namespace Palvane.Game.Tests;

/// <summary>
/// A shelved shoe is repainted, with a premium paint so that the record names all three textures, and the saving
/// goes wrong. Set PALVANE_KILLS for more kills.
/// </summary>
public class InterruptedSaveTests
{
    private const string Slot = "StoreSlot0";
    private const int UsualKills = 5;
    /// <summary>
    /// 128 plus 9, the number of SIGKILL: how Unix reports a process that was killed.
    /// </summary>
    private const int KilledExitCode = 137;

    /// <summary>Every write to this device fails for want of space.</summary>
    private const string FullDevice = "/dev/full";

    [Fact]
    public void A_kill_while_saving_leaves_the_old_record_or_the_new_with_all_its_textures()
    {
        int kills = TestSettings.Number("PALVANE_KILLS", UsualKills);
        using var folder = new TempFolder();
        int fileChanges = ShelveFirstShoe(folder);
        List<string> shelved = [Restart(folder)];

        for (int kill = 0; kill < kills; kill++)
        {
            // Spreads the kills evenly over the changes counted in the first save. With 5 kills
            // and 20 changes they fall on changes 1, 5, 9, 13 and 17; the leading 1 is there
            // because changes are counted from one.
            int fatalChange = 1 + kill * fileChanges / kills;
            SandboxException end = Assert.Throws<SandboxException>(() => RepaintUntilKilled(folder, fatalChange));
            // A failed step inside the sandbox could throw as well, so the exit code has to show
            // that it was the kill that ended the run.
            Assert.True(end.ExitCode == KilledExitCode, end.Message);

            string design = Restart(folder);
            // After names A and B, finding B means the old record held and an unseen C means the
            // new one was saved, but A would be a step back in time.
            Assert.True(design == shelved[^1] || !shelved.Contains(design), "An outdated record has come back.");
            shelved.Add(design);
        }
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_leaves_the_old_save_whole()
    {
        using var folder = new TempFolder();
        ShelveFirstShoe(folder);
        string before = Restart(folder);

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                PaintAnew(game);
                // Only now, with the painting done, so that the save is the first step to meet the
                // full disk.
                FillDisk(host);
                game.Submit();
                game.PassAdvertsUntil(() => game.Modal is Dialog);

                var alert = (Dialog)game.Modal!;
                Assert.Equal("Save Failed", alert.Title);
                Assert.Contains("storage is full", alert.Message);
                game.AnswerDialog();
                // A second report would stand in front here, once the first is answered.
                Assert.Null(game.Modal);
                game.ReturnToShop();
            }
        );

        // The links to the full device bear the drafts' names, so deleting them gives the disk its
        // space back before the restart.
        Array.ForEach(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories), File.Delete);
        Assert.Equal(before, Restart(folder));
    }

    /// <returns>How many changes to files it takes to save a design.</returns>
    private static int ShelveFirstShoe(TempFolder folder)
    {
        int fileChanges = 0;
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartWellEquipped(host);
                game.StartLevel(Slot, "Courtyard");
                game.PickPremiumPaint();
                game.PaintEverything();
                using FileSystemWatcher watcher = WatchSaveFiles(() => fileChanges++);
                // The watcher starts after the painting, so the count covers the same closing
                // steps that RepaintUntilKilled interrupts.
                ShelvePainting(game);
            }
        );
        return fileChanges;
    }

    /// <summary>
    /// Ends in a kill whichever way it goes, so the caller can count on an exception. The body
    /// kills its own process, which is not the test's: the test lives on to read the exit code.
    /// </summary>
    private static void RepaintUntilKilled(TempFolder folder, int fatalChange) =>
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                PaintAnew(game);
                using Process self = Process.GetCurrentProcess();
                int changes = 0;
                using FileSystemWatcher watcher = WatchSaveFiles(() =>
                {
                    if (++changes == fatalChange)
                    {
                        self.Kill();
                    }
                });
                ShelvePainting(game);
                // Reached if this save made fewer changes than the first one, or their events came
                // late; the run then counts as a kill after saving.
                self.Kill();
            }
        );

    /// <summary>Starts the game, and checks that nothing was damaged and that the design's textures open.</summary>
    /// <returns>The name of the shelved design's first texture.</returns>
    private static string Restart(TempFolder folder)
    {
        string? found = null;
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = Playthrough.Start(host).Record;
                SavedShoeTexturePaths files = record.GetCompletedDesign(Slot)!.GetTexturePaths();
                Assert.All(
                    [files.AlbedoFilePath, files.MetallicFilePath, files.NormalFilePath],
                    file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file))
                );
                found = files.AlbedoFilePath;
            }
        );

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
        return found!;
    }

    /// <summary>
    /// Stops short of submitting, so that each caller can first set up the failure it wants.
    /// </summary>
    private static void PaintAnew(Playthrough game)
    {
        game.PassPopUps();
        game.OpenSlot(Slot);
        game.Click(game.WaitFor(game.Screens.EditShoeScreen).EditButton);
        game.PassAdvertsUntil(game.LevelScreen.IsActiveView);
        game.PickPremiumPaint();
        game.PaintEverything();
    }

    private static void ShelvePainting(Playthrough game)
    {
        game.FinishDesign();
        game.BoxPair();
        game.LeaveResult();
    }

    /// <summary>The call comes on another thread, while the game goes on writing.</summary>
    private static FileSystemWatcher WatchSaveFiles(Action onChange)
    {
        // The trailing stars take in drafts such as "x.png.tmp" too. One file can count several
        // times, as when its draft is created, written and renamed, which gives kills between
        // those steps. The caller disposes of the watcher.
        var watcher = new FileSystemWatcher(Application.DataFolder)
        {
            Filters = { "*.png*", Preferences.FileName + "*" },
            IncludeSubdirectories = true,
        };
        watcher.Created += (_, _) => onChange();
        watcher.Changed += (_, _) => onChange();
        watcher.Renamed += (_, _) => onChange();
        watcher.Deleted += (_, _) => onChange();
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    /// <summary>From now on the drafts of the record and the textures lead to a device without space.</summary>
    private static void FillDisk(HeadlessHost host)
    {
        string[] files =
        [
            Path.Combine(Application.DataFolder, Preferences.FileName),
            ShoeTextureManager.GetFullTexturePath(LevelManager.TempDesignName),
            ShoeTextureManager.GetFullTexturePath(LevelManager.TempMetallicDesignName),
            ShoeTextureManager.GetFullTexturePath(LevelManager.TempNormalDesignName),
        ];
        host.ExpectError("Save Failed");
        host.ExpectError("The game could not be saved");
        host.ExpectError($"Could not write {Preferences.FileName}");

        // A failed write removes its draft, and is then logged.
        Log.Written += _ => LinkDrafts();
        // The log hook puts a link back as soon as a failed write has removed it, so another try
        // in the same frame fails too; the frame hook covers drafts that went without a log line.
        host.FrameBegins += LinkDrafts;

        void LinkDrafts()
        {
            // A draft that exists, link or file, is left alone, since creating a link over it
            // would throw.
            foreach (string draft in files.Select(file => file + ".tmp").Where(draft => !File.Exists(draft)))
            {
                File.CreateSymbolicLink(draft, FullDevice);
            }
        }
    }
}
