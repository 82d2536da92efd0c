using Palvane.Game;

namespace Palvane.Desktop.Tests;

/// <summary>Designs on the shelves whose pictures have been damaged on disk, started in the shipped program.</summary>
public class DamagedPictureTests
{
    private const int DesignSize = 1024;

    /// <summary>The damaged file of each shelved design, by the slot that it stands on.</summary>
    private static readonly (string Slot, string File)[] Shelved =
    [
        ("StoreSlot6", "huge_by_its_header.png"),
        ("StoreSlot7", "random_bytes.png"),
        ("StoreSlot8", "cut_short.png"),
    ];

    [Fact]
    public void The_shop_opens_with_stand_ins_and_one_warning_for_each_damaged_design()
    {
        using var data = new TempFolder();
        // Each design's colour file is not there yet.
        Sandbox.Run(data, _ => ExperiencedPlayer.Shelve(Shelved.Select(design => (design.Slot, (string?)design.File))));
        // A missing picture shows the same stand-in as a damaged one, so the way can be rehearsed without them.
        List<ScriptStep> script = ShopRehearsal.Record(data);
        string textures = Path.Combine(data.Path, ShoeTextureManager.Textures_Folder_String);
        Directory.CreateDirectory(textures);
        Dictionary<string, byte[]> damaged = DamagedFiles().ToDictionary();
        foreach ((string name, byte[] bytes) in damaged)
        {
            File.WriteAllBytes(Path.Combine(textures, name), bytes);
        }

        using (var game = new RealGame(data.Path))
        {
            game.Play(script);
            Assert.Equal(0, game.Quit());
        }

        Assert.All(
            Directory.GetFiles(data.Path, "Errors.log", SearchOption.AllDirectories),
            log => Assert.Equal("", File.ReadAllText(log))
        );
        string[] warnings =
        [
            .. Directory
                .GetFiles(data.Path, "Info.log", SearchOption.AllDirectories)
                .SelectMany(File.ReadAllLines)
                .Where(line => line.Contains("damaged", StringComparison.Ordinal)),
        ];
        Assert.All(
            damaged,
            file =>
            {
                Assert.Single(warnings, line => line.Contains(file.Key, StringComparison.Ordinal));
                Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(textures, file.Key)));
            }
        );
    }

    private static IEnumerable<(string Name, byte[] Bytes)> DamagedFiles()
    {
        var random = new Random(15);
        byte[] noise = new byte[4096];
        random.NextBytes(noise);
        byte[] whole = Png.Encode(new Texture2D(DesignSize, DesignSize));
        yield return (Shelved[0].File, HugeByItsHeader(random));
        yield return (Shelved[1].File, noise);
        yield return (Shelved[2].File, whole[..(whole.Length / 2)]);
    }

    /// <summary>A small file, sound in its form, whose header claims 40000 by 40000 pixels.</summary>
    private static byte[] HugeByItsHeader(Random random)
    {
        const int Claimed = 40000;
        byte[] body = new byte[35_000];
        random.NextBytes(body);
        return PngBytes.File(
            ("IHDR", PngBytes.Header(Claimed, Claimed, bitDepth: 8, PngBytes.TruecolourWithAlpha)),
            ("IDAT", body),
            ("IEND", [])
        );
    }
}
