/*
 * Writes the translation of a key into the Label on the same object when the component is enabled,
 * when the key changes while it is active, and when the language changes.
 */
namespace Palvane.Engine;

/// <summary>Keeps the label beside it showing a translation in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            // A key set while inactive waits for OnEnable.
            if (IsActiveAndEnabled)
            {
                Translate();
            }
        }
    } = "";

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        // An empty key leaves the label's text alone.
        if (Key.Length > 0)
        {
            RequireComponent<Label>().Text = Localization.Translate(Key);
        }
    }
}

public static class LabelLocalization
{
    public static Label Localized(this Label label, string key)
    {
        (label.GetComponent<LocalizedLabel>() ?? label.SceneObject.Add<LocalizedLabel>()).Key = key;
        return label;
    }
}
