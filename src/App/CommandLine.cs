using Palvane.Engine.Desktop;

namespace Palvane.App;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine(DesktopOptions Options, bool ShowsHelp = false, bool ShowsVersion = false)
{
    public const string Usage = """
        Usage: play [options]

          --data-dir DIR  Keep saves, preferences and logs in DIR.
          --size WxH      Open the window at this size, such as 540x960.
          --dev           Run as a development build.
          --version       Print the version.
          --help          Print this text.
        """;

    /// <exception cref="UsageException" />
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var command = new CommandLine(new DesktopOptions());
        while (rest.TryDequeue(out string? option))
        {
            DesktopOptions options = command.Options;
            command = option switch
            {
                "--data-dir" => command with { Options = options with { DataFolder = ValueOf(option, rest) } },
                "--size" => command with { Options = options with { Size = SizeFrom(ValueOf(option, rest)) } },
                "--dev" => command with { Options = options with { IsDevelopmentBuild = true } },
                "--version" => command with { ShowsVersion = true },
                "--help" => command with { ShowsHelp = true },
                _ => throw new UsageException($"Unknown option: {option}"),
            };
        }

        return command;
    }

    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new UsageException($"{option} needs a value.");

    private static WindowSize SizeFrom(string text) =>
        WindowSize.Parse(text)
        ?? throw new UsageException(
            $"Bad size: {text}. Give WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}."
        );
}
