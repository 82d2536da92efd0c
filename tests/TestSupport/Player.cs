namespace Palvane.TestSupport;

/// <summary>
/// A player's hands. Each action queues the events that a window would, and steps frames until the game has
/// seen them. Points are in pixels from the bottom left.
/// </summary>
public sealed partial class Player(HeadlessHost host)
{
    public void MoveTo(Vector2 point) => Send(new InputEvent.PointerMoved(point));

    public void Press(Vector2 point) => Send(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed());

    public void Release() => Send(new InputEvent.PointerReleased());

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
    public void GlideTo(Vector2 point, float seconds)
    {
        Vector2 start = Input.PointerPosition;
        int frames = Math.Max(1, Maths.RoundToInt(seconds / HeadlessHost.FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(start, point, (float)frame / frames));
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        GlideTo(to, seconds);
        Release();
    }

    public void TurnWheel(Vector2 point, float notches) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.WheelTurned(notches));

    public void PressKey(Key key) => Send(new InputEvent.KeyPressed(key));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void SetFocus(bool hasFocus)
    {
        GameLoop.SetFocus(hasFocus);
        host.Step();
    }

    public void ResizeWindow(int width, int height)
    {
        Display.Resize(width, height);
        host.Step();
    }

    private void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent inputEvent in events)
        {
            Input.Enqueue(inputEvent);
        }

        while (Input.HasPendingEvents)
        {
            host.Step();
        }
    }
}
