namespace Palvane.Data;

/// <summary>A text of the catalogue is either a translation key or the very words to show.</summary>
internal static class AuthoredText
{
    public static string Show(string keyOrText) =>
        Localization.Find(keyOrText, Localization.CurrentLanguage) ?? keyOrText;
}
