/*
 * Checks how design pictures are written, renamed and loaded, first through the texture manager
 * alone and then through a whole submitted level. The direct tests cover the round trip, names and
 * files that must load as nothing, and a failed write. The last test blocks the textures folder
 * after painting, submits, and looks for one logged error for each work file. Errors are announced
 * to the host before they are provoked, because it fails a run on any that it does not expect.
 */
namespace Palvane.Game.Tests;

public sealed class DesignFileTests
{
    private static readonly string[] WorkFiles =
    [
        LevelManager.TempDesignName,
        LevelManager.TempMetallicDesignName,
        LevelManager.TempNormalDesignName,
    ];

    /// <summary>Ways to keep a finished design's pictures from being written, and words of the answer.</summary>
    /// <remarks>The damage lasts until what it gives is disposed.</remarks>
    private static readonly Dictionary<string, (Func<IDisposable?> Damage, string Cause)> Unwritable = new()
    {
        ["the_disk_is_full"] = (() => FullDisk.InPlaceOf(TexturesFolder), "No space left on device"),
        ["textures_a_plain_file"] = (
            () =>
            {
                // A plain file in the folder's place stops the folder from being made. This works
                // only while the folder does not exist, and it leaves nothing to undo, hence the
                // null, which a using declaration accepts.
                File.WriteAllText(TexturesFolder, "not a folder");
                return null;
            },
            "already exists"
        ),
    };

    public static TheoryData<string> UnwritableCases => [.. Unwritable.Keys];

    /// <summary>
    /// Taken from the path of a draft, so it follows wherever the texture manager puts its files;
    /// the draft's suffix does not affect the folder.
    /// </summary>
    private static string TexturesFolder => Path.GetDirectoryName(DraftOf(WorkFiles[0]))!;

    /// <summary>A design's picture, at the size that designs are painted at.</summary>
    private static Texture2D Picture =>
        new(
            SneakerAtlas.Size,
            SneakerAtlas.Size,
            [.. Enumerable.Repeat<Color32>(Color.Hex(0x336699, alpha: 0.2f), SneakerAtlas.Size * SneakerAtlas.Size)]
        );

    [Fact]
    public void A_picture_survives_saving_and_being_renamed_over_another() =>
        Sandbox.Run(_ =>
        {
            // Gives the rename an existing target whose pixels differ from the picture's, so that
            // a rename that changed nothing would show below.
            Assert.True(ShoeTextureManager.SaveTexture("final.png", Texture2D.White));
            Assert.True(ShoeTextureManager.SaveTexture("work.png", Picture));
            Assert.True(ShoeTextureManager.RenameTexture("work.png", "final.png"));

            // The first rename used up the source, so a second must return false and leave the
            // target whole.
            Assert.False(ShoeTextureManager.RenameTexture("work.png", "final.png"));
            Assert.Equal(Picture.Pixels, ShoeTextureManager.LoadTextureFile("final.png")!.Pixels);
        });

    [Fact]
    public void Bad_names_and_damaged_files_load_as_nothing() =>
        Sandbox.Run(_ =>
        {
            ShoeTextureManager.SaveTexture("good.png", Picture);
            // A sound picture outside the textures folder: the last two names below lead to it, so
            // they can come back null only because of where they point, not because of what they
            // hold.
            string outside = Path.Combine(Application.DataFolder, "outside.png");
            File.Copy(ShoeTextureManager.GetFullTexturePath("good.png"), outside);
            File.WriteAllText(ShoeTextureManager.GetFullTexturePath("damaged.png"), "not a picture");

            string?[] names = [null, "", "missing.png", "damaged.png", "../outside.png", outside];
            Assert.All(names, name => Assert.Null(ShoeTextureManager.LoadTextureFile(name)));
        });

    /// <param name="code">The system's code for the failure: 28 says that no space is left.</param>
    [Theory]
    [InlineData(28, "storage is full")]
    [InlineData(5, "Your shoe design could not be saved.")]
    public void A_failed_write_is_reported_and_does_not_leave_the_earlier_design_behind(int code, string report) =>
        Sandbox.Run(host =>
        {
            // Puts an earlier design in place, without which the final check for null would prove
            // nothing.
            ShoeTextureManager.SaveTexture("work.png", Picture);
            host.ExpectError(report);

            // The encoding task has already failed, so the error surfaces when its result is
            // taken. The code passed to the exception becomes its HResult, from which a full disk
            // can be told from other failures.
            Assert.False(
                ShoeTextureManager.SaveEncodedTexture("work.png", Task.FromException<byte[]>(new IOException("", code)))
            );
            Assert.Null(ShoeTextureManager.LoadTextureFile("work.png"));
        });

    [Theory]
    [MemberData(nameof(UnwritableCases))]
    public void Each_picture_that_cannot_be_written_is_logged_with_the_systems_answer(string damage) =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            game.StartLevel("StoreSlot0", "Courtyard");
            game.PaintEverything();
            (Func<IDisposable?> makeUnwritable, string cause) = Unwritable[damage];
            using IDisposable? unwritable = makeUnwritable();
            // One announcement covers all three pictures, as the host allows each error that
            // contains the text. The damage is done only after painting, so it is the submitted
            // design that meets it.
            host.ExpectError(ShoeTextureManager.SaveFailedTitle);

            game.Submit();
            game.PassAdvertsUntil(() => game.Modal is Dialog);

            Assert.All(
                WorkFiles,
                file =>
                {
                    // The colon after the path ties the error to this exact file, so a message
                    // about a longer name, such as the draft's, does not match.
                    string path = Path.GetFullPath(ShoeTextureManager.GetFullTexturePath(file));
                    LogEntry error = Assert.Single(
                        host.LogEntries,
                        entry =>
                            entry.IsError
                            && entry.Message.StartsWith("Save Failed")
                            && entry.Message.Contains(path + ":")
                    );
                    Assert.Contains(cause, error.Message);
                }
            );
        });

    private static string DraftOf(string file) =>
        Path.GetFullPath(ShoeTextureManager.GetFullTexturePath(file)) + ".tmp";
}
