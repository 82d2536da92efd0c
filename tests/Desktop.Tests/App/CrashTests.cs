/*
 * Brings the game down in two ways and checks the exit code, the message and the Errors.log left
 * in the data folder. One test spoils a file in a copy of the program and runs that copy as a real
 * process on a virtual desktop. The other throws on a second thread inside a sandbox, with and
 * without the logger started. Both match the fatal entry by its time stamp and FTL level, so a
 * change to the log's format must be made here too.
 */
using System.Text.RegularExpressions;
using Orrindel.Logging;
using Palvane.App;

namespace Palvane.Desktop.Tests;

/// <summary>The game ends on a failure that nothing caught, and leaves its cause in the run's log.</summary>
public class CrashTests
{
    /// <summary>
    /// A fixed seed makes the same noise on each run, so a failure can be repeated.
    /// </summary>
    private const int NoiseSeed = 15;
    private const string WorkerFailure = "The worker lost its place.";

    /// <summary>The start of an entry in a log file: its time, to the millisecond and with the offset.</summary>
    private const string Stamp = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d";

    /// <summary>
    /// CutShort keeps the first half of a file, so its beginning still looks right; ReplacedByNoise
    /// keeps only the length.
    /// </summary>
    public enum Damage
    {
        CutShort,
        ReplacedByNoise,
    }

    // The shipped program is started on a copy of its files, one of them damaged. The catalogue, the translations and
    // the icon are read after the run logger has started, the fonts before it.
    [Theory]
    [InlineData("Content/LevelLibrary.json", Damage.CutShort)]
    [InlineData("Translations/MainMenu.json", Damage.CutShort)]
    [InlineData("Fonts/Nunito-Bold.ttf", Damage.ReplacedByNoise)]
    [InlineData("Fonts/Nunito-Black.ttf", Damage.CutShort)]
    [InlineData("Icons/Drawn/app.svg", Damage.ReplacedByNoise)]
    public void The_game_ends_with_one_line_that_names_the_file_and_its_log(string file, Damage damage)
    {
        // The copy is spoilt before the game starts, and the built files that other tests run stay
        // whole.
        using var program = new ProgramCopy();
        Spoil(program.PathOf(file), damage);
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop();

        using var game = new ChildProcess(
            "dotnet",
            [program.Program, "--data-dir", data.Path, "--size", "540x960"],
            desktop.Display
        );

        Assert.Equal(CrashReport.ExitCode, game.AwaitExitCode());
        // Searched through all subfolders, since the log need not lie directly in the data folder.
        // A second Errors.log would fail the test.
        string errorsLog = Assert.Single(Directory.GetFiles(data.Path, "Errors.log", SearchOption.AllDirectories));
        string told = Assert.Single(game.Errors.TrimEnd().Split('\n'));
        Assert.StartsWith($"The game's files are damaged (content/{file} among them): build the game again", told);
        Assert.EndsWith($"; the cause is in {errorsLog}", told);

        // With (?m) the anchors match at each line, so this finds every fatal entry in the file
        // and requires that there is just one.
        string fatal = Assert.Single(Regex.Matches(File.ReadAllText(errorsLog), $@"(?m)^{Stamp} \[FTL\] .*$")).Value;
        Assert.Contains($"The packaged file content/{file} is damaged", fatal);
        // Wants the exception, then at least one inner cause marked by an arrow, then the stack,
        // so the log must keep the original failure as well as the wrapper.
        Assert.Matches(@"DamagedInstallationException: .*\n( ---> .*\n)+   at ", File.ReadAllText(errorsLog));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_on_another_thread_ends_the_game_with_its_stack_in_the_log(bool loggerHasStarted)
    {
        using var data = new TempFolder();

        // The crash ends the sandboxed run, which reaches the test as a SandboxException that
        // carries the exit code and the printed text.
        var ended = Assert.Throws<SandboxException>(() =>
            Sandbox.Run(
                data,
                _ =>
                {
                    // Without this the failure comes before any logger exists, and the log must be
                    // written all the same.
                    if (loggerHasStarted)
                    {
                        Scene.Add(LoggingManager.Build().SceneObject);
                    }

                    // Must come before the thread starts, or its exception could go unwatched.
                    CrashReport.WatchOtherThreads();
                    new Thread(() => throw new InvalidOperationException(WorkerFailure)).Start();
                    // Keeps the body from returning before the other thread's failure ends the
                    // run; the minute is only an upper limit.
                    Thread.Sleep(TimeSpan.FromMinutes(1));
                }
            )
        );

        Assert.Equal(CrashReport.ExitCode, ended.ExitCode);
        string errorsLog = Assert.Single(Directory.GetFiles(data.Path, "Errors.log", SearchOption.AllDirectories));
        Assert.Contains($"crashed; the cause is in {errorsLog}\n", ended.Message);
        // Without (?m) the caret matches only the start of the file, so the crash must be the
        // log's first entry.
        Assert.Matches(
            $@"^{Stamp} \[FTL\] Palvane [\d.]+ crashed on .+\r?\nSystem.InvalidOperationException: {WorkerFailure}\r?\n   at ",
            File.ReadAllText(errorsLog)
        );
    }

    private static void Spoil(string path, Damage damage)
    {
        byte[] whole = File.ReadAllBytes(path);
        // Halving rounds down, so 1,001 bytes leave 500.
        byte[] spoilt = damage switch
        {
            Damage.CutShort => whole[..(whole.Length / 2)],
            Damage.ReplacedByNoise => NoiseOfLength(whole.Length),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
        File.WriteAllBytes(path, spoilt);
    }

    private static byte[] NoiseOfLength(int length)
    {
        byte[] noise = new byte[length];
        new Random(NoiseSeed).NextBytes(noise);
        return noise;
    }
}
