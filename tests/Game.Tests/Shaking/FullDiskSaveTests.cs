namespace Palvane.Game.Tests;

/// <summary>
/// A shelved shoe is repainted, with a premium paint so that the record names all three textures, and the disk is
/// full when it is saved. Kills while saving are tried on the shipped program, in the desktop tests.
/// </summary>
public class FullDiskSaveTests
{
    private const string Slot = "StoreSlot0";

    [Fact]
    public void A_full_disk_is_reported_once_and_leaves_the_old_save_whole()
    {
        using var disk = new FullDisk();
        TempFolder folder = disk.Folder;
        ShelveFirstShoe(folder);
        string before = Restart(folder);

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                game.RepaintInPremium(Slot);
                FillDisk(host);
                game.Submit();
                game.PassAdvertsUntil(() => game.Modal is Dialog);

                var alert = (Dialog)game.Modal!;
                Assert.Equal("Save Failed", alert.Title);
                Assert.Contains("storage is full", alert.Message);
                game.AnswerDialog();
                Assert.Null(game.Modal);
                game.ReturnToShop();
            }
        );

        FullDisk.Free(folder.Path);
        Array.ForEach(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories), File.Delete);
        Assert.Equal(before, Restart(folder));
    }

    private static void ShelveFirstShoe(TempFolder folder) =>
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartWellEquipped(host);
                game.StartLevel(Slot, "Courtyard");
                game.PickPremiumPaint();
                game.PaintEverything();
                ShelvePainting(game);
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

    private static void ShelvePainting(Playthrough game)
    {
        game.FinishDesign();
        game.BoxPair();
        game.LeaveResult();
    }

    /// <summary>From now on the disk that holds the record and the textures has no space left.</summary>
    private static void FillDisk(HeadlessHost host)
    {
        host.ExpectError("Save Failed");
        host.ExpectError("The game could not be saved");
        host.ExpectError($"Could not write {Preferences.FileName}");
        FullDisk.Fill(Application.DataFolder);
    }
}
