/*
 * Drains SDL's event queue, passing each event first to the window handler and then to the input
 * handler; both ignore types that they have no case for. Input is queued through Input.Enqueue,
 * while focus, quitting and refitting the picture are direct calls. Mouse motion, left presses and
 * wheel turns update one stored pointer position, converted by the window to screen coordinates,
 * and a press or wheel turn is passed on only while that position lies on the picture.
 */
using SDL;
using static SDL.SDL3;

namespace Palvane.Engine.Desktop;

/// <summary>Turns the window's events into the engine's input, focus and quit requests.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Both Enter keys give the same Key. PressKey drops keys that are missing here; typed
    /// characters arrive separately, as text input events.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_S] = Key.S,
    };

    /// <summary>
    /// Null until the first mouse event that carries a position; until then IsPointerOnPicture is
    /// false.
    /// </summary>
    private Vector2? pointer;

    /// <summary>The button went down beside the picture, where it does nothing until it comes up again.</summary>
    private bool isPressBesidePicture;

    /// <summary>
    /// The far edges are excluded: with a Display.Width of 100, an x of 99.5 is on the picture and
    /// 100 is not.
    /// </summary>
    private bool IsPointerOnPicture =>
        pointer is { X: >= 0f, Y: >= 0f } point && point.X < Display.Width && point.Y < Display.Height;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type);
            HandleInputEvent(next);
        }

        // Checked against SDL's own state after the queue is empty, so SDL is called only when the
        // two differ.
        if (SDL_CursorVisible() != Display.ShowsCursor)
        {
            _ = Display.ShowsCursor ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    private static void PressKey(in SDL_KeyboardEvent press)
    {
        // Holding Esc must not back out of one screen after another.
        if (Keys.TryGetValue(press.key, out Key key) && !(press.repeat && key == Key.Escape))
        {
            Input.Enqueue(new InputEvent.KeyPressed(key));
        }
    }

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                GameLoop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                GameLoop.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FitPicture();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
        }
    }

    private void HandleInputEvent(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(input.motion.x, input.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moving first queues PointerMoved ahead of the press, and makes Press test where
                // this click landed instead of the last known position.
                MovePointer(input.button.x, input.button.y);
                Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                MovePointer(input.wheel.mouse_x, input.wheel.mouse_y);
                if (IsPointerOnPicture)
                {
                    Input.Enqueue(new InputEvent.WheelTurned(input.wheel.y));
                }

                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(input.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Enqueue(new InputEvent.TextTyped(input.text.GetText() ?? ""));
                break;
        }
    }

    private void Press()
    {
        if (IsPointerOnPicture)
        {
            Input.Enqueue(new InputEvent.PointerPressed());
        }
        else
        {
            isPressBesidePicture = true;
        }
    }

    /// <summary>
    /// Swallows the release that pairs with a swallowed press. A press that began on the picture
    /// still gets its PointerReleased when the button comes up beside it, so a drag can end there.
    /// </summary>
    private void Release()
    {
        if (isPressBesidePicture)
        {
            isPressBesidePicture = false;
        }
        else
        {
            Input.Enqueue(new InputEvent.PointerReleased());
        }
    }

    private void MovePointer(float x, float y)
    {
        Vector2 position = window.ToScreenPoint(x, y);
        // A null pointer differs from every position, so the first one is queued; after that, an
        // unchanged position is dropped.
        if (position != pointer)
        {
            pointer = position;
            Input.Enqueue(new InputEvent.PointerMoved(position));
        }
    }
}
