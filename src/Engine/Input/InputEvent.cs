namespace Palvane.Engine;

/// <summary>Something the player did, as a host reports it to <see cref="Input.Enqueue"/>.</summary>
public abstract record InputEvent
{
    /// <param name="Position">In pixels from the bottom left of the picture.</param>
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed : InputEvent;

    public sealed record PointerReleased : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
