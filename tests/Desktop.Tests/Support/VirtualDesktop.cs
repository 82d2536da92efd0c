using System.Buffers.Binary;

namespace Palvane.Desktop.Tests;

/// <summary>An X server of the test's own, with a real pointer and keyboard.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1024;
    private const int Height = 1024;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    public string Display { get; }

    public static PixelRect Screen { get; } = new(0, 0, Width, Height);

    public VirtualDesktop()
    {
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
        DoToWindow("windowmove 0 0");
        DoToWindow("windowfocus --sync");
        return probe;
    }

    public void Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Display);
        Assert.True(tool.AwaitExitCode() == 0, tool.Errors);
    }

    /// <param name="command">May name the window as <c>%1</c>, as in <c>mousemove --window %1 10 20</c>.</param>
    public void DoToWindow(string command) => Do($"{WindowSearch(waits: true)} {command}");

    /// <summary>Where the game's window is on the screen, and its size, as the server has it now.</summary>
    /// <returns>Null while no window of the game is shown.</returns>
    public PixelRect? WindowPlace()
    {
        using var tool = new ChildProcess(
            "xdotool",
            $"{WindowSearch(waits: false)} getwindowgeometry --shell".Split(' '),
            Display
        );
        if (tool.AwaitExitCode() != 0)
        {
            return null;
        }

        // Lines such as "X=377", for each window found: the first is the one that commands to the window act on.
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
        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.AwaitExitCode();
        server.Dispose();
        folder.Dispose();
    }

    private static string WindowSearch(bool waits) =>
        $"search {(waits ? "--sync " : "")}--onlyvisible --name {Application.ProductName}";
}
