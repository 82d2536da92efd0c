/*
 * Chooses how PaintButton sets a button's face, lip and shadow.
 */
namespace Palvane.Art;

public enum CandyState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
