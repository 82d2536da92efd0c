/*
 * Shows one colour as a tinted ball and turns a press into a pick. Build makes the cell and wires
 * its click to OnPressSelect, which goes on to the tray's callback only if the colour is not
 * locked. Load sets the lock, the padlock and the tint anew for each colour it is given.
 */
namespace Palvane.UI;

/// <summary>A ball of plain colour. Colours are never bought: a locked one just ignores presses.</summary>
public sealed class ColorTrayButton : TrayButton<ColorTrayButton, ColorSetup>
{
    private Image colorImage = null!;
    private ColourSwatch colorComponent = null!;
    private SceneObject selectedContainer = null!;
    private SceneObject lockIcon = null!;
    private bool isLocked;

    public override bool isUnlockable => true;

    public static ColorTrayButton Build()
    {
        TrayCell cell = Widgets.Detached.AddTrayCell();
        // White takes on a tint unchanged, so Load can colour the ball through colorImage alone.
        cell.Icon.Sprite = Icons.Swatch(Color.White);

        // The tint dulls the ball's own shine, so a glint is laid over it.
        cell.Icon.AddPlate(Ornaments.Glow, Color.White.SetAlpha(0.85f)).Centre(24f, 17f, -7f, -10f).Tilt(35f);
        var button = new ColorTrayButton
        {
            selectedImage = cell.Selection,
            tapSound = SoundEffectIds.SFX.Painting_Tool_Select,
            colorImage = cell.Icon,
            colorComponent = cell.SceneObject.Add(new ColourSwatch()),
            selectedContainer = cell.Selection.SceneObject,
            lockIcon = cell.Icon.AddIcon("padlock", 26f).SceneObject,
        };
        cell.OnClick = button.OnPressSelect;
        return cell.SceneObject.Add(button);
    }

    public override void Load(
        ColorSetup value,
        Action<ColorTrayButton, ColorSetup>? clickedCallback,
        string itemName,
        bool selected
    )
    {
        base.Load(value, clickedCallback, itemName, selected);
        isLocked = value.IsLocked;
        lockIcon.SetActive(isLocked);
        // A locked ball stays white under its padlock, while the swatch component still gets the
        // real colour.
        colorImage.Color = isLocked ? Color.White : value.Color;
        colorComponent.Color = value.Color;
    }

    public override void ToggleSelected(bool selected, bool immediate)
    {
        base.ToggleSelected(selected, immediate);
        // The mark is switched at once, whatever immediate says.
        selectedContainer.SetActive(selected);
    }

    public void OnPressSelect()
    {
        if (!isLocked)
        {
            OnPressInvokeCallback();
        }
    }
}
