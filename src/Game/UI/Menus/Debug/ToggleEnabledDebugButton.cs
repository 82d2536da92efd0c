namespace Palvane.UI;

/// <summary>The label of one of the development menu's switches.</summary>
/// <param name="buttonLabelText">Takes the switch's state as {0}.</param>
public sealed class ToggleEnabledDebugButton(Label buttonLabel, string buttonLabelText) : Component
{
    private const string On = "Enabled";
    private const string Off = "Disabled";

    public void SetText(bool shouldDisable) =>
        buttonLabel.Text = string.Format(buttonLabelText, shouldDisable ? Off : On);
}
