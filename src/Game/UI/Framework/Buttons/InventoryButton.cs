/*
 * Turns a chip into a two-state button by swapping its text, colours and arrow angle. Build
 * creates it in the see-all state, and the two Set methods switch between the states. A click
 * changes nothing by itself: whoever handles it must call one of them.
 */
namespace Palvane.UI;

/// <summary>The chip under a tray that opens all of its items, and closes them again.</summary>
public sealed class InventoryButton : Component
{
    public const string Inventory_Button_Show_Text = "Level/SeeAll";
    public const string Inventory_Button_Hide_Text = "Level/ShowLess";

    private static readonly Color SeeLessColour = Tone.Coral.Bottom;

    /// <summary>
    /// Half a turn about the z axis, which points the arrow the opposite way.
    /// </summary>
    private readonly Vector3 buttonRotationPosition = new(0f, 0f, 180f);
    private Button button = null!;
    private Label label = null!;
    /// <summary>
    /// Taken from the chip as built, like chipColor, so SetSeeAllState can bring back its first
    /// look.
    /// </summary>
    private Color labelColor;
    private Plaque chip = null!;
    private Color chipColor;

    public Button Button => button;
    /// <summary>
    /// True while the chip offers to open the tray; it starts true to match the text that Build
    /// gives.
    /// </summary>
    public bool CanSeeAll { get; private set; } = true;

    public static InventoryButton Build(Component parent)
    {
        Plaque chip = parent.AddChip(Inventory_Button_Show_Text);
        chip.AddChild("Reach", new HitArea()).Stretch(-6f);
        return chip.SceneObject.Add(
            new InventoryButton
            {
                button = chip.SceneObject.Add(new Button { TargetGraphic = chip.Face }),
                label = chip.Label,
                labelColor = chip.Label.Color,
                chip = chip,
                chipColor = chip.Face.Color,
            }
        );
    }

    public void SetSeeAllState()
    {
        Show(Inventory_Button_Show_Text, labelColor, chipColor, Vector3.Zero);
        CanSeeAll = true;
    }

    public void SetSeeLessState()
    {
        Show(Inventory_Button_Hide_Text, Color.White, SeeLessColour, buttonRotationPosition);
        CanSeeAll = false;
    }

    /// <summary>The chip is symmetrical, so only its arrow needs to turn.</summary>
    private void Show(string textKey, Color ink, Color face, Vector3 arrowAngles)
    {
        label.Localized(textKey);
        label.Color = ink;
        chip.Face.Color = face;
        // The chip must have an icon: without one, this line throws after the label and face have
        // already changed.
        chip.Icon!.Color = ink;
        chip.Icon.Transform.LocalEulerAngles = arrowAngles;
    }
}
