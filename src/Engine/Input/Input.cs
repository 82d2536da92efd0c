namespace Palvane.Engine;

/// <summary>
/// The player's input as it stands this frame. The pointer, while held, is the one touch. Events are queued and
/// spread over frames, so that even the quickest click is seen as pressed, held and released.
/// </summary>
public static class Input
{
    private const int ShortestPressFrames = 2;

    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<Vector2> Trail = [];
    private static long pressedInFrame;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Movement since the last frame; zero on the frame of a press.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Every position the pointer passed through since the last frame, oldest first.</summary>
    public static IReadOnlyList<Vector2> PointerTrail => Trail;

    public static bool WasPressed { get; private set; }
    public static bool IsHeld { get; private set; }
    public static bool WasReleased { get; private set; }

    /// <summary>A touch is still there on the frame it ends.</summary>
    public static int TouchCount => IsHeld || WasReleased ? 1 : 0;

    /// <summary>Whoever uses the wheel up, such as a scroll view, sets this to zero.</summary>
    public static float WheelNotches { get; set; }

    /// <summary>At most one key a frame, so that two presses never merge.</summary>
    public static Key? PressedKey { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>While it is off there is no second finger, so the wheel does not pinch.</summary>
    public static bool IsMultiTouchEnabled { get; set; } = true;

    public static bool HasPendingEvents => Pending.Count > 0;

    public static void Enqueue(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        Vector2 previous = PointerPosition;
        Trail.Clear();
        (WasPressed, WasReleased, WheelNotches, PressedKey, TypedText) = (false, false, 0f, null, "");

        while (Pending.TryPeek(out InputEvent? next) && FitsThisFrame(next))
        {
            Apply(Pending.Dequeue());
        }

        PointerDelta = WasPressed ? Vector2.Zero : PointerPosition - previous;
    }

    private static bool FitsThisFrame(InputEvent next)
    {
        if (WasPressed || WasReleased || PressedKey is not null)
        {
            return false;
        }

        // The last movement of a drag is seen while the pointer is still held.
        bool mayRelease = Trail.Count == 0 && Time.FrameCount - pressedInFrame >= ShortestPressFrames;
        return next is not InputEvent.PointerReleased || !IsHeld || mayRelease;
    }

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Position;
                Trail.Add(moved.Position);
                break;
            case InputEvent.PointerPressed when !IsHeld:
                (IsHeld, WasPressed, pressedInFrame) = (true, true, Time.FrameCount);
                Trail.Clear();
                break;
            case InputEvent.PointerReleased when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                break;
            case InputEvent.WheelTurned wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.KeyPressed pressed:
                PressedKey = pressed.Key;
                break;
            case InputEvent.TextTyped typed:
                TypedText += typed.Text;
                break;
        }
    }
}
