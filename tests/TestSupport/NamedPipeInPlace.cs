using System.Diagnostics;

namespace Palvane.TestSupport;

/// <summary>
/// A named pipe made where a file is read. Should the code under test wait on it for a writer, as it once did, the
/// pipe is given one long after any read would have gone past it, so that the test ends and can say so rather than
/// waiting for ever.
/// </summary>
public sealed class NamedPipeInPlace : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource done = new();
    private readonly Task watching;

    public NamedPipeInPlace(string path)
    {
        using (Process maker = Process.Start("mkfifo", [path]))
        {
            maker.WaitForExit();
            if (maker.ExitCode != 0)
            {
                throw new IOException($"mkfifo could not make {path}.");
            }
        }

        watching = Task.Run(() => Watch(path));
    }

    /// <summary>Whether the pipe had to be given a writer: what read it waited on it.</summary>
    public bool WasWaitedOn { get; private set; }

    public void Dispose()
    {
        done.Cancel();
        watching.Wait();
        done.Dispose();
    }

    private async Task Watch(string path)
    {
        TimeSpan wait = Patience;
        while (await WaitOrEnd(wait))
        {
            wait = PollInterval;

            // The pipe may have been moved aside by now, and a file written in its place.
            if (IsNamedPipe(path))
            {
                WasWaitedOn = true;

                // Opened for both reading and writing, a pipe waits for no reader; closed, it ends the read.
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
        }
    }

    /// <returns>False once the test is done.</returns>
    private async Task<bool> WaitOrEnd(TimeSpan wait)
    {
        try
        {
            await Task.Delay(wait, done.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static bool IsNamedPipe(string path)
    {
        var start = new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true };
        using Process stat = Process.Start(start)!;
        string kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind == "fifo";
    }
}
