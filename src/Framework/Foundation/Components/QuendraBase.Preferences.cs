/*
 * Stores flags and texts in the preferences. A flag is written as 1 or 0, and any number but 1
 * reads as false; a missing text gives null and false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quendra;

public partial class QuendraBase
{
    public static bool GetPlayerPrefsBool(string key) => Preferences.GetInt(key) == 1;

    public static void SetPlayerPrefsBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetPlayerPrefsString(string key, [NotNullWhen(true)] out string? value)
    {
        value = Preferences.HasKey(key) ? Preferences.GetString(key) : null;
        return value is not null;
    }

    public static void SetPlayerPrefsString(string key, string value) => Preferences.SetString(key, value);
}
