/*
 * Answers a provider's GetAuthorizationState callback; an unset variable reads as Revoked, not
 * Unknown.
 */
namespace Quendra.Social;

public enum AuthorizationState
{
    Unknown = -1,
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
    Transferred = 3,
}
