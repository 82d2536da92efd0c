/*
 * Turns the program's arguments into one immutable record. Parse works through a queue from left
 * to right, and each option makes a changed copy of the command so far, so a repeated option's
 * last value wins. Split cuts off a value joined by "=", ValueOf takes one from the queue instead,
 * and Flag refuses one. A mistake in any argument ends the parsing with a UsageException.
 */
using Palvane.Engine.Desktop;

namespace Palvane.App;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine(DesktopOptions Options, bool ShowsHelp = false, bool ShowsVersion = false)
{
    public const string Usage = """
        Usage: play [options]

          --data-dir DIR  Keep saves, preferences and logs in DIR.
          --size WxH      Open the window at this size, such as 540x960.
                          A value may also follow an "=", as in --size=540x960.
          --dev           Run as a development build.
          --version       Print the version.
          --help          Print this text.
        """;

    /// <summary>An option's value follows it, or is joined to it by "=": <c>--size=540x960</c>.</summary>
    /// <exception cref="UsageException" />
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var command = new CommandLine(new DesktopOptions());
        while (rest.TryDequeue(out string? argument))
        {
            (string option, string? joined) = Split(argument);
            // This is a function and not a ready value because calling it may take the next
            // argument off the queue, which only an option that needs a value may do.
            string Value() => joined is null ? ValueOf(option, rest) : JoinedValueOf(option, joined);
            DesktopOptions options = command.Options;
            command = option switch
            {
                "--data-dir" => command with { Options = options with { DataFolder = Value() } },
                "--size" => command with { Options = options with { Size = SizeFrom(Value()) } },
                "--dev" => Flag(option, joined, command with { Options = options with { IsDevelopmentBuild = true } }),
                "--version" => Flag(option, joined, command with { ShowsVersion = true }),
                "--help" => Flag(option, joined, command with { ShowsHelp = true }),
                _ => throw new UsageException($"Unknown option: {option}"),
            };
        }

        return command;
    }

    private static (string Option, string? Joined) Split(string argument)
    {
        // Only the first "=" divides, so --data-dir=a=b gives the value a=b. A bare --size= gives
        // an empty value and not null, which lets JoinedValueOf reject it.
        int equals = argument.IndexOf('=');
        return argument.StartsWith("--", StringComparison.Ordinal) && equals > 0
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);
    }

    /// <summary>
    /// The next option is not mistaken for a value: --data-dir --dev fails here. A value that
    /// itself begins with two dashes has to be joined by "=".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new UsageException($"{option} needs a value.");

    private static string JoinedValueOf(string option, string joined) =>
        joined.Length > 0 ? joined : throw new UsageException($"{option} needs a value.");

    private static CommandLine Flag(string option, string? joined, CommandLine command) =>
        joined is null ? command : throw new UsageException($"{option} takes no value.");

    private static WindowSize SizeFrom(string text) =>
        WindowSize.Parse(text)
        ?? throw new UsageException(
            $"Bad size: {text}. Give WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}."
        );
}
