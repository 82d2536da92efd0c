/*
 * Runs three sandboxed sessions over one temporary folder, so each starts from what the session
 * before it left on disk. The first shelves a premium design with every write allowed. The second
 * repaints the same slot while FullDisk objects block the chosen textures, and expects the save
 * alert before it finishes the design. The third starts afresh and compares the names in the
 * record with the textures that can be loaded.
 */
namespace Palvane.Game.Tests;

/// <summary>
/// A shelved shoe is repainted with a premium paint, so that its record names all three textures, and some of the
/// textures cannot be written. The record itself can.
/// </summary>
public class FailedTextureSaveTests
{
    private const string Slot = "StoreSlot0";

    /// <summary>
    /// In the order in which NamesOf lists a design's paths, since the test compares the two
    /// sequences position by position.
    /// </summary>
    private static readonly string[] WorkFiles =
    [
        LevelManager.TempDesignName,
        LevelManager.TempMetallicDesignName,
        LevelManager.TempNormalDesignName,
    ];

    [Theory]
    [InlineData(LevelManager.TempDesignName, LevelManager.TempMetallicDesignName, LevelManager.TempNormalDesignName)]
    [InlineData(LevelManager.TempMetallicDesignName)]
    public void The_record_names_only_the_textures_that_were_written_and_keeps_the_design_before(
        params string[] failing
    )
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder, ShelveFirstDesign);
        Sandbox.Run(folder, host => RepaintOnAFullDisk(host, failing));
        // Drafts go before the last start, so that no texture it loads can come from one.
        Array.ForEach(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories), File.Delete);

        Sandbox.Run(
            folder,
            host =>
            {
                List<UserLevelDesignData> designs = Playthrough
                    .Start(host)
                    .Record.GetCompletedLevelInSlot(Slot)!
                    .Designs;
                Assert.Equal(2, designs.Count);
                // A null name is dropped by OfType here; which names may be null is checked next.
                Assert.All(
                    designs.SelectMany(NamesOf).OfType<string>(),
                    file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file))
                );
                // The repaint stands first in the list. With only the metallic file failing, both
                // sides read true, false, true; with all three failing, false throughout.
                Assert.Equal(
                    WorkFiles.Select(file => !failing.Contains(file)),
                    NamesOf(designs[0]).Select(name => name is not null)
                );
                Assert.All(NamesOf(designs[1]), Assert.NotNull);
            }
        );
    }

    private static void ShelveFirstDesign(HeadlessHost host)
    {
        Playthrough game = Playthrough.StartWellEquipped(host);
        game.StartLevel(Slot, "Courtyard");
        game.PickPremiumPaint();
        game.PaintEverything();
        game.FinishDesign();
        game.BoxPair();
        game.LeaveResult();
    }

    private static void RepaintOnAFullDisk(HeadlessHost host, string[] failing)
    {
        Playthrough game = Playthrough.Start(host);
        // Painting is done before the disks are put in place, so the failure begins with Submit.
        // They stay until the method returns, through accepting and boxing.
        game.RepaintInPremium(Slot);

        using Unwritable unwritable = FailWritesOf(host, failing);
        game.Submit();
        game.PassAdvertsUntil(() => game.Modal is Dialog);
        var alert = (Dialog)game.Modal!;
        Assert.Equal(("Save Failed", 1), (alert.Title, alert.Buttons.Count));
        Assert.Contains(unwritable.IsForWantOfSpace ? "storage is full" : "could not be saved", alert.Message);
        game.AnswerDialog();

        // Either screen may follow the alert, so lacing up is done only if its screen is the one
        // showing.
        game.PassAdvertsUntil(() =>
            game.Screens.LaceUpScreen.IsActiveView() || game.Screens.DesignCompleteScreen.IsActiveView()
        );
        if (game.Screens.LaceUpScreen.IsActiveView())
        {
            game.LaceUp();
        }

        game.AcceptDesign();
        game.BoxPair();
        game.LeaveResult();
    }

    /// <summary>
    /// From now on these texture files cannot be written: all of them for want of space, as on a full disk, or each
    /// alone for a disk mounted where its draft goes, which the game can neither write to nor move away.
    /// </summary>
    private static Unwritable FailWritesOf(HeadlessHost host, string[] workFiles)
    {
        host.ExpectError("Save Failed");
        // True only when all three files are named, in whatever order; one disk then takes the
        // place of their whole folder, found from the first name.
        if (WorkFiles.All(workFiles.Contains))
        {
            string textures = Path.GetDirectoryName(ShoeTextureManager.GetFullTexturePath(workFiles[0]))!;
            return new Unwritable([FullDisk.InPlaceOf(textures)], IsForWantOfSpace: true);
        }

        return new Unwritable(
            [.. workFiles.Select(file => FullDisk.InPlaceOf(ShoeTextureManager.GetFullTexturePath(file) + ".tmp"))],
            IsForWantOfSpace: false
        );
    }

    /// <summary>
    /// Owns its disks: disposing it releases each, and the flag tells which wording the alert must
    /// have.
    /// </summary>
    private sealed record Unwritable(FullDisk[] Disks, bool IsForWantOfSpace) : IDisposable
    {
        public void Dispose() => Array.ForEach(Disks, disk => disk.Dispose());
    }

    private static string?[] NamesOf(UserLevelDesignData design) =>
        [design.SavedTexturePath, design.SavedMetallicTexturePath, design.SavedNormalTexturePath];
}
