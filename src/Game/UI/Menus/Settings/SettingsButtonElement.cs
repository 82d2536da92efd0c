/*
 * Draws a settings row whose switch and translated label follow one on/off value. SetToggle is the
 * one place that changes the value and redraws both; it raises no event, so an owner can use it to
 * show a stored setting. A press goes through OnPressed, which toggles and then tells the
 * listeners. A language change runs SetToggle again with the same value to fetch the label anew.
 */
namespace Palvane.UI;

/// <summary>An on/off button whose label says which it is.</summary>
public sealed class SettingsButtonElement : Component
{
    private Button button = null!;
    private Label label = null!;
    private SwitchLook look = null!;
    private string trueLocalizationKey = "";
    private string falseLocalizationKey = "";
    private bool isOn;

    public event Action<bool>? OnToggleButtonPressed;

    public bool IsOn => isOn;

    /// <param name="setting">Names the object, and the two labels among the translations.</param>
    public static SettingsButtonElement Build(Component parent, string setting, string icon)
    {
        SpringButton row = parent.AddSpringButton(setting);
        row.Body.AddPlate(Plates.Card).Stretch();
        row.Body.AddIcon(icon, 26, Tone.Grape.Bottom).Pin(Alignment.Left, 26, 26, dx: 12, dy: -1);
        // For "Music" the keys become "SettingsScreen/MusicEnabled" and
        // "SettingsScreen/MusicDisabled", so both must exist among the translations.
        return row.SceneObject.Add(
            new SettingsButtonElement
            {
                button = row,
                label = row.Body.AddLabel(default, TextStyle.Name.Left).Stretch(48, 0, 72, 3),
                look = row.Body.AddSwitchLook().Pin(Alignment.Right, 54, 28, dx: -12, dy: -1),
                trueLocalizationKey = $"SettingsScreen/{setting}Enabled",
                falseLocalizationKey = $"SettingsScreen/{setting}Disabled",
            }
        );
    }

    public void SetToggle(bool isOn)
    {
        this.isOn = isOn;
        look.IsOn = isOn;
        label.Text = GameLibrary.GetLocalizedString(isOn ? trueLocalizationKey : falseLocalizationKey);
    }

    public void Toggle() => SetToggle(!isOn);

    public void OnPressed()
    {
        // Toggles first, so that listeners receive the new value.
        Toggle();
        OnToggleButtonPressed?.Invoke(isOn);
    }

    protected override void OnEnable() => SettingsScreen.OnLanguageChanged += Relabel;

    protected override void Start() => button.Clicked += OnPressed;

    protected override void OnDisable() => SettingsScreen.OnLanguageChanged -= Relabel;

    protected override void OnDestroy() => button.Clicked -= OnPressed;

    private void Relabel() => SetToggle(isOn);
}
