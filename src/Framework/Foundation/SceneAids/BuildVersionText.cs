namespace Orrindel.Utils;

/// <summary>Puts the game's version in the label beside it.</summary>
public sealed class BuildVersionText : Component
{
    public string displayFormat = "v{0}";

    protected override void Start() =>
        RequireComponent<Label>().Text = string.Format(displayFormat, Application.Version);
}
