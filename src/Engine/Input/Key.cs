/*
 * Keys carried by InputEvent.KeyPressed; Input.PressedKey is null without one.
 */
namespace Palvane.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    S,
}
