/*
 * Tests the game's window from outside: input goes through a real X server, and the answers come
 * back as lines on the probe's output or as pixels of the server's screen. xUnit makes a new
 * instance for each test case, so each has its own server, probe and data folder. A test moves the
 * pointer or sends a command, then calls Ask, whose key press makes the probe print its counters.
 * Waiting for that answer keeps the test in step with the game.
 */
namespace Palvane.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 StartSize = new(ProbeScene.StartSize.Width, ProbeScene.StartSize.Height);

    private readonly TempFolder data = new();
    private readonly VirtualDesktop desktop = new();
    private readonly ChildProcess probe;

    public WindowTests() => probe = desktop.OpenProbe(data);

    public void Dispose()
    {
        // The probe ends first, since it is a client of the server and holds the data folder.
        probe.Dispose();
        desktop.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Ten_instant_clicks_are_ten_clicks()
    {
        desktop.MovePointer(ProbeScene.ButtonCentre * StartSize);
        // The last click is of the right button, and must not be counted: the answer stays 10.
        desktop.Do("click --repeat 10 --delay 0 1 click 3");

        Assert.Equal(10, Ask("clicks"));
    }

    [Fact]
    public void Dragging_up_scrolls_the_list_down()
    {
        Vector2 start = ProbeScene.ListCentre * StartSize;
        Assert.Equal(0, Ask("scrolled"));

        desktop.MovePointer(start);
        desktop.Do("mousedown 1");
        for (int step = 1; step <= 6; step++)
        {
            // Screen points count down from the top, so subtracting moves up: from y = 360 to 216
            // in six steps of 24.
            desktop.MovePointer(start - new Vector2(0f, 24f * step));
            // Waits until the game has dealt with this step, so that the drag reaches it as
            // separate moves.
            Ask("scrolled");
        }

        desktop.Do("mouseup 1");

        // 144 of the 720 pixels that the list can move, less what it takes to start a drag.
        Assert.InRange(Ask("scrolled"), 15, 20);
    }

    [Fact]
    public void A_wider_larger_window_is_letterboxed_sharp_and_clickable()
    {
        // The window becomes 900 by 960. A picture of 540 by 960 keeps its shape in it and leaves
        // (900 - 540) / 2 = 180 on either side.
        const int Border = 180;
        var size = new Vector2(540f, 960f);
        float blurBefore = ShareOfInkThatIsGrey(new PixelRect(0, 0, 270, 90));

        desktop.DoToWindow($"windowsize %1 {size.X + 2 * Border} {size.Y}");
        Assert.Equal("540x960", probe.Await("size"));
        desktop.MovePointer(ProbeScene.ButtonCentre * size + new Vector2(Border, 0f));
        desktop.Do("click 1");

        Assert.Equal(1, Ask("clicks"));
        // Two neighbouring pixels across the picture's left edge: x = 179 is the last of the
        // border, x = 180 the first of the picture.
        Assert.Equal([Color.Hex(0x2A1748), Color.White], desktop.Pixels(new PixelRect(Border - 1, 400, 2, 1)));

        // Edges stay a pixel wide as the letters grow; in a stretched picture they would grow too.
        Assert.InRange(ShareOfInkThatIsGrey(new PixelRect(Border, 0, 540, 180)), 0.01f, 0.7f * blurBefore);
    }

    [Fact]
    public void Nothing_beside_the_picture_answers_the_pointer()
    {
        const int Border = 180;
        var size = new Vector2(540f, 960f);
        desktop.DoToWindow($"windowsize %1 {size.X + 2 * Border} {size.Y}");
        Assert.Equal("540x960", probe.Await("size"));
        Vector2 list = ProbeScene.ListCentre * size + new Vector2(Border, 0f);

        // A press beside the list that drags up across it, then a click and a turn of the wheel on the other side.
        desktop.MovePointer(new Vector2(Border / 2f, list.Y));
        desktop.Do("mousedown 1");
        desktop.MovePointer(list);
        desktop.MovePointer(list - new Vector2(0f, 150f));
        desktop.Do("mouseup 1");
        desktop.MovePointer(new Vector2(Border + size.X + Border / 2f, list.Y));
        // Buttons 4 and 5 are the wheel, turned up and then down.
        desktop.Do("click 1 click 4 click 5");

        Assert.Equal(0, Ask("presses"));
        Assert.Equal("0", probe.Await("wheel turns"));
        Assert.Equal("0", probe.Await("scrolled"));

        // The same input inside the picture does count, which shows that the zeros above do not
        // come from lost input.
        desktop.MovePointer(ProbeScene.ButtonCentre * size + new Vector2(Border, 0f));
        desktop.Do("click 1");
        Assert.Equal(1, Ask("presses"));
        Assert.Equal("1", probe.Await("clicks"));
    }

    [Fact]
    public void Losing_focus_is_a_pause()
    {
        // While the root window has the focus, X still sends keys to a window under the pointer,
        // so the pointer first goes to (540, 960), outside the window of 270 by 480.
        desktop.MovePointer(2f * StartSize);
        Ask("clicks");

        desktop.FocusRootWindow();
        probe.Await("paused");

        desktop.DoToWindow("windowfocus %1");
        probe.Await("resumed");
    }

    /// <summary>In a window of the picture's shape, and in a wider one, whose sides the picture does not cover.</summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("900 960", "540x960")]
    public void Idle_frames_allocate_nothing(string? windowSize, string? pictureSize)
    {
        if (windowSize is not null)
        {
            desktop.DoToWindow($"windowsize %1 {windowSize}");
            Assert.Equal(pictureSize, probe.Await("size"));
        }

        Ask("clicks");
        desktop.Do("key Escape");

        // After a failure the text here also names the frames that allocated, since the probe
        // writes them on the same line.
        Assert.Equal("0", probe.Await("allocated"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_in_good_order(string signal)
    {
        probe.Signal(signal);

        probe.Await("quit hooks ran");
        Assert.Equal(0, probe.AwaitExitCode());
    }

    [Fact]
    public void The_data_folder_is_held_for_exactly_as_long_as_its_copy_lives()
    {
        using ChildProcess second = CommandLineTests.StartGame("--data-dir", data.Path);
        Assert.Equal(1, second.AwaitExitCode());
        Assert.StartsWith("Another copy of the game is using", second.Errors);

        // KILL cannot be caught, so no code of the game runs to let go of the folder: the hold has
        // to end with the process.
        probe.Signal("KILL");
        probe.AwaitExitCode();
        using ChildProcess successor = desktop.OpenProbe(data);
        successor.Signal("TERM");
        Assert.Equal(0, successor.AwaitExitCode());
    }

    /// <summary>The key queues up behind all earlier input, so the answer has seen it.</summary>
    private int Ask(string counter)
    {
        // Return is the probe's Enter, which prints the counters together; those printed after the
        // one asked for can then be awaited without another key.
        desktop.Do("key Return");
        return int.Parse(probe.Await(counter));
    }

    private float ShareOfInkThatIsGrey(PixelRect block)
    {
        Ask("clicks");
        // Ink is what is not nearly white, and grey is ink that is not nearly black. Greens of 0,
        // 10, 128 and 255 make three pixels of ink, one of them grey: a share of 1/3.
        List<Color32> ink = desktop.Pixels(block).FindAll(pixel => pixel.G < 240);
        return ink.Count(pixel => pixel.G > 15) / (float)ink.Count;
    }
}
