namespace Palvane.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", "Usage:")]
    [InlineData("--dev --size 540x960 --version", "Palvane 1.")]
    public void Help_and_version_need_no_display(string arguments, string answer)
    {
        using ChildProcess game = StartGame(arguments.Split(' '));

        Assert.StartsWith(answer, game.Await());
        Assert.Equal(0, game.AwaitExitCode());
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999999999")]
    [InlineData("--data-dir --dev")]
    public void A_mistake_gets_the_usage_and_exit_code_2(string arguments)
    {
        using ChildProcess game = StartGame(arguments.Split(' '));

        Assert.Equal(2, game.AwaitExitCode());
        Assert.Contains("Usage:", game.Errors);
    }

    [Theory]
    [InlineData("data", "There is no display")]
    [InlineData("file/data", "The data folder")]
    public void What_stops_the_start_is_told_in_one_line(string dataFolder, string message)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("file"), "Not even root can make a folder in here.");

        using ChildProcess game = StartGame("--data-dir", folder.PathOf(dataFolder));

        Assert.Equal(1, game.AwaitExitCode());
        Assert.StartsWith(message, Assert.Single(game.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>The real program, with no display.</summary>
    internal static ChildProcess StartGame(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Palvane.dll"), .. arguments]);
}
