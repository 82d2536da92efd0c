using Newtonsoft.Json;

namespace Quendra.Services;

/// <summary>The content of the user file.</summary>
public sealed class AppUser : IAppUser
{
    public UserPreferences PreferencesInternal { get; set; } = new();

    [JsonIgnore]
    public IUserPreferences Preferences => PreferencesInternal;
}
