/*
 * Keeps the list of languages, finds one by its code and announces a switch. This base has no
 * texts of its own: LanguageCode throws, and so does SetLanguage for a language it finds, so a
 * subclass overrides both and calls AnnounceLanguage after switching. Locale is built from
 * LanguageCode on first use and cached until that call.
 */
using System.Globalization;
using Quendra.Helpers;

namespace Quendra.Services;

// The languages that the app offers.
public partial class AppServices
{
    private const string NoLocalization = "No localization implemented";
    /// <summary>
    /// The "en" of "en-GB". If only "en-US" and "en-GB" are offered, FindLanguage answers "en-AU"
    /// with whichever stands first in the list.
    /// </summary>
    private const int BaseCodeLength = 2;

    private readonly List<Language> _supportedLanguages = [];
    private CultureInfo? _locale;
    private bool _isWaitingForLocalization;

    public virtual event Action<ILanguage>? LanguageChanged;

    public List<Language> Languages
    {
        get => _supportedLanguages;
        init => _supportedLanguages = value;
    }

    public virtual IReadOnlyList<ILanguage> SupportedLanguages => _supportedLanguages;
    public virtual string LanguageCode => throw new NotImplementedException(NoLocalization);
    public virtual CultureInfo Locale => _locale ??= new CultureInfo(LanguageCode);

    protected bool IsWaitingForLocalization
    {
        get => _isWaitingForLocalization;
        set => _isWaitingForLocalization = value;
    }

    public virtual void SetLanguage(string languageCode)
    {
        if (FindLanguage(languageCode) is not null)
        {
            throw new NotImplementedException(NoLocalization);
        }

        // An unknown code is only logged, and the language stays as it was.
        _logger.LogWarning("Language not found: {0}", languageCode);
    }

    /// <summary>The language with this very code, or else one that differs only by region.</summary>
    protected Language? FindLanguage(string languageCode) =>
        languageCode.Length < BaseCodeLength
            ? null
            : _supportedLanguages.Find(language => language.Code == languageCode)
                ?? _supportedLanguages.Find(language => language.BaseCode == languageCode[..BaseCodeLength]);

    protected void LocalizeDone() => _isWaitingForLocalization = false;

    /// <summary>For a subclass that has switched its texts.</summary>
    protected void AnnounceLanguage(ILanguage language)
    {
        // Dropped before the event, so that a listener reading Locale gets the new culture;
        // LanguageCode must return the new code by then.
        _locale = null;
        LanguageChanged?.Invoke(language);
        LocalizationHelper.HandleLanguageChanged();
    }

    public sealed class Language(string name, string code) : ILanguage
    {
        private readonly string _name = name;
        private readonly string _code = code;

        public string Name => _name;
        public string Code => _code;
        /// <summary>
        /// The smaller length keeps a code of one letter, or none, from throwing here.
        /// </summary>
        public string BaseCode => _code[..Math.Min(BaseCodeLength, _code.Length)];
        public bool HasValues => _name.Length > 0 && _code.Length > 0;

        public static implicit operator string(Language language) => language.Code;

        /// <summary>
        /// For the code "en-GB", both "EN" and "en-gb" match, but "en-US" does not.
        /// </summary>
        public bool EqualsLanguage(string languageCode) =>
            languageCode.Equals(BaseCode, StringComparison.OrdinalIgnoreCase)
            || languageCode.Equals(_code, StringComparison.OrdinalIgnoreCase);
    }
}
