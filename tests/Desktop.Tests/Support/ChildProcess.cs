using System.Collections.Concurrent;
using System.Diagnostics;

namespace Palvane.Desktop.Tests;

/// <summary>A program that a test started, and ends if it is still running.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly Task<string> errors;

    /// <param name="display">With none, the program finds no display at all.</param>
    /// <param name="searchPath">Where the program looks for the programs it runs, if not where the tests look.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        string? display = null,
        string? searchPath = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        if (searchPath is not null)
        {
            start.Environment["PATH"] = searchPath;
        }

        Command = string.Join(' ', [program, .. arguments]);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, received) => Collect(received.Data);
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The program and its arguments, as a failure names them.</summary>
    public string Command { get; }

    /// <summary>Everything written to standard error, once the program has ended.</summary>
    public string Errors => errors.Result;

    /// <summary>Skips to the next line of output with this prefix, and returns the rest of it.</summary>
    public string Await(string prefix = "")
    {
        var skipped = new List<string>();
        while (lines.TryTake(out string? line, Patience))
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return line[prefix.Length..].Trim();
            }

            skipped.Add(line);
        }

        process.Kill();
        throw new InvalidOperationException($"No line began \"{prefix}\".\n{string.Join('\n', skipped)}\n{Errors}");
    }

    /// <param name="patience">How long it may take; a minute if not given.</param>
    public int AwaitExitCode(TimeSpan? patience = null) =>
        process.WaitForExit(patience ?? Patience)
            ? process.ExitCode
            : throw new TimeoutException($"{Command} did not end within {patience ?? Patience}.");

    /// <summary>The lines of output that no <see cref="Await"/> has taken, once the program has ended.</summary>
    public string RestOfOutput() => string.Join('\n', lines.GetConsumingEnumerable());

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>SIGKILL, at once: nothing of the program runs after it.</summary>
    public void Kill() => process.Kill();

    public void Signal(string name)
    {
        using var sender = new ChildProcess("bash", ["-c", $"kill -s {name} {process.Id}"]);
        sender.AwaitExitCode();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Collect(string? line)
    {
        if (line is null)
        {
            lines.CompleteAdding();
        }
        else
        {
            lines.Add(line);
        }
    }
}
