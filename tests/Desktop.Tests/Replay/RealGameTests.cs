using System.Runtime.Versioning;

namespace Palvane.Desktop.Tests;

/// <summary>
/// The replay's hold on the shipped program: it finds the game's window whatever else comes and goes on the desktop,
/// and a start that fails ends what it started and says why.
/// </summary>
[SupportedOSPlatform("linux")]
public class RealGameTests
{
    /// <summary>The file in which the stand-in notes the X server's sockets.</summary>
    private const string ServerNote = "server";

    /// <summary>A stand-in for xdotool that refuses to focus a window, and passes every other command on.</summary>
    private const string RefusesFocus = """
        case " $* " in
          *" windowfocus "*) echo "focus refused"; echo "no focus for this window" >&2; exit 1 ;;
        esac
        """;

    /// <summary>A stand-in for xdotool that, asked to focus a window, first ends the game's hold on the display.</summary>
    private const string EndsGameBeforeFocus = """
        case " $* " in
          *" windowfocus "*) xdotool search --onlyvisible --name Palvane windowkill ;;
        esac
        """;

    /// <summary>Each cause of a failed start: the stand-in that brings it about, and what the failure must tell.</summary>
    private static readonly Dictionary<string, (string StandIn, string[] Told)> Causes = new()
    {
        ["a step that fails at once"] = (RefusesFocus, ["focus refused", "no focus for this window"]),
        ["the window goes once found"] = (EndsGameBeforeFocus, ["BadWindow"]),
    };

    /// <summary>Each cause, on a desktop of the game's own and on the caller's.</summary>
    public static TheoryData<string, bool> FailedStarts
    {
        get
        {
            var starts = new TheoryData<string, bool>();
            foreach (string cause in Causes.Keys)
            {
                starts.Add(cause, false);
                starts.Add(cause, true);
            }

            return starts;
        }
    }

    [Fact]
    public void The_window_is_found_while_windows_of_other_programs_come_and_go()
    {
        using var desktop = new VirtualDesktop();
        using var data = new TempFolder();
        using var others = new PassingWindows(desktop.Display);
        using var game = new RealGame(data.Path, desktop);
        Assert.True(others.Count > 0, "No window came and went while the game's window was looked for.");
        Assert.Equal(0, game.Quit());
    }

    [Theory]
    [MemberData(nameof(FailedStarts))]
    public void A_start_that_fails_ends_what_it_started_and_reports_the_step(string cause, bool desktopIsTheCallers)
    {
        (string standIn, string[] told) = Causes[cause];
        using var tools = new TempFolder();
        string inputTool = WriteStandIn(tools, standIn);
        using VirtualDesktop? callers = desktopIsTheCallers ? new VirtualDesktop(inputTool) : null;
        string dataFolder = "";

        // The folder goes first, as it does at the end of a test, so that an error in its removal would show here.
        Exception? failure = Record.Exception(() =>
        {
            using var data = new TempFolder();
            dataFolder = data.Path;
            using var game = new RealGame(data.Path, callers, inputTool: inputTool);
        });

        // What was left is ended before anything is asserted, so that a failing test leaves nothing either.
        Assert.NotEqual("", dataFolder);
        int[] games = EndLeftovers(ProcessesNaming(dataFolder));
        int[] servers = desktopIsTheCallers
            ? []
            : EndLeftovers(ServersHolding(File.ReadAllLines(tools.PathOf(ServerNote))));
        Assert.True(games.Length == 0, $"{cause}: the game was left running as {string.Join(", ", games)}.");
        Assert.True(servers.Length == 0, $"{cause}: its desktop was left running as {string.Join(", ", servers)}.");

        // The caller's desktop is still there to use.
        callers?.Do("getmouselocation");
        Assert.NotNull(failure);
        Assert.All(
            ["windowfocus --sync", .. told, "the root window"],
            words => Assert.True(failure.Message.Contains(words), $"{cause}: no \"{words}\" in: {failure.Message}")
        );
    }

    /// <summary>Writes a script that notes the X server's sockets, does its part and then runs xdotool.</summary>
    private static string WriteStandIn(TempFolder tools, string part)
    {
        string script = tools.PathOf("xdotool");
        string note = tools.PathOf(ServerNote);
        File.WriteAllText(
            script,
            $$"""
            #!/usr/bin/env bash
            server="/tmp/.X11-unix/X${DISPLAY#:}"
            awk -v server="$server" '$8 == server || $8 == "@" server { print $7 }' /proc/net/unix > '{{note}}'
            {{part}}
            exec xdotool "$@"

            """
        );
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return script;
    }

    /// <summary>The processes whose command line holds the text.</summary>
    private static IEnumerable<int> ProcessesNaming(string text) =>
        Directory
            .GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => int.TryParse(name, out _))
            .Where(name => CommandLineOf(name!).Contains(text, StringComparison.Ordinal))
            .Select(name => int.Parse(name!));

    private static string CommandLineOf(string process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline").Replace('\0', ' ');
        }
        catch (IOException)
        {
            // It ended while it was being read.
            return "";
        }
    }

    /// <summary>The X servers that have one of the sockets open.</summary>
    private static IEnumerable<int> ServersHolding(string[] sockets) =>
        ProcessesNaming("Xvfb").Where(server => HoldsAny(server, sockets));

    /// <summary>Whether the process has one of the sockets open.</summary>
    private static bool HoldsAny(int process, string[] sockets)
    {
        try
        {
            return Directory
                .GetFiles($"/proc/{process}/fd")
                .Select(descriptor => new FileInfo(descriptor).LinkTarget)
                .Any(target => sockets.Any(socket => target == $"socket:[{socket}]"));
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Kills what a failed start left behind, so that a failing test leaves nothing either.</summary>
    /// <returns>The processes that were left.</returns>
    private static int[] EndLeftovers(IEnumerable<int> processes)
    {
        int[] left = [.. processes];
        foreach (int id in left)
        {
            try
            {
                using var process = System.Diagnostics.Process.GetProcessById(id);
                process.Kill();
                process.WaitForExit();
            }
            catch (ArgumentException)
            {
                // It has ended since.
            }
        }

        return left;
    }
}
