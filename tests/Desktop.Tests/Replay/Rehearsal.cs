namespace Palvane.Desktop.Tests;

/// <summary>
/// Plays the game headless, at the size that the real window will have, and writes down each press, move and release
/// as the replay will send it, with a cue of what the picture showed just before.
/// </summary>
internal sealed class Rehearsal
{
    /// <summary>The side of the block watched around a point with no control on it.</summary>
    private const int CueSide = 24;

    /// <summary>Moves a glide is split into, so that the game sees the way and not only its end.</summary>
    private const int GlideSteps = 8;

    /// <summary>Some controls pulse for ever.</summary>
    private const int MostSettlingFrames = 60;

    /// <summary>
    /// A frame that follows the one before at once, as one may after a frame that woke late. The replay sends a step
    /// that has no cue as soon as the step before it has gone, so on a busy machine the game may see both so close.
    /// </summary>
    private const float SoonestFrameSeconds = 0.001f;

    private const string PressCommand = "mousedown 1";

    public static readonly WindowSize Size = new(270, 480);

    private readonly HeadlessHost host;

    /// <summary>Takes over a host on which no scene has been loaded yet.</summary>
    public Rehearsal(HeadlessHost host)
    {
        this.host = host;
        Display.Resize(Size.Width, Size.Height);
    }

    public List<ScriptStep> Steps { get; } = [];

    public HeadlessHost Host => host;

    /// <summary>Waits until the control is usable, uncovered and still, as a player would, and clicks it.</summary>
    public void Click(Selectable control, string name)
    {
        Rect last = default;
        host.RunUntil(
            () =>
            {
                Rect place = control.RectTransform.ScreenRect();
                bool isStill = place.Center == last.Center;
                last = place;
                Graphic? onTop = EventSystem.Current.Raycast(place.Center);
                return isStill && control.IsInteractable && onTop?.Transform.IsChildOf(control.Transform) == true;
            },
            description: $"{name} to be usable"
        );
        Rect shown = control.RectTransform.ScreenRect();
        Note(name, $"{MoveCommand(shown.Center)} click 1", CueOf(shown));
        host.Player.Click(shown.Center);
    }

    public void Click(Vector2 point, string name)
    {
        Note(name, $"{MoveCommand(point)} click 1", CueAround(point));
        host.Player.Click(point);
    }

    /// <summary>
    /// Waits until no part of the interface lies over the point, then a while longer, and clicks it. A closing screen
    /// still takes presses in the frames in which it fades out, so the cue must not pass for the last of those.
    /// </summary>
    /// <param name="point">Where the thing to click is in each frame.</param>
    public void ClickBehindInterface(Func<Vector2> point, string name, float settlingSeconds)
    {
        byte[]? lastCovered = null;
        host.RunUntil(
            () =>
            {
                if (EventSystem.Current.Raycast(point()) is null)
                {
                    return true;
                }

                lastCovered = Capture(BlockAround(point())).Colours;
                return false;
            },
            description: $"{name} to be uncovered"
        );
        host.RunFor(settlingSeconds);
        Vector2 at = point();
        Cue cue = CueAround(at);
        Note(name, $"{MoveCommand(at)} click 1", lastCovered is null ? cue : cue.Unlike(lastCovered));
        host.Player.Click(at);
    }

    /// <param name="watched">Whether the replay first waits for the picture around the point to look as it does now.</param>
    public void Press(Vector2 point, string name, bool watched = true)
    {
        Note(name, $"{MoveCommand(point)} {PressCommand}", watched ? CueAround(point) : null);
        host.Player.Press(point);
    }

    /// <summary>
    /// A glide sent straight after a press is played as the game may see it at worst: whole, in a frame that comes at
    /// once after the press's. So a script that only works if the game takes the press first fails here, and not by
    /// chance on a busy machine.
    /// </summary>
    /// <param name="watched">Whether the replay waits for the picture around the end to look as it does now.</param>
    public void GlideTo(Vector2 point, string name, Vector2? watched = null)
    {
        Vector2 start = Input.PointerPosition;
        Vector2[] way =
        [
            .. Enumerable.Range(1, GlideSteps).Select(step => Vector2.Lerp(start, point, (float)step / GlideSteps)),
        ];
        bool isStraightAfterPress =
            watched is null && Steps is [.., { Command: var last }] && last.EndsWith(PressCommand);
        Note(name, string.Join(" ", way.Select(MoveCommand)), watched is { } around ? CueAround(around) : null);
        if (isStraightAfterPress)
        {
            MoveAtOnce(way);
        }
        else
        {
            host.Player.GlideTo(point, seconds: GlideSteps * HeadlessHost.FrameSeconds);
        }
    }

    /// <summary>Ends a script on waiting for the control to look as it does now.</summary>
    public void WaitFor(Selectable control, string name)
    {
        host.RunUntil(() => control.IsActiveAndEnabled && control.IsInteractable, description: name);
        Note(name, "", CueOf(control.RectTransform.ScreenRect()));
    }

    /// <summary>
    /// Plays on until <paramref name="happened"/> holds and makes the replay wait until the picture around the point
    /// shows it, and no longer looks as it does now.
    /// </summary>
    public void AwaitChangeAround(Vector2 point, Func<bool> happened, string name)
    {
        byte[] before = Capture(BlockAround(point)).Colours;
        host.RunUntil(happened, description: name);
        Note(name, "", CueAround(point).Unlike(before));
    }

    /// <summary>Makes the replay wait until the window shows what the component shows now.</summary>
    public void Watch(Component shown, string name) => Note(name, "", CueOf(shown.RectTransform.ScreenRect()));

    public void Release(string name)
    {
        Note(name, "mouseup 1");
        host.Player.Release();
    }

    private void MoveAtOnce(Vector2[] way)
    {
        foreach (Vector2 point in way)
        {
            Input.Enqueue(new InputEvent.PointerMoved(point));
        }

        host.Step(frameSeconds: SoonestFrameSeconds);
    }

    /// <summary>Lets the picture settle first, so that the cue shows where it comes to rest.</summary>
    private Cue CueOf(Rect shown)
    {
        PixelRect block = BlockOf(shown);
        Cue last = Capture(block);
        for (int frame = 0; frame < MostSettlingFrames; frame++)
        {
            host.Step();
            Cue next = Capture(block);
            if (next.Colours.AsSpan().SequenceEqual(last.Colours))
            {
                break;
            }

            last = next;
        }

        return last;
    }

    private Cue CueAround(Vector2 point) => CueOf(RectAround(point));

    private static PixelRect BlockAround(Vector2 point) => BlockOf(RectAround(point));

    private static Rect RectAround(Vector2 point) => new(point - new Vector2(CueSide / 2f), new Vector2(CueSide));

    /// <summary>The window's pixels, from the top left, under a rectangle of the screen, whose origin is at the bottom.</summary>
    private static PixelRect BlockOf(Rect shown) =>
        new(
            (int)shown.X,
            (int)(Display.Height - shown.Max.Y),
            Math.Max(1, (int)shown.Width),
            Math.Max(1, (int)shown.Height)
        );

    private static Cue Capture(PixelRect block) =>
        Cue.Of(Display.Capture(), block.X, block.Y, block.Width, block.Height);

    private void Note(string name, string command, Cue? cue = null) => Steps.Add(new ScriptStep(name, command, cue));

    /// <summary>Relative to the window, wherever it is when the command is sent.</summary>
    private static string MoveCommand(Vector2 point) =>
        $"mousemove --window %1 {Maths.RoundToInt(point.X)} {Maths.RoundToInt(Display.Height - point.Y)}";
}
