namespace Palvane.Engine;

public enum ControlState
{
    Normal,

    /// <summary>Under the pointer.</summary>
    Highlighted,
    Pressed,

    /// <summary>The last control pressed, once the pointer has left it.</summary>
    Selected,
    Disabled,
}
