/*
 * Names where a SwipeGesture went, with the four slanting directions sharing Diagonal.
 */
namespace Palvane.Engine;

public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
    Diagonal,
}
