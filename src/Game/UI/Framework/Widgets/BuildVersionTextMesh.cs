using System.Globalization;

/// <summary>Writes the game's version into the label beside it.</summary>
public sealed class BuildVersionTextMesh : Component
{
    public string displayFormat = "v{0}";

    protected override void Start() =>
        RequireComponent<Label>().Text = string.Format(
            CultureInfo.InvariantCulture,
            displayFormat,
            Application.Version
        );
}
