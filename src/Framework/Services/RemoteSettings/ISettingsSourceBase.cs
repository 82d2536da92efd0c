namespace Quendra.Services;

/// <summary>Each method gives the source's value of the name, or the default when it has none.</summary>
public interface ISettingsSourceBase
{
    int GetInt(string name, int defaultVal);
    bool GetBool(string name, bool defaultVal);
    string? GetString(string name, string? defaultVal);
    float GetFloat(string name, float defaultVal);
}
