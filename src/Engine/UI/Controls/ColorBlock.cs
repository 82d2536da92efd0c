/*
 * Holds a tint for each control state together with a multiplier and a fade time; Selectable looks
 * the colour up by state, multiplies it and fades its target graphic to the result.
 */
namespace Palvane.Engine;

/// <summary>A colour for each state of a control.</summary>
public record struct ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float Multiplier = 1f,
    float FadeDuration = 0.1f
)
{
    public static readonly ColorBlock Default = new(
        Normal: Color.White,
        Highlighted: Color.Hex(0xF5F5F5),
        Pressed: Color.Hex(0xC8C8C8),
        Selected: Color.White,
        Disabled: Color.Hex(0xC8C8C8, alpha: 0.5f)
    );

    /// <summary>
    /// Normal, like a value outside the enum, takes the last arm.
    /// </summary>
    public readonly Color For(ControlState state) =>
        state switch
        {
            ControlState.Highlighted => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}
