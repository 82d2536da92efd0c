/*
 * Keeps both switches on until something sets them otherwise.
 */
namespace Quendra.Services;

public sealed class UserPreferences : IUserPreferences
{
    public bool UseSfx { get; set; } = true;
    public bool UseMusic { get; set; } = true;
}
