/*
 * Starts the built program as a child process and judges it by what it prints and by its exit
 * code: 0 for an answer, 2 for a mistake in the arguments, 1 when the start is stopped. Each
 * argument string is split at spaces, so no single argument can contain one. StartGame gives the
 * child no display unless a test names one, which proves that help and version are answered
 * without it; it is internal so that the assembly's other tests can use it.
 */
namespace Palvane.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The last case shows that only the first equals sign parts a name from its value: "a=b" is
    /// accepted as a folder.
    /// </summary>
    [Theory]
    [InlineData("--help", "Usage:")]
    [InlineData("--dev --size 540x960 --version", "Palvane 1.")]
    [InlineData("--dev --size=540x960 --data-dir=saves --version", "Palvane 1.")]
    [InlineData("--data-dir=a=b --help", "Usage:")]
    public void Help_and_version_need_no_display(string arguments, string answer)
    {
        using ChildProcess game = StartGame(arguments.Split(' '));

        Assert.StartsWith(answer, game.Await());
        Assert.Equal(0, game.AwaitExitCode());
    }

    /// <summary>
    /// Covers an unknown option, a missing or empty value, a size with a zero or with a number too
    /// large for an int, and a value given to a switch that takes none. In "--data-dir --dev" the
    /// next option must not be taken as the folder.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999999999")]
    [InlineData("--data-dir --dev")]
    [InlineData("--size=")]
    [InlineData("--size=540")]
    [InlineData("--size=0x960")]
    [InlineData("--data-dir=")]
    [InlineData("--dev=yes")]
    [InlineData("--version=2")]
    [InlineData("--sizes=540x960")]
    public void A_mistake_gets_the_usage_and_exit_code_2(string arguments)
    {
        using ChildProcess game = StartGame(arguments.Split(' '));

        Assert.Equal(2, game.AwaitExitCode());
        Assert.Contains("Usage:", game.Errors);
    }

    /// <summary>
    /// The {0} in both arguments and message becomes the test's temporary folder. With a usable
    /// data folder the start gets as far as the display; the other cases stop earlier, at the
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("--data-dir {0}/data", null, "There is no display")]
    [InlineData("--data-dir {0}/data", ":987", "The display :987 (DISPLAY) cannot be opened")]
    [InlineData(
        "--data-dir {0}/file/data",
        null,
        "{0}/file is a file, and so cannot hold the data folder {0}/file/data"
    )]
    [InlineData(
        "--data-dir={0}/file/data",
        null,
        "{0}/file is a file, and so cannot hold the data folder {0}/file/data"
    )]
    [InlineData("--data-dir {0}/file/data/saves", null, "{0}/file is a file, and so cannot hold the data folder")]
    [InlineData("--data-dir {0}/file", null, "{0}/file is a file, and so cannot be the data folder")]
    [InlineData("--data-dir={0}/file/", null, "{0}/file is a file, and so cannot be the data folder")]
    [InlineData("--data-dir {0}/nowhere", null, "{0}/nowhere is a link that leads nowhere, and so cannot be the data")]
    [InlineData("--data-dir {0}/nowhere/data", null, "{0}/nowhere is a link that leads nowhere, and so cannot hold")]
    [InlineData("--data-dir {0}/loop", null, "{0}/loop is a link that leads back to itself through links, and so")]
    [InlineData("--data-dir {0}/loop/data", null, "{0}/loop is a link that leads back to itself through links, and so")]
    public void What_stops_the_start_is_told_in_one_line(string arguments, string? display, string message)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("file"), "Not even root can make a folder in here.");
        // The target is never created, so the link leads nowhere; the next one points to itself.
        File.CreateSymbolicLink(folder.PathOf("nowhere"), folder.PathOf("missing"));
        File.CreateSymbolicLink(folder.PathOf("loop"), folder.PathOf("loop"));

        using ChildProcess game = StartGame(string.Format(arguments, folder.Path).Split(' '), display);

        Assert.Equal(1, game.AwaitExitCode());
        // Exactly one line may be printed. Only its beginning is compared, so the messages above
        // can stop short of the full text.
        Assert.StartsWith(string.Format(message, folder.Path), Assert.Single(game.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>The real program, with no display unless one is named.</summary>
    internal static ChildProcess StartGame(params string[] arguments) => StartGame(arguments, display: null);

    /// <summary>
    /// The program is expected beside the test assembly and is run through the dotnet host.
    /// </summary>
    private static ChildProcess StartGame(string[] arguments, string? display) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Palvane.dll"), .. arguments], display);
}
