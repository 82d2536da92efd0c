namespace Palvane.UI;

/// <summary>A button whose label has a colour for each state.</summary>
public class TextMeshButton : Button
{
    public ColorBlock textColors = ColorBlock.Default;

    private Label? _label;

    private Label? Label => _label ??= GetComponentInChildren<Label>();

    public void SetText(string text) => Label?.Text = text;

    protected override void OnStateChanged(ControlState state, bool isInstant)
    {
        base.OnStateChanged(state, isInstant);
        Label?.Color = textColors.For(state);
    }
}
