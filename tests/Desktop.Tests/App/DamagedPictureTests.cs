using System.Diagnostics;
using Palvane.Game;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Palvane.Desktop.Tests;

/// <summary>
/// Designs on the shelves whose pictures have been damaged on disk, started in the shipped program: the start costs no
/// more memory than one on the same designs with whole pictures.
/// </summary>
public class DamagedPictureTests(DamagedPictureTests.SoundStart soundStart, ITestOutputHelper output)
    : IClassFixture<DamagedPictureTests.SoundStart>
{
    private const int DesignSize = 1024;

    /// <summary>What a start on damaged pictures may take beyond one on whole pictures.</summary>
    private const long MemoryAllowance = 100L << 20;

    private const string DamagedInTheirForm = "damaged_in_their_form";
    private const string SparseOfGigabytes = "sparse_of_gigabytes";

    private static readonly TimeSpan LogPatience = TimeSpan.FromMinutes(2);

    /// <summary>Slots whose designs the shop's first view draws.</summary>
    private static readonly string[] Slots = ["StoreSlot6", "StoreSlot7", "StoreSlot8"];

    /// <summary>
    /// Small files whose form is damaged, each in its own way; and files of gigabytes that hold nothing, one of them
    /// longer than an int can count.
    /// </summary>
    public static TheoryData<string> Shelves => [DamagedInTheirForm, SparseOfGigabytes];

    [Theory]
    [MemberData(nameof(Shelves))]
    public void The_shop_opens_with_stand_ins_and_one_warning_for_each_damaged_design(string shelf)
    {
        using var data = new TempFolder();
        DamagedFile[] damaged = DamagedFiles(shelf);
        string[] names = [.. damaged.Select(file => file.Name)];
        // Each design's colour file is not there yet.
        Sandbox.Run(data, _ => ExperiencedPlayer.Shelve(Slots.Zip(names, (slot, name) => (slot, (string?)name))));
        // A missing picture shows the same stand-in as a damaged one, so the way can be rehearsed without them.
        List<ScriptStep> script = ShopRehearsal.Record(data);
        string textures = Path.Combine(data.Path, ShoeTextureManager.Textures_Folder_String);
        Directory.CreateDirectory(textures);
        foreach (DamagedFile file in damaged)
        {
            file.WriteTo(Path.Combine(textures, file.Name));
        }

        long peak = StartToTheShop(data, script, damaged);

        output.WriteLine($"{shelf}: {peak >> 20} MB at the peak, against {soundStart.Peak >> 20} MB on whole pictures");
        Assert.Equal("", ErrorLogs(data));
        string[] warnings = Warnings(data);
        Assert.All(
            damaged,
            file =>
            {
                Assert.Single(warnings, line => line.Contains(file.Name, StringComparison.Ordinal));
                file.AssertLeftIn(Path.Combine(textures, file.Name));
            }
        );
        Assert.True(
            peak - soundStart.Peak <= MemoryAllowance,
            $"The start peaked at {peak >> 20} MB, against {soundStart.Peak >> 20} MB on whole pictures."
        );
    }

    private static DamagedFile[] DamagedFiles(string shelf)
    {
        if (shelf == SparseOfGigabytes)
        {
            return
            [
                DamagedFile.Sparse("sparse_of_3_GiB.png", 3L << 30),
                DamagedFile.Sparse("sparse_of_1500_MB.png", 1_500L << 20),
            ];
        }

        var random = new Random(15);
        byte[] noise = new byte[4096];
        random.NextBytes(noise);
        byte[] whole = WholePicture();
        return
        [
            new("huge_by_its_header.png", HugeByItsHeader(random)),
            new("random_bytes.png", noise),
            new("cut_short.png", whole[..(whole.Length / 2)]),
        ];
    }

    private static byte[] WholePicture() => Png.Encode(new Texture2D(DesignSize, DesignSize));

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

    /// <summary>Plays the script to the shop, and quits; a start that fails is told with the run's error log.</summary>
    /// <returns>The game's peak memory once every damaged picture was told of.</returns>
    private static long StartToTheShop(TempFolder data, List<ScriptStep> script, DamagedFile[] damaged)
    {
        try
        {
            using var game = new RealGame(data.Path);
            game.Play(script);
            // The pictures are read in the background: the peak counts once each has been told of.
            AwaitWarnings(game, data, damaged);
            long peak = DamagedRecordStartTests.PeakMemory(game.Process.Id);
            Assert.Equal(0, game.Quit());
            return peak;
        }
        catch (Exception failure) when (ErrorLogs(data) is { Length: > 0 } errors)
        {
            throw new XunitException($"The start failed; the run's Errors.log:\n{errors}", failure);
        }
    }

    private static string ErrorLogs(TempFolder data) =>
        string.Concat(Directory.GetFiles(data.Path, "Errors.log", SearchOption.AllDirectories).Select(ReadShared));

    /// <summary>Waits until the run's log names each damaged file, or the game ends.</summary>
    private static void AwaitWarnings(RealGame game, TempFolder data, DamagedFile[] damaged)
    {
        var clock = Stopwatch.StartNew();
        while (!damaged.All(file => Warnings(data).Any(line => line.Contains(file.Name, StringComparison.Ordinal))))
        {
            if (game.Process.HasExited || clock.Elapsed > LogPatience)
            {
                Assert.Fail(
                    $"The log never named every damaged picture:\n{string.Join('\n', Warnings(data))}\n"
                        + (game.Process.HasExited ? $"The game ended:\n{game.Process.Errors}" : "")
                );
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(50));
        }
    }

    /// <summary>The lines of the run's log that tell of damage; the game holds the log open.</summary>
    private static string[] Warnings(TempFolder data) =>
        [
            .. Directory
                .GetFiles(data.Path, "Info.log", SearchOption.AllDirectories)
                .SelectMany(log => ReadShared(log).Split('\n'))
                .Where(line => line.Contains("damaged", StringComparison.Ordinal)),
        ];

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>A damaged picture: its bytes, or only its length for one of gigabytes, sparse so that it takes no disk.</summary>
    private sealed record DamagedFile(string Name, byte[]? Bytes, long Length)
    {
        public DamagedFile(string name, byte[] bytes)
            : this(name, bytes, bytes.LongLength) { }

        public static DamagedFile Sparse(string name, long length) => new(name, null, length);

        public void WriteTo(string path)
        {
            using FileStream file = File.Create(path);
            if (Bytes is null)
            {
                file.SetLength(Length);
            }
            else
            {
                file.Write(Bytes);
            }
        }

        /// <summary>The file is left as it was: of its length, and, unless it is of gigabytes, of its bytes.</summary>
        public void AssertLeftIn(string path)
        {
            Assert.Equal(Length, new FileInfo(path).Length);
            if (Bytes is not null)
            {
                Assert.Equal(Bytes, File.ReadAllBytes(path));
            }
        }
    }

    /// <summary>The same three designs with whole pictures, and a start on them to compare with.</summary>
    public sealed class SoundStart
    {
        public SoundStart()
        {
            using var data = new TempFolder();
            string[] files = [.. Slots.Select(slot => $"whole_{slot}.png")];
            Sandbox.Run(data, _ => ExperiencedPlayer.Shelve(Slots.Zip(files, (slot, file) => (slot, (string?)file))));
            string textures = Path.Combine(data.Path, ShoeTextureManager.Textures_Folder_String);
            Directory.CreateDirectory(textures);
            Array.ForEach(files, file => File.WriteAllBytes(Path.Combine(textures, file), WholePicture()));
            (Peak, string errors) = DamagedRecordStartTests.Start(data, ShopRehearsal.Record(data));
            Assert.DoesNotContain("is damaged", errors);
        }

        /// <summary>The peak memory of the start, until the shop showed.</summary>
        public long Peak { get; }
    }
}
