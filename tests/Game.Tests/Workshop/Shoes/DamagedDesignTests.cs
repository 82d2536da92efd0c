/*
 * Puts a shelved design's three pictures into states that cannot be loaded, then checks that the
 * game carries on. One test writes damaged files, shows the slot and repaints it; the other makes
 * the files unreadable in several ways, shows the slot and opens it for editing. In both, the
 * damage and the record that points to it are set up in the callback given to the playthrough,
 * ahead of the slot being shown. The host's log then proves that each picture was reported exactly
 * once.
 */
namespace Palvane.Game.Tests;

public sealed class DamagedDesignTests
{
    private const string Slot = "StoreSlot0";

    /// <summary>
    /// The order matters: the entries are assigned by index to the colour, metallic and normal
    /// paths of the design.
    /// </summary>
    private static readonly string[] Channels = ["colour.png", "finish.png", "grain.png"];

    /// <summary>Each case makes the pictures of a design, by their names, impossible to read.</summary>
    private static readonly Dictionary<string, Action<string[]>> MakeUnreadable = new()
    {
        ["missing"] = _ => { },
        ["a_symlink_loop"] = names =>
        {
            // Links can only be made in a folder that exists, and nothing has been saved here to
            // create it.
            Directory.CreateDirectory(TexturesFolder);
            // Each link's target is its own bare name, which resolves in the folder where the link
            // stands, so opening it goes round in a loop and fails.
            Array.ForEach(names, name => File.CreateSymbolicLink(PathOf(name), name));
        },
        ["textures_a_plain_file"] = _ => File.WriteAllText(TexturesFolder, "not a folder"),
    };

    /// <summary>
    /// Only the names become test arguments; the body looks up the action by its name.
    /// </summary>
    public static TheoryData<string> Unreadable => [.. MakeUnreadable.Keys];

    private static string TexturesFolder =>
        Path.Combine(Application.DataFolder, ShoeTextureManager.Textures_Folder_String);

    [Fact]
    public void A_design_whose_files_are_damaged_shows_on_its_shelf_and_is_painted_anew() =>
        Sandbox.Run(
            new SandboxOptions { Draws = true },
            host =>
            {
                // Each picture fails at a different stage. The first has a well-formed header
                // claiming 40000 by 40000 pixels, which at four bytes each would take 6.4 billion
                // bytes, with only 3000 bytes of data behind it. The second is a proper file cut
                // after 3000 bytes, and the third decodes but is half as wide as a design.
                Dictionary<string, byte[]> damaged = new()
                {
                    ["huge_by_its_header.png"] = PngBytes.File(
                        ("IHDR", PngBytes.Header(40000, 40000, 8, PngBytes.TruecolourWithAlpha)),
                        ("IDAT", new byte[3000]),
                        ("IEND", [])
                    ),
                    ["cut_short.png"] = Png.Encode(new Texture2D(SneakerAtlas.Size, SneakerAtlas.Size))[..3000],
                    ["of_the_wrong_size.png"] = Png.Encode(new Texture2D(SneakerAtlas.Size / 2, SneakerAtlas.Size)),
                };
                Playthrough game = Playthrough.StartExperienced(
                    host,
                    record =>
                    {
                        foreach ((string name, byte[] bytes) in damaged)
                        {
                            string path = ShoeTextureManager.GetFullTexturePath(name);
                            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                            File.WriteAllBytes(path, bytes);
                        }

                        record.ShelveDesign(Slot, "Courtyard");
                        UserLevelDesignData design = record.GetCompletedDesign(Slot)!;
                        design.SavedTexturePath = "huge_by_its_header.png";
                        design.SavedMetallicTexturePath = "cut_short.png";
                        design.SavedNormalTexturePath = "of_the_wrong_size.png";
                    }
                );
                game.PassPopUps();
                game.ShowSlot(Slot);
                host.RunFor(1f);

                game.Repaint(Slot, "Teal");

                // The new paint must be saved under another name, since the damaged file has to
                // stay as it was.
                Assert.NotEqual("huge_by_its_header.png", game.Record.GetCompletedDesign(Slot)!.SavedTexturePath);
                Assert.All(
                    damaged,
                    file =>
                    {
                        // The message is matched with the full path and the space after it, so a
                        // longer path that begins the same way does not count.
                        string path = Path.GetFullPath(ShoeTextureManager.GetFullTexturePath(file.Key));
                        // The run's logger repeats each entry under its own prefix.
                        Assert.Single(host.LogEntries, entry => entry.Message.StartsWith($"The picture {path} "));
                        // Neither showing nor repainting the design may overwrite or delete the
                        // damaged file.
                        Assert.Equal(file.Value, File.ReadAllBytes(path));
                    }
                );
            }
        );

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_design_whose_files_cannot_be_read_shows_a_stand_in_and_names_each_file_once(string damage) =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(
                host,
                record =>
                {
                    MakeUnreadable[damage](Channels);
                    record.ShelveDesign(Slot, "Courtyard");
                    UserLevelDesignData design = record.GetCompletedDesign(Slot)!;
                    (design.SavedTexturePath, design.SavedMetallicTexturePath, design.SavedNormalTexturePath) = (
                        Channels[0],
                        Channels[1],
                        Channels[2]
                    );
                }
            );
            game.PassPopUps();
            game.ShowSlot(Slot);
            host.RunFor(1f);
            Assert.NotNull(game.Shop.SlotNamed(Slot).GetComponentInChildren<DisplayShoe>());

            // Editing needs the same pictures again after the shelf has shown them, which is what
            // could bring a second report of a file.
            game.OpenSlot(Slot);
            game.Click(game.WaitFor(game.Screens.EditShoeScreen).EditButton);
            game.PassAdvertsUntil(game.LevelScreen.IsActiveView);

            Assert.All(
                Channels,
                name =>
                    Assert.Single(
                        host.LogEntries,
                        entry => entry.Message.StartsWith($"The picture {PathOf(name)} cannot be read")
                    )
            );
        });

    private static string PathOf(string name) => Path.GetFullPath(ShoeTextureManager.GetFullTexturePath(name));
}
