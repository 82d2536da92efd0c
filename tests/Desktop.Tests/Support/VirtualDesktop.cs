using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Palvane.Desktop.Tests;

/// <summary>An X server of the test's own, with a real pointer and keyboard.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1024;
    private const int Height = 1024;

    /// <summary>How commands to the window name it.</summary>
    private const string WindowArgument = "%1";

    /// <summary>The xdotool error of a request about a window that is not there.</summary>
    private const string WindowGone = "BadWindow";

    private static readonly TimeSpan StepPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan WindowPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan SearchInterval = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly string inputTool;
    private string? window;

    public string Display { get; }

    public static PixelRect Screen { get; } = new(0, 0, Width, Height);

    /// <param name="inputTool">The program that sends the input and moves the windows, if not xdotool.</param>
    public VirtualDesktop(string inputTool = "xdotool")
    {
        this.inputTool = inputTool;
        server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path]
        );
        Display = $":{server.Await()}";
    }

    /// <summary>Starts the <see cref="ProbeScene"/>, and waits for its window.</summary>
    public ChildProcess OpenProbe(TempFolder dataFolder)
    {
        string program = typeof(ProbeScene).Assembly.Location;

        // A test run that was started in the background would pass on its deafness to SIGINT.
        var probe = new ChildProcess(
            "env",
            ["--default-signal=INT", "dotnet", program, ProbeScene.Argument, dataFolder.Path],
            Display
        );
        probe.Await("size");
        AwaitWindow(probe);
        DoToWindow("windowmove %1 0 0");
        DoToWindow("windowfocus --sync %1");
        return probe;
    }

    /// <summary>
    /// Waits until the program shows a window of its own, which the commands to the window act on from then on. The
    /// window is named by its id, so that no later command has to look for it among the others.
    /// </summary>
    /// <remarks>
    /// A look through the desktop's windows asks the server about each in turn, and xdotool ends at the first that
    /// has gone in the meantime: SDL makes a window to try OpenGL on and destroys it at once, as the game starts. Such
    /// a look says nothing of the program's window, so another is taken.
    /// </remarks>
    public void AwaitWindow(ChildProcess program)
    {
        string[] search = $"search --onlyvisible --pid {program.Id} --name {Application.ProductName}".Split(' ');
        var clock = Stopwatch.StartNew();
        while (true)
        {
            using var tool = new ChildProcess(inputTool, search, Display);
            int? exitCode = AwaitEnd(tool);
            string found = tool.RestOfOutput();
            if (exitCode == 0)
            {
                // As xwininfo writes it, for a failure's list of windows.
                window = $"0x{long.Parse(found.Split('\n')[0]):x}";
                return;
            }

            string? stop =
                program.HasExited ? $"the program ended first, and wrote to its errors:\n{program.Errors}"
                : clock.Elapsed > WindowPatience ? $"the window did not show within {WindowPatience}"
                : IsLookToTakeAgain(exitCode, tool.Errors) ? null
                : "the look itself failed";
            if (stop is not null)
            {
                Assert.Fail(Failure(tool, exitCode, found, stop));
            }

            Thread.Sleep(SearchInterval);
        }
    }

    /// <summary>Sends the command to xdotool, and fails with what it wrote and what windows there were if it fails.</summary>
    public void Do(string command)
    {
        using var tool = new ChildProcess(inputTool, command.Split(' '), Display);
        int? exitCode = AwaitEnd(tool);
        if (exitCode != 0)
        {
            Assert.Fail(Failure(tool, exitCode, tool.RestOfOutput()));
        }
    }

    /// <param name="command">Names the window as <c>%1</c>, as in <c>mousemove --window %1 10 20</c>.</param>
    public void DoToWindow(string command) => Do(string.Join(' ', command.Split(' ').Select(Named)));

    /// <summary>Where the window is on the screen, and its size, as the server has it now.</summary>
    /// <returns>Null while the window is not there.</returns>
    public PixelRect? WindowPlace()
    {
        using var tool = new ChildProcess(inputTool, ["getwindowgeometry", "--shell", Window], Display);
        if (AwaitEnd(tool) != 0)
        {
            return null;
        }

        // Lines such as "X=377".
        Dictionary<string, int> geometry = [];
        foreach (string line in tool.RestOfOutput().Split('\n'))
        {
            if (line.Split('=') is [var name, var value] && int.TryParse(value, out int number))
            {
                geometry.TryAdd(name, number);
            }
        }

        return new PixelRect(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void FocusRootWindow() => Do("search --maxdepth 0 --name .* windowfocus");

    public void MovePointer(Vector2 to) => Do($"mousemove {(int)to.X} {(int)to.Y}");

    /// <summary>What the screen shows in a block whose origin is at the top left.</summary>
    public List<Color32> Pixels(PixelRect block)
    {
        // The server keeps its screen in a file, whose last bytes are the rows from the top, as BGRX.
        ReadOnlySpan<byte> screen = File.ReadAllBytes(folder.PathOf("Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        var pixels = new List<Color32>();
        for (int y = block.Y; y < block.Top; y++)
        {
            for (int x = block.X; x < block.Right; x++)
            {
                pixels.Add(Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(screen[((y * Width + x) * 4)..])));
            }
        }

        return pixels;
    }

    /// <summary>A block from the top left, as three bytes a pixel, in the layout of a <see cref="Cue"/>.</summary>
    public byte[] Colours(int x, int y, int width, int height)
    {
        ReadOnlySpan<byte> screen = File.ReadAllBytes(folder.PathOf("Xvfb_screen0")).AsSpan(^(Width * Height * 4));
        byte[] colours = new byte[width * height * 3];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                int from = ((y + row) * Width + x + column) * 4;
                int to = (row * width + column) * 3;
                (colours[to], colours[to + 1], colours[to + 2]) = (screen[from + 2], screen[from + 1], screen[from]);
            }
        }

        return colours;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket. One that does not end in time is killed, so that a test's own
        // failure is the one told, and nothing outlives it.
        server.Signal("TERM");
        try
        {
            server.AwaitExitCode();
        }
        catch (TimeoutException) { }

        server.Dispose();
        folder.Dispose();
    }

    private string Window => window ?? throw new InvalidOperationException("No window has been awaited.");

    private string Named(string word) => word == WindowArgument ? Window : word;

    /// <returns>Null if the program did not end in time, and then it is ended.</returns>
    private static int? AwaitEnd(ChildProcess tool)
    {
        try
        {
            return tool.AwaitExitCode(StepPatience);
        }
        catch (TimeoutException)
        {
            tool.Kill();
            return null;
        }
    }

    /// <summary>Whether the look found nothing yet, or found a window that went while it was asked about.</summary>
    private static bool IsLookToTakeAgain(int? exitCode, string errors) =>
        exitCode == 1 && (errors.Length == 0 || errors.Contains(WindowGone, StringComparison.Ordinal));

    /// <summary>Says what the command was, what it wrote, and what windows the server had just after.</summary>
    private string Failure(ChildProcess tool, int? exitCode, string output, string? cause = null)
    {
        string ending = exitCode is { } code ? $"ended with exit code {code}" : $"did not end within {StepPatience}";
        var failure = new StringBuilder($"The step \"{tool.Command}\" on the display {Display} {ending}");
        failure.Append(cause is null ? ".\n" : $": {cause}\n");
        failure.Append($"It wrote to its output:\n{output}\nand to its errors:\n{tool.Errors}\n");
        return failure.Append($"The windows then:\n{ListWindows()}").ToString();
    }

    /// <summary>The server's windows, with their names and places, or why they could not be listed.</summary>
    private string ListWindows()
    {
        try
        {
            using var lister = new ChildProcess("xwininfo", ["-root", "-tree"], Display);
            int? exitCode = AwaitEnd(lister);
            string ending = exitCode == 0 ? "" : $"xwininfo ended with exit code {exitCode?.ToString() ?? "none"}.";
            return $"{lister.RestOfOutput()}\n{lister.Errors}{ending}";
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            // Whatever stops the listing, the step's own failure must still be told.
            return $"They could not be listed: {failure.Message}";
        }
    }
}
