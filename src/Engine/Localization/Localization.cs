using Newtonsoft.Json;

namespace Palvane.Engine;

/// <summary>
/// Translations by key, such as "Settings/Title". Each file in <c>content/Translations</c> maps keys to their
/// text in every language.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    private const string Folder = "Translations";
    private const string PreferenceKey = "Language";

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Terms = new(LoadTerms);
    private static string? currentLanguage;

    public static event Action? LanguageChanged;

    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "German", "Spanish"];

    /// <summary>Every key that has a text, so that the catalogue of words can be checked whole.</summary>
    public static IEnumerable<string> Keys => Terms.Value.Keys;

    /// <summary>Kept across runs. Setting a language that the game lacks does nothing.</summary>
    public static string CurrentLanguage
    {
        get => currentLanguage ??= StoredLanguage();
        set
        {
            if (value != CurrentLanguage && Languages.Contains(value))
            {
                currentLanguage = value;
                Preferences.SetString(PreferenceKey, value);
                Preferences.TryFlush();
                LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>The text in the current language. An unknown key is logged as an error and shown as it is.</summary>
    public static string Translate(string key)
    {
        string? text = Find(key, CurrentLanguage) ?? Find(key, DefaultLanguage);
        if (text is null)
        {
            Log.Error($"There is no translation for \"{key}\".");
        }

        return text ?? key;
    }

    /// <summary>The text with its "{0}" places filled.</summary>
    public static string Translate(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(Translate(key), arguments);

    public static string? Find(string key, string language) =>
        Terms.Value.GetValueOrDefault(key)?.GetValueOrDefault(language);

    private static string StoredLanguage()
    {
        string stored = Application.IsPlaying ? Preferences.GetString(PreferenceKey) : "";
        return Languages.Contains(stored) ? stored : DefaultLanguage;
    }

    private static Dictionary<string, Dictionary<string, string>> LoadTerms() =>
        Resources.List(Folder).SelectMany(ReadFile).ToDictionary();

    private static Dictionary<string, Dictionary<string, string>> ReadFile(string path) =>
        Resources.ReadText(path, JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>) ?? [];
}
