namespace Quendra.Services;

public interface ILanguage
{
    string Code { get; }
    string Name { get; }

    /// <summary>The code without its region.</summary>
    string BaseCode { get; }

    bool EqualsLanguage(string languageCode);
}
