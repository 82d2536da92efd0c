namespace Quendra.Helpers;

/// <summary>Keeps labels whose text is worked out in code up to date with the language.</summary>
public static class LocalizationHelper
{
    static LocalizationHelper() => Localization.LanguageChanged += HandleLanguageChanged;

    public static Dictionary<Label, Func<string>> LocalizedLabels { get; } = [];

    /// <summary>The getters given to <see cref="Localize"/>. A change of language does not call them again.</summary>
    public static HashSet<Func<string>> General { get; } = [];

    public static void SetTextAndSave(Label text, Func<string> setter)
    {
        text.Text = setter();
        ForgetDestroyedLabels();
        LocalizedLabels[text] = setter;
    }

    public static string Localize(Func<string> setter)
    {
        General.Add(setter);
        return setter();
    }

    public static void HandleLanguageChanged()
    {
        ForgetDestroyedLabels();
        foreach ((Label label, Func<string> getText) in LocalizedLabels.ToList())
        {
            label.Text = getText();
        }
    }

    /// <summary>A destroyed label would otherwise keep its screen's whole tree alive.</summary>
    private static void ForgetDestroyedLabels()
    {
        foreach (Label label in LocalizedLabels.Keys)
        {
            if (!label.Exists())
            {
                LocalizedLabels.Remove(label);
            }
        }
    }
}
