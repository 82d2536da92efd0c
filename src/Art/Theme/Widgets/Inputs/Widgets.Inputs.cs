/*
 * Builds a switch's look and a text field out of nested plates, and puts the component that runs
 * each on its outermost plate.
 */
namespace Palvane.Art;

public static partial class Widgets
{
    private const float KnobSize = 26f;

    /// <summary>A switch that only shows a state, for a row that is itself the button.</summary>
    public static SwitchLook AddSwitchLook(this Component? parent)
    {
        Image track = parent.AddPlate(Candy.Pill(Tone.Off, 28f)).Centre(54f, 28f);
        // The lit pill goes in before the knob, so the knob lies over it. SwitchLook slides the
        // knob 12 units either way, which with half its width of 26 reaches 25 of the track's 27.
        return track.Become(
            new SwitchLook { OnTrack = track.AddPlate(Candy.Pill(Tone.Go, 28f)), Knob = track.AddKnob() }
        );
    }

    public static InputField AddInputField(this Component? parent, Wording placeholder = default)
    {
        // A box lets the pointer through by default, so the rim has to be made solid to be
        // clicked.
        Image rim = parent.AddBox(Palette.DeepSand).Solid().Centre(240f, 42f);
        rim.AddBox(Color.White, 12f).Stretch(2f, 3.5f, 2f, 2f);
        rim.AddIcon("edit", 20f, Tone.Grape.Top).Pin(Alignment.Right, 20f, 20f, -10f);
        // The icon takes up 10 to 30 units from the right edge, so the text ends at 34 and the
        // mask cuts off what runs longer.
        RectTransform line = rim.AddPart("Line").Stretch(14f, 4f, 34f, 2f).With(new RectMask());
        return rim.Become(
            new InputField
            {
                Placeholder = line.AddLabel(placeholder, TextStyle.Cash.Left.In(Tone.Off.Bottom)),
                TextLabel = line.AddLabel(default, TextStyle.Cash.Left),
            }
        );
    }

    private static RectTransform AddKnob(this Component parent) =>
        parent.AddPlate(Candy.RoundButton(Tone.Cream, KnobSize)).Centre(KnobSize, KnobSize + 3.5f).RectTransform;
}
