/*
 * Lets callers use the app's services without knowing the class behind them. AppServices answers
 * the two version queries from its VersionHistory, where versions compare number by number, so
 * "1.10" comes after "1.9".
 */
using System.Globalization;

namespace Quendra.Services;

/// <summary>What any app needs of its installation: language, user file, version history and store page.</summary>
public interface IAppServices
{
    string LanguageCode { get; }
    CultureInfo Locale { get; }
    bool CanAskForRating { get; }
    IAppUser User { get; }
    string CurrentPersistentPath { get; }
    string? CurrentPlatformProjectId { get; }
    IReadOnlyList<ILanguage> SupportedLanguages { get; }

    void SetLanguage(string languageCode);
    void ShowRateDialog(Action<bool>? dialogCallback);
    void RatingDismissed();
    void OpenAppStore();
    void WriteToFile(object data, FileInfo file);
    T? ReadFromFile<T>(FileInfo file)
        where T : class;
    string SerializeObject(object data);
    T? DeserializeObject<T>(string json);
    void SaveUser();
    bool TryReadFromFile<T>(FileInfo file, out T? result)
        where T : class;
    bool HadMinVersionInstalledAt(string version, DateTime time);

    event Action<ILanguage>? LanguageChanged;

    /// <summary>
    /// Strictly lower: if only 2.0 has run here, "2.0" gives false and "2.1" gives true.
    /// </summary>
    bool HasVersionPriorTo(string version);
}
