namespace Palvane.UI;

/// <summary>Keeps a button in view but out of use until a tutorial step is completed.</summary>
public sealed class DisabledInTutorial(string tutorialId, Button? button) : TutorialHelperBase(tutorialId)
{
    private readonly Button? _button = button;

    public override bool DisableEntireObject => !_button.Exists();

    public override void ToggleToState(bool state)
    {
        base.ToggleToState(state);
        if (_button.Exists())
        {
            _button.Interactable = state;
        }
    }
}
