/*
 * Checks that texture files stay on disk just as long as a design needs them. Designs are painted
 * through the game's screens or copied straight into the record, and TextureFiles then lists what
 * the texture folder holds. The first test spans two runs over one folder, so deletion is also
 * tried on a record that was loaded from disk.
 */
namespace Palvane.Game.Tests;

public class DeletedDesignTests
{
    private const string Premium = "StoreSlot0";
    private const string Plain = "StoreSlot1";
    private const string Copy = "StoreSlot2";

    /// <summary>A design painted without premium paints names only its colour texture, though all three are written.</summary>
    [Fact]
    public void A_deleted_design_takes_its_textures_along_unless_another_design_names_them()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartWellEquipped(host);
                Shelve(game, Premium, withPremiumPaint: true);
                SortedSet<string> premium = TextureFiles();
                Shelve(game, Plain, withPremiumPaint: false);
                // The folder now holds the files of both designs; taking away the earlier snapshot
                // leaves those of the plain one. Each design should have written three: colour,
                // metallic and normal.
                SortedSet<string> plain = [.. TextureFiles().Except(premium)];
                Assert.Equal((3, 3), (premium.Count, plain.Count));

                game.OpenSlot(Premium);
                game.Delete(game.Screens.EditShoeScreen);
                // All three premium files are gone, and none of the plain design's, though they
                // lie in the same folder.
                Assert.Equal(plain, TextureFiles());
                CopyDesign(game, from: Plain, to: Copy);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);
                game.PassPopUps();
                game.OpenSlot(Plain);
                game.Delete(game.Screens.EditShoeScreen);
                string copied = game.Record.GetCompletedDesign(Copy)!.SavedTexturePath!;
                // The copy names only the colour texture, so that file outlives the deletion of
                // the plain design. The metallic and normal files, which no design names, must go
                // all the same.
                Assert.Equal([copied], TextureFiles());
                Assert.NotNull(ShoeTextureManager.LoadTextureFile(copied));

                game.PassPopUps();
                game.OpenSlot(Copy);
                game.Delete(game.Screens.EditShoeScreen);
                Assert.Empty(TextureFiles());
            }
        );
    }

    [Fact]
    public void A_design_played_again_from_its_result_leaves_no_textures_behind() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            game.StartLevel(Plain, "Courtyard");
            game.PlayLevel();
            // Replaying paints the same slot again before the first result was left, so the first
            // round's three files must give way to those of the second.
            game.Click(game.Result.ReplayButton);
            game.PassAdvertsUntil(game.LevelScreen.IsActiveView);
            game.PlayLevel();
            game.LeaveResult();

            string shelved = game.Record.GetCompletedDesign(Plain)!.SavedTexturePath!;
            // The metallic and normal files carry the colour file's name plus a suffix, so the
            // expected names can be built whatever stem the game chose.
            string stem = Path.GetFileNameWithoutExtension(shelved);
            Assert.Equal([shelved, $"{stem}_Metallic.png", $"{stem}_Normal.png"], TextureFiles());
        });

    private static void Shelve(Playthrough game, string slot, bool withPremiumPaint)
    {
        game.StartLevel(slot, "Courtyard");
        // Picked before painting starts, since the paint in hand decides whether the design will
        // name its metallic and normal textures.
        if (withPremiumPaint)
        {
            game.PickPremiumPaint();
        }

        game.PaintEverything();
        game.FinishDesign();
        game.BoxPair();
        game.LeaveResult();
        game.PassPopUps();
    }

    /// <summary>Puts a second record of the slot's design, with the same files, on another slot.</summary>
    private static void CopyDesign(Playthrough game, string from, string to)
    {
        UserLevelSaveData source = game.Record.GetCompletedLevelInSlot(from)!;
        // The slot was painted once, so its first design is its only one.
        UserLevelDesignData design = source.Designs[0];
        game.Record.SetLevelCompleted(
            new LevelCompleteData
            {
                LevelId = source.LevelID,
                DesignId = design.DesignID,
                Rating = design.Rating,
                SlotId = to,
                TexturePaths = design.GetTexturePaths(),
            }
        );
        // The copy went into the record past the game's screens, so it is saved here for the next
        // run to find.
        SaveManager.Instance.Save();
    }

    /// <summary>
    /// The name "any" serves only to learn the folder, and no such file has to exist. The folder
    /// itself must, even when it is empty, because GetFiles throws on a missing one.
    /// </summary>
    private static SortedSet<string> TextureFiles() =>
        [
            .. Directory
                .GetFiles(Path.GetDirectoryName(ShoeTextureManager.GetFullTexturePath("any"))!)
                .Select(Path.GetFileName)
                .OfType<string>(),
        ];
}
