/*
 * Offers the preferences as an interface, whose switches callers can still change.
 */
namespace Quendra.Services;

public interface IAppUser
{
    IUserPreferences Preferences { get; }
}
