namespace Palvane.UI;

/// <summary>A premium paint, under the name of its finish.</summary>
public sealed class PremiumPaintTrayButton : AccessoryTrayButton<PremiumPaintTrayButton, PremiumPaintAccessoryData>
{
    private Label label = null!;

    public static PremiumPaintTrayButton Build()
    {
        TrayCell cell = Widgets.Detached.AddTrayCell();
        cell.Icon.Stretch(6f, 15f, 6f, 7f);
        Label finish = cell.Face.AddLabel(default, TextStyle.Tab.At(9.5f).In(Palette.SoftInk)).DockTop(12f, 4.5f, 7f);
        return Build(
            cell,
            new PremiumPaintTrayButton { tapSound = SoundEffectIds.SFX.Painting_Tool_Select, label = finish }
        );
    }

    public override void Load(
        PremiumPaintAccessoryData value,
        Action<PremiumPaintTrayButton, PremiumPaintAccessoryData>? clickedCallback,
        string itemName,
        bool selected
    )
    {
        base.Load(value, clickedCallback, itemName, selected);
        Relabel();
    }

    protected override void Wake()
    {
        SettingsScreen.OnLanguageChanged += Relabel;

        // A cell is loaded with the level but wakes with its tab, and the language may have changed in between.
        if (Value is not null)
        {
            Relabel();
        }
    }

    protected override void OnDestroy() => SettingsScreen.OnLanguageChanged -= Relabel;

    private void Relabel() =>
        label.Text = Value.IsViewable() ? PremiumPaintAccessoryData.GetLabelFromType(Value.PremiumPaintType) : "";
}
